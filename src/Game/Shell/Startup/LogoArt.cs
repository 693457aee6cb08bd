/*
 * Paints the logo from back to front: the lanterns with the ring, the plate behind both lines,
 * then the letters. Arch turns each line into one path, and those paths serve twice: DrawBacking
 * strokes them so thickly that they merge into a plate, and DrawLetters gives them depth and a
 * face. Coordinates are centred on x = 0 and y grows downwards. Draw owns the paths and disposes
 * them when it returns, so the helpers must not keep them.
 */
namespace LanternHunt.Game.Shell;

/// <summary>The game's name in arched letters, under three lanterns of which the odd one has been found.</summary>
public sealed record LogoArt(LogoArt.Line Upper, LogoArt.Line Lower) : Illustration
{
    public static readonly LogoArt English = new(new("Lantern", 232, Tone.Gold), new("Hunt", 250, Tone.Cream));
    public static readonly LogoArt French = new(new("Chasse aux", 156, Tone.Cream), new("Lanternes", 184, Tone.Gold));

    private const float ArchRadius = 1900;
    private const float UpperBaseline = 110;
    private const float LetterDepth = 16;
    private const float FoundRingSide = 250;

    public override float Bleed => 110;

    protected internal override SKRect Frame => new(-520, -420, 520, 400);

    protected internal override void Draw(SKCanvas canvas)
    {
        DrawLantern(canvas, new(-270, -205), LanternHue.Amber, tilt: -8);
        DrawLantern(canvas, new(0, -250), LanternHue.Amber, tilt: 0);
        DrawLantern(canvas, new(270, -205), LanternHue.Mint, tilt: 8);
        // Moves to the ring's top left corner, 270 - 125 = 145 and -205 - 125 = -330, which
        // centres it on the mint lantern.
        using (canvas.At(270 - FoundRingSide / 2, -205 - FoundRingSide / 2))
            new FoundRing().Paint(canvas, new(FoundRingSide, FoundRingSide));

        using var upper = Arch(Upper, UpperBaseline);
        // The distance between the lines follows the lower line's size: for "Hunt" the baseline is
        // 110 + 250 * 0.92 = 340.
        using var lower = Arch(Lower, UpperBaseline + Lower.Size * 0.92f);
        // Taking 85% of the narrower line keeps the seam's ends from showing beside the letters.
        using var seam = Seam(Math.Min(upper.TightBounds.Width, lower.TightBounds.Width) * 0.85f);
        DrawBacking(canvas, upper, lower, seam);
        DrawLetters(canvas, upper, Upper.Tone);
        DrawLetters(canvas, lower, Lower.Tone);
    }

    private static void DrawLantern(SKCanvas canvas, SKPoint centre, LanternHue hue, float tilt)
    {
        using (canvas.At(centre.X, centre.Y, 0.86f, tilt))
        {
            canvas.Disc(0, 0, 120, Brush.Blur(Palette.Glow.At(0.6f), 30));
            new LanternArt(hue).Draw(canvas);
        }
    }

    /// <summary>The outlines of a line's letters, each standing upright on a wide arc.</summary>
    private static SKPath Arch(Line line, float baseline)
    {
        using var font = new SKFont(Fonts.Main(FontWeight.Black), line.Size);
        using var letters = new SKPathBuilder();
        // Starts half the line's width to the left, so the line is centred on x = 0.
        var pen = -font.MeasureText(line.Text) / 2;
        foreach (var letter in line.Text.Select(char.ToString))
        {
            var width = font.MeasureText(letter);
            using var outline = font.GetTextPath(letter, new SKPoint(-width / 2, baseline));
            // The letter is laid out around x = 0 and then turned about the arc's centre, 1900
            // below the baseline. Distance along the arc divided by the radius is the angle in
            // radians: a letter whose middle lies 190 to the right turns by 0.1, about 5.7
            // degrees.
            letters.AddPath(outline, SKMatrix.CreateRotation((pen + width / 2) / ArchRadius, 0, baseline + ArchRadius));
            pen += width;
        }
        return letters.Detach();
    }

    /// <summary>An arc between the lines, which closes the slivers that their outlines would leave in the plate.</summary>
    private static SKPath Seam(float width)
    {
        // AddArc takes degrees, whereas width divided by radius gives radians: a width of 950
        // gives 0.5, about 28.6 degrees.
        var sweep = float.RadiansToDegrees(width / ArchRadius);
        using var arc = new SKPathBuilder();
        // The circle's top is at y = 110 + 40 = 150, between the baselines. Skia measures angles
        // clockwise from the right, so -90 is the top, and starting half a sweep earlier centres
        // the arc.
        arc.AddArc(
            SKRect.Create(-ArchRadius, UpperBaseline + 40, 2 * ArchRadius, 2 * ArchRadius),
            -90 - sweep / 2,
            sweep
        );
        return arc.Detach();
    }

    /// <summary>One red plate, edged in gold, that holds both lines together.</summary>
    private static void DrawBacking(SKCanvas canvas, params SKPath[] lines)
    {
        // The order matters, as each layer covers part of the one before: shadow, dark lower edge,
        // gold, red. Gold and red share an offset, so the gold shows as a rim of (92 - 80) / 2 =
        // 6.
        DrawLayer(34, 96, Brush.Blur(Palette.Shade.At(0.5f), 18));
        DrawLayer(22, 92, Tone.Red.Lip);
        DrawLayer(8, 92, Palette.Glow);
        DrawLayer(8, 80, Tone.Red.Base);

        void DrawLayer(float down, float thickness, Brush brush)
        {
            using var moved = canvas.At(0, down);
            foreach (var line in lines)
            {
                canvas.Path(line, brush);
                // A stroke lies half outside its path, so a thickness of 80 widens the letters by
                // 40 on each side, and neighbours run together.
                canvas.Path(line, brush.Stroked(thickness));
            }
        }
    }

    private static void DrawLetters(SKCanvas canvas, SKPath letters, Tone tone)
    {
        // The ink goes down at all depths before any colour, so that the fills cover the inner
        // half of each stroke and leave 10 outside.
        foreach (var down in new[] { LetterDepth, LetterDepth / 2, 0 })
        {
            using (canvas.At(0, down))
                canvas.Path(letters, Brush.Stroke(Palette.Ink, 20));
        }
        // Copies at 16, 14 and so on down to 2 lie close enough to look like one solid side below
        // the face.
        for (var down = LetterDepth; down > 0; down -= 2)
        {
            using (canvas.At(0, down))
                canvas.Path(letters, tone.Lip);
        }
        // Raised by 3, so a thin white edge stays visible above the face that is painted next.
        using (canvas.At(0, -3))
            canvas.Path(letters, Palette.White);
        canvas.Path(letters, Brush.Vertical(letters.TightBounds, tone.Top, tone.Base));
    }

    public sealed record Line(string Text, float Size, Tone Tone);
}
