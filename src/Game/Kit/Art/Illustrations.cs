namespace LanternHunt.Game.Kit;

/// <summary>The drawn art that needs no parameters.</summary>
public static class Illustrations
{
    public static readonly Illustration Coin = new Drawing("coin");
    public static readonly Illustration Star = new Drawing("star");
    public static readonly Illustration EmptyStarOnPaper = new Drawing("star-on-paper");
    public static readonly Illustration EmptyStarOnNight = new Drawing("star-on-night");
    public static readonly Illustration FoundTick = new Drawing("found-tick");
    public static readonly Illustration Sparkle = new Drawing("sparkle");

    /// <summary>The red paw that marks something as done.</summary>
    public static readonly Illustration Postmark = new Drawing("postmark");

    /// <summary>The window's icon.</summary>
    public static readonly Illustration AppIcon = new AppIconArt();
}
