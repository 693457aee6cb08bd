/*
 * Paints a row of overlapping velvet swags, then the tassels at their joints, then a gold rail
 * along the top. The order runs from back to front, so the tassels cover the seams between swags
 * and the rail covers the upper ends of the tassel cords.
 */
namespace LanternHunt.Game.Home;

/// <summary>The swags along the top of the curtain, edged in gold, with a tassel between each two.</summary>
public sealed record PelmetArt : Sprite
{
    private const int Swags = 3;

    public override float Bleed => DrapeArt.ShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float width = size.Width / Swags;
        // Each oval is 1.2 columns wide, so neighbours overlap. At a height of 300 it is 530 tall
        // around y 20, which puts its lowest point at 285.
        for (int i = 0; i < Swags; i++)
            DrawSwag(canvas, Shapes.Centred((i + 0.5f) * width, 20, width * 1.2f, 2 * size.Height - 70));
        // Counting from 1 leaves the outer edges bare: three swags get two tassels.
        for (int i = 1; i < Swags; i++)
            DrawTassel(canvas, i * width, size.Height - 100);

        var rail = new SKRect(-Bleed, -Bleed, size.Width + Bleed, 34);
        canvas.Box(rail.Lowered(8), 0, Tone.Gold.Lip);
        canvas.Box(rail, 0, Brush.Vertical(rail, Tone.Gold.Top, Tone.Gold.Base));
    }

    private static void DrawSwag(SKCanvas canvas, SKRect swag)
    {
        canvas.Oval(swag.Lowered(20), Brush.Blur(Palette.Shade.At(0.6f), 12));
        canvas.Oval(swag, Brush.Vertical(swag, DrapeArt.Crease, DrapeArt.Velvet, Tone.Red.Top));
        // Gives three folds, at insets 56, 102 and 148; the next, 194, is past the limit.
        for (float inset = 56; inset < 180; inset += 46)
        {
            var fold = SKRect.Inflate(swag, -inset * 0.4f, -inset);
            canvas.Arc(fold, 10, 160, Brush.Blur(DrapeArt.Crease.At(0.7f), 5).Stroked(12));
            canvas.Arc(fold.Lowered(-18), 30, 120, Brush.Blur(DrapeArt.Sheen.At(0.6f), 5).Stroked(8));
        }

        canvas.Arc(swag, 0, 180, Brush.Stroke(Tone.Gold.Base, 14));
        canvas.Arc(swag.Inset(24), 0, 180, Brush.Stitch(Tone.Gold.Top));
    }

    private static void DrawTassel(SKCanvas canvas, float x, float y)
    {
        canvas.Path($"M{x} 0V{y}", Brush.Stroke(Tone.Gold.Base, 8));
        canvas.Path($"M{x - 12} {y}l-14 92q26 14 52 0l-14 -92Z", Tone.Gold.Base, Brush.Stroke(Tone.Gold.Lip, 4));
        canvas.Disc(x, y + 4, 22, Tone.Gold.Lip);
        canvas.Disc(x, y, 21, Tone.Gold.Top);
    }
}
