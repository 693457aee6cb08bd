namespace LanternHunt.Game.Kit;

/// <summary>A star that is won or still empty.</summary>
public class Star(float side, bool onDark = false) : Image(Empty(onDark), side)
{
    public bool IsLit
    {
        get;
        set => Sprite = (field = value) ? Illustrations.Star : Empty(onDark);
    }

    private static Sprite Empty(bool onDark) =>
        onDark ? Illustrations.EmptyStarOnNight : Illustrations.EmptyStarOnPaper;
}
