/*
 * Paints a named emoji twice through DrawFiltered: first lowered, as a flat shadow, and then in
 * place, in its own colours or drained of them. The static fields name the emojis that the game
 * refers to, and Unlit makes a copy without changing them. The name isn't checked on construction;
 * an unknown one throws when the picture's SVG is read.
 */
using LanternHunt.Assets;

namespace LanternHunt.Game.Kit;

/// <summary>An emoji by its name in the Noto set, over a slight shadow.</summary>
public sealed record Emoji(string Name) : Illustration
{
    public static readonly Emoji Daily = new("spiral-calendar");
    public static readonly Emoji Postcards = new("love-letter");
    public static readonly Emoji Versus = new("chequered-flag");
    public static readonly Emoji Countries = new("world-map");
    public static readonly Emoji Collections = new("books");
    public static readonly Emoji Trophy = new("trophy");
    public static readonly Emoji Ranking = new("sports-medal");
    public static readonly Emoji Life = new("red-heart");
    public static readonly Emoji NoLives = new("broken-heart");
    public static readonly Emoji Hint = new("light-bulb");
    public static readonly Emoji Combo = new("fire");
    public static readonly Emoji Clock = new("alarm-clock");
    public static readonly Emoji Piece = new("puzzle-piece");
    public static readonly Emoji Lock = new("locked");
    public static readonly Emoji Sound = new("speaker-high-volume");
    public static readonly Emoji Music = new("musical-notes");
    public static readonly Emoji Magnifier = new("magnifying-glass-tilted-right");
    public static readonly Emoji Handshake = new("handshake");

    private const float ShadowDrop = 4;
    private static readonly SKRect Square = Shapes.Centred(0, 0, 100, 100);

    // csharpier-ignore
    private static readonly float[] VioletGrey =
    [
        0.27f, 0.50f, 0.10f, 0, 0.04f,
        0.27f, 0.50f, 0.10f, 0, 0.02f,
        0.25f, 0.47f, 0.10f, 0, 0.16f,
        0,     0,     0,     1, 0,
    ];

    /// <summary>Drained to a violet grey, for what is locked or not yet won.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>
    /// IsUnlit counts in the record's equality, so the lit and unlit forms of one emoji compare as
    /// different.
    /// </summary>
    public Emoji Unlit => this with { IsUnlit = true };

    /// <summary>
    /// Four units taller than the picture, so that the lowered shadow fits. The picture therefore
    /// sits slightly above the frame's middle.
    /// </summary>
    protected internal override SKRect Frame => Square with { Bottom = Square.Bottom + ShadowDrop };

    // The generated one would follow Unlit for ever.
    public override string ToString() => Name;

    protected internal override void Draw(SKCanvas canvas)
    {
        var picture = new SvgSprite(
            Name,
            () => IconSet.Emoji.ReadSvg(Name) ?? throw new KeyNotFoundException($"There is no emoji named {Name}.")
        );
        // SrcIn keeps the picture's alpha but replaces its colours, which leaves a silhouette of
        // ink at a quarter of the strength.
        using var shadow = SKColorFilter.CreateBlendMode(Palette.Ink.At(0.25f), SKBlendMode.SrcIn);
        // The matrix mixes red, green and blue into nearly equal channels with some extra blue:
        // white becomes about 0.91, 0.89, 0.98 and black 0.04, 0.02, 0.16. Alpha is kept. Without
        // a filter the layer is merged unchanged.
        using var grey = IsUnlit ? SKColorFilter.CreateColorMatrix(VioletGrey) : null;
        DrawFiltered(canvas, picture, Square.Lowered(ShadowDrop), shadow);
        DrawFiltered(canvas, picture, Square, grey);
    }

    private static void DrawFiltered(SKCanvas canvas, Sprite picture, SKRect rect, SKColorFilter? filter)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter works on the whole layer when Restore merges it. Overlapping shapes in the
        // picture thus become one even shadow instead of darkening each other.
        canvas.SaveLayer(rect, paint);
        canvas.Place(picture, rect);
        canvas.Restore();
    }
}
