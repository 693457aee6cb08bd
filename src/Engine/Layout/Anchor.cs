namespace LanternHunt.Engine;

/// <summary>Where a node holds on to its parent. Each preset puts the pivot on the same side, so a position is a distance from that edge.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);

    /// <summary>Stretched both ways.</summary>
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One, new(0.5f));

    /// <summary>As wide as the parent, in its middle.</summary>
    public static readonly Anchor FillWidth = Band(0.5f);

    /// <summary>As wide as the parent, along its top edge.</summary>
    public static readonly Anchor TopBand = Band(1);

    /// <summary>As wide as the parent, along its bottom edge.</summary>
    public static readonly Anchor BottomBand = Band(0);

    /// <summary>The same anchors, with the position naming the node's middle.</summary>
    public Anchor Centred => this with { Pivot = new(0.5f) };

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    private static Anchor Band(float y) => new(new(0, y), new(1, y), new(0.5f, y));
}
