/*
 * Paints nine stripes, red and cream in turn, each ending in a half circle. Paint builds the path
 * of one stripe and shifts the canvas for each copy. The shadows are all laid first, so none falls
 * on a neighbouring stripe.
 */
namespace LanternHunt.Game.Services;

/// <summary>A market stall's striped cloth, scalloped along its lower edge.</summary>
public sealed record AwningSkin : Sprite
{
    private const int Stripes = 9;

    public override float Bleed => Shapes.LowShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // At a size of 900 by 200, a stripe is 100 wide with a radius of 50, so its sides run
        // straight to 150 and its curve ends at 200.
        var width = size.Width / Stripes;
        var radius = width / 2;
        var straight = size.Height - radius;
        FormattableString scallop = $"M0 0H{width}V{straight}A{radius} {radius} 0 0 1 0 {straight}Z";
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            using (canvas.At(stripe * width, Gap.Tiny))
                canvas.Path(scallop, Brush.Blur(Palette.Shade.At(0.4f), 8));
        }
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var tone = stripe % 2 == 0 ? Tone.Red : Tone.Cream;
            using (canvas.At(stripe * width, 0))
                canvas.Path(scallop, Brush.Vertical(SKRect.Create(size), tone.Base, tone.Top));
        }
    }
}
