namespace LanternHunt.Game.Kit;

/// <summary>The sky behind a full screen. It keeps the pointer from what lies beneath.</summary>
public sealed class Backdrop : Image
{
    internal static readonly SKRect Bounds = SKRect.Create(World.CanvasSize.X, World.CanvasSize.Y);

    private Backdrop(Sprite sky) => (Sprite, Anchor, IsHitTarget) = (sky, Anchor.Fill, true);

    /// <summary>For home, results and the calendar.</summary>
    /// <param name="horizon">Its distance from the top: 1440 at home, 1250 for a result, 700 over the calendar.</param>
    public static Backdrop Skyline(float horizon = 1440) => new(new SkylineArt(horizon));

    /// <summary>For lists and rewards.</summary>
    public static Backdrop Quiet() => new(new QuietSkyArt());
}
