namespace LanternHunt.Engine;

/// <summary>What a node draws with. The origin is the top-left corner of its rectangle, y down, in canvas units.</summary>
public sealed class DrawContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();
    private bool _isRaster;
    private SKCanvas _canvas = null!;
    private SKRect _clip;
    private Rect _rect;
    private bool _matrixIsSet;

    /// <summary>The canvas, set up for the node. Restore whatever you save.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (!_matrixIsSet)
                SetMatrix(ToDevice);
            _matrixIsSet = true;
            return _canvas;
        }
    }

    public SKSize Size => new(_rect.Width, _rect.Height);

    public SKRect Bounds => SKRect.Create(Size);

    /// <summary>The node's alpha multiplied by all its parents'.</summary>
    public float Alpha { get; private set; }

    /// <summary>Device pixels to a canvas unit, before any node's scale.</summary>
    public float PixelScale { get; private set; }

    internal Matrix3x2 ToDevice { get; private set; }

    /// <summary>A point of the node's own space (origin at the pivot, y up) in drawing coordinates.</summary>
    public SKPoint ToDrawing(Vector2 local) => new(local.X - _rect.Left, _rect.Top - local.Y);

    /// <summary>The shared paint, reset to a smooth fill in that colour with the node's alpha applied.</summary>
    public SKPaint Paint(SKColor colour)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = colour.WithAlpha((byte)MathF.Round(colour.Alpha * Alpha));
        return _paint;
    }

    /// <summary>Whether any of a rectangle in drawing coordinates could be seen.</summary>
    public bool IsVisible(SKRect area) => OnDevice(area).IntersectsWith(_clip);

    /// <summary>The canvas with another transform to the device, until <see cref="Canvas"/> is read again.</summary>
    internal SKCanvas CanvasWith(in Matrix3x2 toDevice)
    {
        SetMatrix(toDevice);
        _matrixIsSet = false;
        return _canvas;
    }

    /// <summary>Draws baked pixels through any transform, with linear sampling.</summary>
    internal void DrawResampled(SKImage pixels, in Matrix3x2 toDevice, SKPaint paint)
    {
        bool isTurned = toDevice is not { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (isTurned && _isRaster && _canvas.IsClipRect && paint.ColorFilter is null && pixels.PeekPixels(_source))
            TurnedBlitter.Draw(_target, _canvas.DeviceClipBounds, _source, toDevice, paint.Color.Alpha);
        else
            CanvasWith(toDevice).DrawImage(pixels, 0, 0, Smooth, paint);
    }

    internal void Begin(SKSurface surface, SKRect clip, float pixelScale)
    {
        (_canvas, _clip, PixelScale) = (surface.Canvas, clip, pixelScale);
        _isRaster = surface.PeekPixels(_target) && _target.ColorType == SKColorType.Bgra8888;
    }

    internal void Enter(Rect rect, in Matrix3x2 localToDevice, float alpha)
    {
        (_rect, Alpha, _matrixIsSet) = (rect, alpha, false);
        ToDevice = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * localToDevice;
    }

    internal SKRect PushClip()
    {
        var outer = _clip;
        Canvas.Save();
        Canvas.ClipRect(Bounds);
        _clip = SKRect.Intersect(outer, OnDevice(Bounds));
        return outer;
    }

    internal void PopClip(SKRect outer)
    {
        _canvas.Restore();
        _clip = outer;
    }

    private SKRect OnDevice(SKRect area)
    {
        var box = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height)).Transform(ToDevice);
        return SKRect.Create(box.Min.X, box.Min.Y, box.Width, box.Height);
    }

    private void SetMatrix(in Matrix3x2 m) =>
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
