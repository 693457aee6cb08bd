/*
 * Draws trophies from SVG paths and encodes them as PNG, one for each entry of CupDesign.Months.
 * ForEveryMonth makes a new Cup for each canvas, and Draw paints from back to front: handles,
 * pedestal, crest, bowl, rim, medallion and sparkles. Later parts hide the joints of earlier ones,
 * so the order of its calls matters. Draw first moves the origin to the middle of the width, which
 * is why the paths lie about x = 0.
 */
using LanternHunt.Assets;
using static LanternHunt.Content.Catalogue.Illustration;

namespace LanternHunt.Content.Catalogue;

/// <summary>Draws the cup that a completed month of daily challenges wins.</summary>
internal sealed class Cup(SKCanvas canvas, CupDesign design)
{
    private const int Width = 480;
    private const int Height = 560;
    private const float OutlineWidth = 7;
    private const float HandleWidth = 17;
    private const float EmblemSide = 92;
    private const float MedallionY = 250;

    /// <summary>
    /// The pedestal's parts overlap: the stem begins at y 360, above the bowl's lowest point at
    /// 372, and the foot at 528, above the plinth's end at 532, so no gap shows between them.
    /// </summary>
    private const string Stem = "M-34 360H34Q12 392 16 420Q22 448 76 456V474H-76V456Q-22 448 -16 420Q-12 392 -34 360Z";
    private const string Knop = "M-28 392H28a12 12 0 0 1 0 24H-28a12 12 0 0 1 0 -24Z";
    private const string Plinth = "M-98 472H98q10 0 11 10L114 532H-114L-109 482q1 -10 11 -10Z";
    private const string Foot = "M-124 528H124a11 11 0 0 1 0 22H-124a11 11 0 0 1 0 -22Z";
    private const string Plate = "M-52 490H52l10 11l-10 11H-52l-10 -11Z";
    private const string Sash = "M-170 204Q0 236 170 204V266Q0 298 -170 266Z";
    private const string Gleam = "M-92 150H-66Q-84 270 -36 350Q-104 300 -92 150Z";
    private const string Medallion = "M0 182a68 68 0 0 0 0 136a68 68 0 0 0 0 -136Z";
    private const string MedallionFace = "M0 194a56 56 0 0 0 0 112a56 56 0 0 0 0 -112Z";

    private static readonly SKColor Ink = 0xFF43243A;
    private static readonly SKColor Paper = 0xFFFFF8E8;
    private static readonly SKColor Sand = 0xFFF6DDB0;

    /// <summary>The entries "month1.png" to "month12.png".</summary>
    public static Dictionary<string, byte[]> ForEveryMonth() =>
        CupDesign
            .Months.Index()
            .ToDictionary(
                month => $"month{month.Index + 1}.png",
                month => Png(new(Width, Height), canvas => new Cup(canvas, month.Item).Draw())
            );

    private void Draw()
    {
        canvas.Translate(Width / 2f, 0);
        DrawHandle(side: 1);
        DrawHandle(side: -1);
        DrawPedestal();
        // The crest's base lies at y 122 and the rim, drawn later from 116, covers it.
        Outlined(design.Crest, Metal(100));
        DrawBowl();
        DrawRim();
        DrawMedallion();
        canvas.Sparkle(-150, 74, 22, Paper);
        canvas.Sparkle(92, 176, 15, SKColors.White);
        canvas.Sparkle(150, 400, 16, Paper);
    }

