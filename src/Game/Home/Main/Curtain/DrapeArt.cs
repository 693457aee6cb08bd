/*
 * Paints one drape in layers, from the shadow up to a shading over everything. Paint lays the
 * shadow first, clips to the cloth, and then calls the methods for hem, folds and braid in that
 * order. All of them draw the half whose braid is on the right, and mirroring the canvas yields
 * the other half.
 */
namespace LanternHunt.Game.Home;

/// <summary>Half a curtain in red velvet, with a gold braid down the edge that meets the other half.</summary>
public sealed record DrapeArt(bool IsMirrored) : Sprite
{
    /// <summary>
    /// Curtain adds this to the distance its parts travel, so that the shadow leaves the screen
    /// with them.
    /// </summary>
    public const float ShadowReach = 48;

    internal static readonly SKColor Velvet = 0xFFA82232;
    internal static readonly SKColor Crease = 0xFF4E0F2C;
    internal static readonly SKColor Sheen = 0xFFF0604A;

    private const float HemHeight = 120;

    /// <summary>Where each fold lies across the cloth, and how far it leans on its way down.</summary>
    private static readonly (float Share, float Lean)[] Folds =
    [
        (0.02f, -10),
        (0.2f, -26),
        (0.41f, 14),
        (0.6f, -20),
        (0.8f, 10),
    ];

    public override float Bleed => ShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var cloth = SKRect.Create(size);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Flips about the middle of the cloth, so the drawing keeps its place and the braid moves
        // to the left edge.
        if (IsMirrored)
            canvas.Scale(-1, 1, cloth.MidX, cloth.MidY);

        // Must come before the clip, which would cut off the part that lies outside the cloth.
        canvas.Box(SKRect.Inflate(cloth, 4, ShadowReach), 0, Brush.Blur(Palette.Shade.At(0.55f), 14));
        canvas.ClipRect(cloth);
        canvas.Box(cloth, 0, Velvet);
        DrawHem(canvas, cloth);
        DrawFolds(canvas, cloth);
        DrawBraid(canvas, cloth);
        // Comes last, so that it darkens the top and bottom of hem, folds and braid alike.
        canvas.Box(
            cloth,
            0,
            Brush.Vertical(cloth, Crease.At(0.7f), Crease.At(0.1f), Crease.At(0), Crease.At(0.1f), Crease.At(0.4f))
        );
    }

    private static void DrawHem(SKCanvas canvas, SKRect cloth)
    {
        var hem = cloth with { Top = cloth.Bottom - HemHeight };
        canvas.Box(hem, 0, Brush.Vertical(hem, Tone.Gold.Top, Tone.Gold.Base));
        canvas.Path($"M0 {hem.Top - 28}H{hem.Right}", Brush.Stitch(Tone.Gold.Top));
        for (float x = 6; x < hem.Right; x += 14)
            canvas.Path($"M{x} {hem.Top + 36}V{hem.Bottom}", Brush.Stroke(Tone.Gold.Lip, 4));
    }

    private static void DrawFolds(SKCanvas canvas, SKRect cloth)
    {
        // Each fold is a wide light streak, a wide dark one and a thin dark line. On a cloth 552
        // wide, the share 0.2 puts the line at 110.4, the light at 162.4 and the dark streak at
        // 92.4.
        foreach (var (share, lean) in Folds)
        {
            float x = cloth.Width * share;
            DrawStreak(x + 52, 30, Brush.Blur(Sheen.At(0.65f), 14));
            DrawStreak(x - 18, 40, Brush.Blur(Crease.At(0.7f), 13));
            DrawStreak(x, 6, Brush.Blur(Crease.At(0.7f), 3));

            // The streak runs from 40 above the cloth to 40 below, and the clip hides both ends.
            // Its foot lies lean units to the side of its top. It also widens downwards: a width
            // of 40 begins as 24, since the way back stops 0.4 of the width short.
            void DrawStreak(float left, float width, Brush brush) =>
                canvas.Path(
                    $"M{left} -40q{-lean} {cloth.MidY} {lean} {cloth.Height + 80}h{width}q{-2 * lean} {-cloth.MidY} {-lean - width * 0.4f} {-cloth.Height - 80}Z",
                    brush
                );
        }
    }

    private static void DrawBraid(SKCanvas canvas, SKRect cloth)
    {
        canvas.Box(cloth with { Left = cloth.Right - 24 }, 0, Tone.Gold.Base);
        for (float y = 0; y < cloth.Bottom; y += 24)
            canvas.Path($"M{cloth.Right - 22} {y}l20 14", Brush.Stroke(Tone.Gold.Lip, 4));
        // Ends at the height of the hem's own stitching, so that the two seams meet.
        canvas.Path($"M{cloth.Right - 46} 0V{cloth.Bottom - HemHeight - 28}", Brush.Stitch(Tone.Gold.Top));
    }
}
