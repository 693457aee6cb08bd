namespace LanternHunt.Game.Shell;

/// <summary>The shared pseudo-random source, seeded with the device's time at start-up.</summary>
public static class GameRandom
{
    private static Random _random = new();

    public static void Init() => _random = new Random(TimeUtil.GetCurrentTimeStamp());

    /// <summary>A value in [0, max).</summary>
    public static int NextInt(int max) => _random.Next(max);

    /// <summary>A value in [min, max).</summary>
    public static int NextInt(int min, int max) => _random.Next(min, max);
}
