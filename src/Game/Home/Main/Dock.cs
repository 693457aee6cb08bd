/*
 * Sets the given buttons in an evenly spaced row on a bottom band, over a painted strip of paper
 * with a shadow and a stitched line.
 */
namespace LanternHunt.Game.Home;

/// <summary>The strip of stitched paper along the bottom of the home screen. Its buttons close ranks when one hides.</summary>
public sealed class Dock : Image
{
    public Dock(params DockButton[] buttons)
        : base(new PaperStrip())
    {
        (Anchor, Height) = (Anchor.BottomBand, 150);
        // Add returns the row, so the buttons join the row and not the dock. The spacing is the
        // gap between two buttons, 256 - 148 = 108, which keeps their centres one Pitch apart.
        Add(
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Y = 70,
                    Spacing = DockButton.Pitch - DockButton.Side,
                }
            )
            .AddRange(buttons);
    }

    private sealed record PaperStrip : Sprite
    {
        public override float Bleed => Shapes.LowShadowReach;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var strip = SKRect.Inflate(SKRect.Create(size), Bleed, 0);
            canvas.Box(strip.Lowered(-6), 0, Brush.Blur(Palette.Shade.At(0.5f), 8));
            canvas.Box(strip, 0, Brush.Vertical(strip, Palette.Paper, Palette.Sand));
            canvas.Path($"M0 18H{size.Width}", Brush.Stitch(Palette.Edge));
        }
    }
}
