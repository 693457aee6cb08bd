namespace LanternHunt.Game.Shell;

public static class SafeArea
{
    /// <summary>The part of the canvas that nothing hides, from its lower-left corner. In a window that is all of it.</summary>
    public static Rect Current { get; set; } = new(Vector2.Zero, World.CanvasSize);
}
