namespace LanternHunt.Engine;

/// <summary>What a routine yields to pause. A wait holds no progress, so one can be shared.</summary>
public sealed class Wait
{
    private Wait() { }

    /// <summary>Resumes after the late updates and the layout of this frame.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool IsUnscaled { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Counts unscaled time, and resumes its routine even while the scene is covered.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Tests once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
