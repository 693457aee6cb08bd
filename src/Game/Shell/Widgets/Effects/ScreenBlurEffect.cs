namespace LanternHunt.Game.Shell;

/// <summary>Makes one small, blurred copy of the screen. The screen itself stays sharp.</summary>
public sealed class ScreenBlurEffect : Component
{
    private Routine? _request;

    /// <summary>Hands over the copy at the end of the frame.</summary>
    public void EnableBlurRender(BlurData? data, Action<Texture>? callback)
    {
        DisabledBlurRender();
        _request = this.StartDelayed(Wait.EndOfFrame, () => callback?.Invoke(BlurScreen(data ?? new BlurData())));
    }

    public void DisabledBlurRender() => StopRoutine(_request);

    private static Texture BlurScreen(BlurData data)
    {
        var frame = World.Current.Capture(World.Current.Root.Rect, 1f / Math.Max(1, data.BlurDownSample));
        var bounds = SKRect.Create(frame.Width, frame.Height);
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        var sigma = CombinedRadius(data);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, bounds);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.SaveLayer(paint);
        frame.Paint(surface.Canvas, bounds.Size);
        surface.Canvas.Restore();
        using var image = surface.Snapshot();
        return Texture.From(image);
    }

    /// <summary>Gaussian passes of growing radius add up to one pass, as the root of their squares.</summary>
    private static float CombinedRadius(BlurData data) =>
        MathF.Sqrt(
            Enumerable
                .Range(1, Math.Max(0, data.BlurIteration))
                .Sum(pass => MathF.Pow(data.BlurSize * (data.BlurSpread * pass + 1), 2))
        );
}