    private void DrawHandle(int side)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A side of -1 mirrors the right handle to the left. The handle's gradient runs downwards,
        // so both sides are shaded alike.
        canvas.Scale(side, 1);
        // The outline is a wider line beneath the metal one: 17 + 2 * 7 = 31 wide, which leaves 7
        // of ink on each side.
        canvas.Stroke(design.Handle, Flat(Ink), HandleWidth + 2 * OutlineWidth);
        canvas.Stroke(design.Handle, Downwards(100, 340, design.Metal), HandleWidth);
    }

    private void DrawPedestal()
    {
        Outlined(Stem, Metal(70));
        Outlined(Knop, Metal(40));
        Outlined(Plinth, Enamel(472, 532));
        Outlined(Foot, Metal(135));
        canvas.Fill(Plate, Metal(62));
    }

    private void DrawBowl()
    {
        canvas.Fill(design.Bowl, Metal(140));
        using (new SKAutoCanvasRestore(canvas))
        using (var bowl = SKPath.ParseSvgPathData(design.Bowl))
        {
            // The sash reaches 170 to each side, farther than any bowl, and relies on this clip to
            // end at the bowl's edge.
            canvas.ClipPath(bowl, antialias: true);
            canvas.Fill(Sash, Enamel(204, 290));
            canvas.Stroke(Sash, Flat(design.Metal[0]), 5);
            canvas.Fill(Gleam, Flat(SKColors.White.WithAlpha(100)));
            // A faint band of ink from y 130; the rim hides it down to 146, and the rest looks
            // like the rim's shadow.
            canvas.Fill("M-150 130H150V158Q0 170 -150 158Z", Flat(Ink.WithAlpha(45)));
        }
        // Stroked after the clip is lifted, so that the line keeps its full width and covers the
        // cut ends of the sash.
        canvas.Stroke(design.Bowl, Flat(Ink), OutlineWidth);
    }

    private void DrawRim()
    {
        using var bowl = SKPath.ParseSvgPathData(design.Bowl);
        // Takes the rim's half width from the path's first point, so a bowl must start at its left
        // rim corner: -130 gives 130. The whole number also keeps a culture's decimal comma out of
        // the path below.
        var reach = (int)-bowl.GetPoint(0).X;
        Outlined($"M{-reach} 116H{reach}a15 15 0 0 1 0 30H{-reach}a15 15 0 0 1 0 -30Z", Metal(reach + 15));
        using var gem = new SKPaint { IsAntialias = true, Color = design.Enamel };
        // Five gems, spaced in proportion to the rim: a reach of 130 puts them 54.6 apart, the
        // outermost at 109.2.
        for (var place = -2; place <= 2; place++)
            canvas.DrawCircle(place * reach * 0.42f, 131, 6.5f, gem);
    }

    private void DrawMedallion()
    {
        Outlined(Medallion, Downwards(182, 318, design.Metal));
        // Pale emblems would be lost on the paper face and get an enamel one. The names must match
        // those in CupDesign.Months.
        var isPaleEmblem = design.Emblem is "snowflake" or "glowing-star" or "sun";
        canvas.Fill(MedallionFace, isPaleEmblem ? Enamel(194, 306) : Downwards(194, 306, Paper, Sand));
        var emblem =
            IconSet.Emoji.ReadSvg(design.Emblem)
            ?? throw new InvalidDataException($"No emoji is named {design.Emblem}.");
        canvas.DrawSvg(emblem, SKRect.Create(-EmblemSide / 2, MedallionY - EmblemSide / 2, EmblemSide, EmblemSide));
    }

    private void Outlined(string shape, SKShader fill)
    {
        canvas.Fill(shape, fill);
        // The line is centred on the edge and so covers 3.5 of the fill, which is why it comes
        // second.
        canvas.Stroke(shape, Flat(Ink), OutlineWidth);
    }

    /// <summary>Polished metal, lit from the left, for a part that reaches so far from the axis.</summary>
    private SKShader Metal(float reach) =>
        SKShader.CreateLinearGradient(
            new(-reach, 0),
            new(reach, 0),
            [design.Metal[1], design.Metal[0], design.Metal[1], design.Metal[1], design.Metal[2]],
            SKShaderTileMode.Clamp
        );

    private SKShader Enamel(float top, float bottom)
    {
        // The lower colour keeps hue and saturation at 65 percent of the lightness: 40 becomes 26.
        design.Enamel.ToHsl(out var hue, out var saturation, out var lightness);
        return Downwards(top, bottom, design.Enamel, SKColor.FromHsl(hue, saturation, lightness * 0.65f));
    }
}
