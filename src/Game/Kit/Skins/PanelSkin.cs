/*
 * Layers shadow, lip, paper, rim and stitching from back to front, so each step must stay after
 * the ones it covers.
 */
namespace LanternHunt.Game.Kit;

/// <summary>Stitched paper. Its lip and shadow hang below its size.</summary>
public sealed record PanelSkin : Sprite
{
    private const float Lip = 16;
    private const float StitchInset = 24;
    private static readonly SKColor PaperInShade = 0xFFFFF0D4;

    public override float Bleed => Shapes.HighShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var paper = SKRect.Create(size);
        canvas.HighShadow(paper, Radius.Panel);
        canvas.Box(paper.Lowered(Lip), Radius.Panel, Palette.Edge);
        canvas.Box(paper, Radius.Panel, Brush.Vertical(paper, Palette.Paper, PaperInShade));
        // Inset by half the stroke's 6, so the rim's outer edge meets the paper's edge. The radius
        // shrinks by the same 3 to keep the corners parallel.
        canvas.Box(paper.Inset(3), Radius.Panel - 3, Brush.Stroke(Palette.White.At(0.8f), 6));
        canvas.Box(paper.Inset(StitchInset), Radius.Panel - 20, Brush.Stitch(Palette.Edge));
    }
}
