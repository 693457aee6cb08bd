namespace LanternHunt.Engine;

/// <summary>
/// Draws one sprite frame after frame as cheaply as looks right: a plain copy of pixels baked at device size while it
/// rests, and resampled pixels while it turns or scales. A node keeps one for each sprite that it shows at a time.
/// </summary>
public sealed class SpriteRenderer
{
    private const int FramesToSettle = 6;
    private const float MaxBakedSide = 4096;

    private CachedPixels? _baked;
    private Vector2 _lastScale;
    private Vector2 _lastPhase;
    private int _restingFrames;

    /// <param name="context">The drawing node's context.</param>
    /// <param name="sprite">What to show.</param>
    /// <param name="area">Where, in drawing coordinates.</param>
    /// <param name="paint">From <see cref="DrawContext.Paint"/>; its alpha and colour filter apply.</param>
    public void Draw(DrawContext context, Sprite sprite, SKRect area, SKPaint paint)
    {
        if (area.Width <= 0 || area.Height <= 0 || !context.IsVisible(SKRect.Inflate(area, sprite.Bleed, sprite.Bleed)))
            return;

        var toDevice = Matrix3x2.CreateTranslation(area.Left, area.Top) * context.ToDevice;
        var scale = new Vector2(
            new Vector2(toDevice.M11, toDevice.M12).Length(),
            new Vector2(toDevice.M21, toDevice.M22).Length()
        );
        bool isUpright = toDevice is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (sprite is Texture texture && isUpright)
            DrawTexture(context, texture, area.Size, toDevice, scale, paint);
        else
            DrawDrawing(context, sprite, area.Size, toDevice, scale, isUpright, paint);
    }

    private static bool AreClose(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-9f;

    private static void Copy(DrawContext context, SKImage pixels, Vector2 corner, SKPaint paint)
    {
        paint.IsAntialias = false;
        context.CanvasWith(Matrix3x2.Identity).DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default, paint);
    }

    // A picture is never snapped to whole pixels: patches must lie exactly on the picture beneath them.
    private void DrawTexture(
        DrawContext context,
        Texture texture,
        SKSize size,
        in Matrix3x2 toDevice,
        Vector2 scale,
        SKPaint paint
    )
    {
        var corner = Vector2.Round(toDevice.Translation + new Vector2(0.001f), MidpointRounding.ToNegativeInfinity);
        var phase = Vector2.Max(Vector2.Zero, toDevice.Translation - corner);
        bool isWorthBaking = size.Width * scale.X * size.Height * scale.Y < texture.Width * texture.Height * 1.1f;
        if (isWorthBaking && HasSettled(scale, phase))
        {
            Copy(context, Pixels(new BakeKey(texture, size, scale, phase)), corner, paint);
            return;
        }
        paint.IsAntialias = false;
        texture.Paint(context.CanvasWith(toDevice), size, paint);
    }

    private void DrawDrawing(
        DrawContext context,
        Sprite sprite,
        SKSize size,
        in Matrix3x2 toDevice,
        Vector2 scale,
        bool isUpright,
        SKPaint paint
    )
    {
        var bakeScale = new Vector2(context.PixelScale);
        if (!AreClose(scale, bakeScale))
        {
            if (HasSettled(scale, default))
                bakeScale = _lastScale;
            else if (_baked?.Key is { } last && last.Scale.X > bakeScale.X)
                bakeScale = last.Scale;
        }
        bakeScale = Vector2.Min(bakeScale, new Vector2(MaxBakedSide / size.Width, MaxBakedSide / size.Height));

        var key = new BakeKey(sprite, size, bakeScale, default);
        var pixels = Pixels(key);
        if (isUpright && AreClose(scale, bakeScale))
        {
            Copy(context, pixels, Vector2.Round(toDevice.Translation + new Vector2(0.001f)) - key.Margin, paint);
            return;
        }
        var fromPixels = Matrix3x2.CreateTranslation(-key.Margin) * Matrix3x2.CreateScale(Vector2.One / bakeScale);
        context.DrawResampled(pixels, fromPixels * toDevice, paint);
    }

    /// <summary>Asks for more frames until it has, so that a sprite that comes to rest ends up sharp.</summary>
    private bool HasSettled(Vector2 scale, Vector2 phase)
    {
        if (!AreClose(scale, _lastScale) || phase != _lastPhase)
            (_lastScale, _lastPhase, _restingFrames) = (scale, phase, 0);
        if (_restingFrames >= FramesToSettle)
            return true;
        _restingFrames++;
        World.Invalidate();
        return false;
    }

    private SKImage Pixels(in BakeKey key)
    {
        if (_baked is { Key: { } held } && held == key && _baked.Use() is { } pixels)
            return pixels;
        _baked = PixelCache.Bake(key);
        return _baked.Use()!;
    }
}
