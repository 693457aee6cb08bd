namespace LanternHunt.Engine;

/// <summary>A named animation: <paramref name="Pose"/> shows it at a time in seconds, from 0 to <paramref name="Duration"/>.</summary>
public sealed record Clip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Named moments, which the player reports as it passes them.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];
}
