namespace LanternHunt.Game.Kit;

/// <summary>The default timings, in seconds. A screen's own timings take precedence.</summary>
public static class Durations
{
    public const float Press = 0.08f;
    public const float Release = 0.16f;
    public const float PopIn = 0.25f;
    public const float Land = 0.25f;
    public const float Bump = 0.2f;

    /// <summary>Between one flying reward and the next.</summary>
    public const float FlightStagger = 0.08f;
    public const float Pulse = 1.2f;
    public const float Sway = 3;
    public const float RaysTurn = 30;
    public const float SpinnerTurn = 1;
    public const float BetweenBlinks = 4;
    public const float Blink = 0.14f;
}
