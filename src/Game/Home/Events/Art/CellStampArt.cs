/*
 * Draws a stamp around the origin, with its colour and vehicle taken from Designs by difficulty.
 * Selection adds a glow beneath the stamp and a play mark above it, and turns Ground to gold for
 * the cover that lies below.
 */
namespace LanternHunt.Game.Home;

/// <summary>The stamp on a covered cell. The harder the level, the faster its vehicle and the more its dots.</summary>
public sealed record CellStampArt(LevelDifficulty Difficulty, bool IsSelected = false) : Illustration
{
    private const float DotPitch = 26;

    private static readonly SKRect Sheet = Shapes.Centred(0, 0, 200, 232);

    private static readonly (SKColor Color, Emoji Vehicle)[] Designs =
    [
        (0xFF4FB583, new("automobile")),
        (0xFF459FD6, new("sailboat")),
        (0xFFF09443, new("locomotive")),
        (0xFFE2607C, new("small-airplane")),
        (0xFF8560D6, new("rocket")),
    ];

    /// <summary>The colour of the cover under the stamp.</summary>
    public SKColor Ground => IsSelected ? Tone.Gold.Base : Design.Color.Mix(Palette.Sand, 0.62f);

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 300, 300);

    /// <summary>
    /// Difficulty counts from 1, so its value must lie between 1 and 5; another value fails on the
    /// array index.
    /// </summary>
    private (SKColor Color, Emoji Vehicle) Design => Designs[(int)Difficulty - 1];

    protected internal override void Draw(SKCanvas canvas)
    {
        // Painted before the stamp, which then hides all but the glow's outer rim.
        if (IsSelected)
            canvas.Box(Sheet.Inset(-10), Radius.Tag, Brush.Blur(Palette.White, 12));
        canvas.Place(new StampSkin(StampState.Open, Pitch: 25), Sheet);

        // The print stops 52 above the sheet's lower edge, at y 64, and leaves a strip for the
        // dots at y 86.
        var print = Sheet.Inset(18) with { Bottom = Sheet.Bottom - 52 };
        canvas.Box(print, 8, Brush.Vertical(print, Design.Color, Design.Color.Mix(Palette.Paper, 0.45f)));
        canvas.Disc(print.MidX, print.MidY, 66, Palette.White.At(0.4f));
        canvas.Place(Design.Vehicle, Shapes.Centred(print.MidX, print.MidY, 124, 124));

        // One dot per design. The whole-number half of 5 is 2, so the dots sit at x -52, -26, 0,
        // 26 and 52. Difficulty 3 inks the first three and leaves two pale.
        for (var dot = 0; dot < Designs.Length; dot++)
        {
            var ink = dot < (int)Difficulty ? Design.Color.Mix(Palette.Ink, 0.3f) : Palette.Edge.At(0.45f);
            canvas.Disc((dot - Designs.Length / 2) * DotPitch, Sheet.Bottom - 30, 9, ink);
        }

        // Comes last because the mark overlaps the stamp's upper right corner. With its white ring
        // it reaches x 133, within the frame's 150.
        if (IsSelected)
            DrawPlayMark(canvas, Shapes.Centred(Sheet.Right - 10, Sheet.Top + 18, 76, 76));
    }

    private static void DrawPlayMark(SKCanvas canvas, SKRect mark)
    {
        canvas.LowShadow(mark, Radius.Pill);
        canvas.Oval(mark.Inset(-5), Palette.White);
        canvas.Oval(mark, Brush.Vertical(mark, Tone.Jade.Top, Tone.Jade.Base));
        canvas.Place(Glyph.Play.In(Palette.White), mark.Inset(16));
    }
}
