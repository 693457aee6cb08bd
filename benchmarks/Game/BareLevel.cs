/*
 * Gives a lower bound for the cost of a level by drawing three prepared images on a canvas that
 * the caller owns. The images are made once, so Draw pays for nothing but the drawing.
 */
namespace LanternHunt.Benchmarks;

/// <summary>The least that drawing a level could cost: a baked backdrop and two scaled pictures, straight through Skia.</summary>
internal sealed class BareLevel(SKCanvas canvas) : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage _backdrop = Filled(DrawnGame.Size.Width, DrawnGame.Size.Height);
    private readonly SKImage _picture = Filled(1500, 1000);

    public void Draw()
    {
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        // Scaling 1500×1000 by 0.36 gives 540×360, which keeps the proportions and fills the
        // width.
        canvas.DrawImage(_picture, SKRect.Create(0, 100, 540, 360), Sampling);
        canvas.DrawImage(_picture, SKRect.Create(0, 464, 540, 360), Sampling);
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _picture.Dispose();
    }

    private static SKImage Filled(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Teal);
        // The snapshot stays valid after its surface is disposed; Dispose releases it.
        return surface.Snapshot();
    }
}
