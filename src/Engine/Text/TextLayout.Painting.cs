/*
 * Paints the fitted lines in passes from back to front: shadow, outline, then fill. The passes
 * draw the same glyphs with different paints, so the fill covers the part of the outline that lies
 * inside the letters. Lines are placed by Baseline and not by the text block's own positions,
 * which depend on the typefaces in each line.
 */
using Topten.RichTextKit;

namespace LanternHunt.Engine;

public sealed partial class TextLayout
{
    /// <summary>How far stacked accents and tails may stick out of a line, as a fraction of the size.</summary>
    private const float Overhang = 0.35f;

    /// <summary>How far accents, outline and shadow may reach beyond <see cref="Bounds"/>.</summary>
    public float Reach =>
        FontSize * Overhang
        + (_style.Outline?.Width ?? 0)
        + (_style.Shadow is { } shadow ? Math.Abs(shadow.Down) + 3 * shadow.Blur : 0);

    public void Paint(SKCanvas canvas)
    {
        if (_style.Shadow is { } shadow)
            PaintShadow(canvas, shadow);
        if (_style.Outline is { } outline)
        {
            using var pen = Silhouette(outline.Color);
            DrawGlyphs(canvas, pen, 0);
        }

        using var gradient = Gradient();
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        // A gradient takes the place of the runs' own colours, so colour tags show only without
        // one.
        DrawGlyphs(canvas, fill, 0, useOwnColors: gradient is null);
    }

    /// <summary>
    /// The silhouette includes the outline, so an outlined text casts a shadow that is wider by it.
    /// </summary>
    private void PaintShadow(SKCanvas canvas, TextShadow shadow)
    {
        using var blur = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur) : null;
        using var pen = Silhouette(shadow.Color);
        pen.MaskFilter = blur;
        DrawGlyphs(canvas, pen, shadow.Down);
    }

    /// <summary>
    /// Half of a stroke falls inside the letter's edge, hence the doubling: an outline of 3 strokes
    /// 6 and reaches 3 outwards.
    /// </summary>
    private SKPaint Silhouette(SKColor color) =>
        new()
        {
            IsAntialias = true,
            Color = color,
            Style = _style.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * (_style.Outline?.Width ?? 0),
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// Spans from the top of the first line's capitals to the last baseline; Clamp extends the end
    /// colours to accents and tails beyond.
    /// </summary>
    private SKShader? Gradient() =>
        _style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, Baseline(0) - FontSize * CapHeight),
                new SKPoint(0, Baseline(LineCount - 1)),
                [_style.Color, bottom],
                SKShaderTileMode.Clamp
            )
            : null;

    private void DrawGlyphs(SKCanvas canvas, SKPaint paint, float down, bool useOwnColors = false)
    {
        for (var index = 0; index < LineCount; index++)
        {
            var line = _block.Lines[index];
            // The glyph positions already hold the block's own baseline, so it is taken off: with
            // 20 there and 24 wanted, y is 4.
            var y = Baseline(index) + down - (line.YCoord + line.BaseLine);
            foreach (var run in line.Runs)
            {
                if (run.RunKind == FontRunKind.TrailingWhitespace)
                    continue;
                if (useOwnColors)
                    paint.Color = run.Style.TextColor;
                using var glyphs = Glyphs(run);
                if (glyphs is not null)
                    canvas.DrawText(glyphs, _origin.X, y, paint);
            }
        }
    }

    private SKTextBlob? Glyphs(FontRun run)
    {
        // Hinting and whole-pixel metrics would change the text's shape with the canvas's scale.
        using var font = new SKFont(run.Typeface, FontSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        // Gives null when the run has no glyphs, which the caller checks.
        return builder.Build();
    }
}
