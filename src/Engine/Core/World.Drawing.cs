namespace LanternHunt.Engine;

public sealed partial class World
{
    private readonly DrawContext _drawContext = new();
    private bool _layoutIsStale = true;

    /// <summary>Whether anything visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; private set; } = true;

    /// <summary>Shown where nothing is drawn, and beside the canvas in a window of another shape.</summary>
    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>Asks for the next frame to be drawn.</summary>
    public static void Invalidate()
    {
        if (_current is { } world)
            world.NeedsDraw = true;
    }

    /// <summary>The whole pixels that the canvas takes on a surface: as large as fits, centred.</summary>
    public static SKRect Viewport(SKSizeI surface)
    {
        float scale = Math.Min(surface.Width / CanvasSize.X, surface.Height / CanvasSize.Y);
        var size = new SKSize(CanvasSize.X * scale, CanvasSize.Y * scale);
        var corner = new SKPoint(
            MathF.Floor((surface.Width - size.Width) / 2),
            MathF.Floor((surface.Height - size.Height) / 2)
        );
        return SKRect.Create(corner, size);
    }

    /// <summary>The canvas point under a pixel of a surface.</summary>
    public static Vector2 ToCanvas(Vector2 pixel, SKSizeI surface)
    {
        var viewport = Viewport(surface);
        return new Vector2(pixel.X - viewport.MidX, viewport.MidY - pixel.Y) * (CanvasSize.X / viewport.Width);
    }

    public void Draw(SKCanvas canvas, SKSizeI surface)
    {
        UpdateLayout();
        NeedsDraw = false;
        var viewport = Viewport(surface);
        Render(canvas.Surface!, viewport, Root.Rect, viewport.Width / CanvasSize.X);
        PixelCache.FrameDrawn(viewport.Size);
    }

    /// <summary>A picture of what is shown in a rectangle of canvas space.</summary>
    public Texture Capture(Rect area, float pixelsPerUnit = 1)
    {
        UpdateLayout();
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit));
        using var surface = PixelCache.CreateSurface((int)size.X, (int)size.Y);
        Render(surface, SKRect.Create(size.X, size.Y), area, pixelsPerUnit);
        using var image = surface.Snapshot();
        return Texture.From(image);
    }

    /// <summary>Arranges rows, columns and self-sizing nodes now; otherwise that happens at the end of the frame.</summary>
    public void UpdateLayout()
    {
        // One pass carries heights up; a width that a row settles needs another to reach the text below it.
        const int maxPasses = 4;
        for (int pass = 0; pass < maxPasses && _layoutIsStale; pass++)
        {
            _layoutIsStale = false;
            Root.UpdateLayout();
        }
    }

    internal static void InvalidateLayout()
    {
        if (_current is { } world)
            world._layoutIsStale = world.NeedsDraw = true;
    }

    private void Render(SKSurface surface, SKRect target, Rect area, float scale)
    {
        var canvas = surface.Canvas;
        int saved = canvas.Save();
        canvas.Clear(Background);
        canvas.ClipRect(target);
        var toDevice =
            Matrix3x2.CreateTranslation(-area.Left, -area.Top)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(target.Left, target.Top);
        _drawContext.Begin(surface, target, scale);
        Root.Render(_drawContext, toDevice, default, alpha: 1);
        canvas.RestoreToCount(saved);
    }
}
