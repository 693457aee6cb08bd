namespace LanternHunt.Engine;

/// <summary>Frame time in seconds. It stands still while the game is suspended.</summary>
public static class Time
{
    /// <summary>Logic steps at this pace whatever the display's rate.</summary>
    public const float Step = 1f / 60;

    private static double _now;

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float Now => (float)_now;

    public static float UnscaledDelta => Step;

    public static float UnscaledNow => (float)(Frame / 60.0);

    internal static void Advance(bool gameTimeRuns)
    {
        Frame++;
        Delta = gameTimeRuns ? Step * Scale : 0;
        _now += Delta;
    }

    internal static void Restart() => (_now, Frame, Delta, Scale) = (0, 0, Step, 1);
}
