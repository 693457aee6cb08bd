/*
 * Draws a sprite by settling an area from the fit, wrapping the sprite when it must cover or have
 * round corners, and handing both to a sprite renderer with the tinted paint. A fill between 0 and
 * 1 puts a clip around that same drawing, so a partial image is cut, not squeezed. The wrapped
 * sprite and the radial clip path are kept between draws and rebuilt when their inputs change.
 */
namespace LanternHunt.Engine;

public enum ImageFit
{
    Stretch,

    /// <summary>In its own shape, as large as fits.</summary>
    Contain,

    /// <summary>In its own shape, cropped to fill the rectangle.</summary>
    Cover,
}

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a sprite; without one it shows nothing.</summary>
public class Image : Graphic
{
    private readonly SpriteRenderer _renderer = new();
    private CroppedSprite? _cropped;
    private (SKPath? Path, SKRect Area, float Fill) _wedge;

    public Image() { }

    /// <summary>Starts at the sprite's native size.</summary>
    public Image(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    /// <summary>Shows the sprite, in its own shape, in a square of that side.</summary>
    public Image(Sprite? sprite, float side) => (Sprite, Size, Fit) = (sprite, new Vector2(side), ImageFit.Contain);

    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        // Clamping lets Draw test for exactly 0 and 1 to skip drawing or clipping.
        set => SetVisual(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public FillMethod FillMethod
    {
        get;
        set => SetVisual(ref field, value);
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Size = Sprite.NativeSize;
    }

    protected override void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite || Fill == 0 || Color.Alpha == 0)
            return;

        // Cover keeps the full bounds here, because the cropped sprite does the enlarging when it
        // paints.
        var area = Fit == ImageFit.Contain ? Contain(context.Bounds, sprite.NativeSize) : context.Bounds;
        if (Fill == 1)
        {
            _renderer.Draw(context, Cropped(sprite), area, TintPaint(context));
            return;
        }

        var canvas = context.Canvas;
        canvas.Save();
        ClipToFill(canvas, area, sprite.Bleed);
        _renderer.Draw(context, Cropped(sprite), area, TintPaint(context));
        canvas.Restore();
    }

    private static SKRect Contain(SKRect bounds, Vector2 shape)
    {
        // A shape without a positive side would divide by zero, so it is stretched instead.
        if (shape.X <= 0 || shape.Y <= 0)
            return bounds;
        // A 200 by 100 shape in 300 by 300 scales by 1.5 to 300 by 150, leaving 75 above and
        // below.
        var size = shape * Math.Min(bounds.Width / shape.X, bounds.Height / shape.Y);
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    private Sprite Cropped(Sprite sprite)
    {
        bool covers = Fit == ImageFit.Cover;
        if (!covers && CornerRadius <= 0)
            return sprite;
        if (
            _cropped is null
            || _cropped.Source != sprite
            || _cropped.Covers != covers
            || _cropped.CornerRadius != CornerRadius
        )
            _cropped = new CroppedSprite(sprite, covers, CornerRadius);
        return _cropped;
    }

    private void ClipToFill(SKCanvas canvas, SKRect area, float bleed)
    {
        // The bleed keeps paint outside the area visible; only the cut edge is measured from the
        // area itself, so half of 400 units cuts at 200.
        var shown = SKRect.Inflate(area, bleed, bleed);
        switch (FillMethod)
        {
            case FillMethod.FromLeft:
                shown.Right = area.Left + area.Width * Fill;
                break;
            case FillMethod.FromRight:
                shown.Left = area.Right - area.Width * Fill;
                break;
            case FillMethod.FromTop:
                shown.Bottom = area.Top + area.Height * Fill;
                break;
            case FillMethod.FromBottom:
                shown.Top = area.Bottom - area.Height * Fill;
                break;
            default:
                canvas.ClipPath(Wedge(shown));
                return;
        }
        canvas.ClipRect(shown);
    }

    private SKPath Wedge(SKRect area)
    {
        if (_wedge.Path is { } path && _wedge.Area == area && _wedge.Fill == Fill)
            return path;

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The oval's radii are the area's full width and height, so its curve passes outside the
        // corners and only the straight edges cut. A fill of 0.25 sweeps 90 degrees, from twelve
        // to three o'clock.
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * Fill, forceMoveTo: false);
        // The field owns the path, so callers must not dispose of what they get.
        _wedge.Path?.Dispose();
        _wedge = (builder.Detach(), area, Fill);
        return _wedge.Path;
    }
}
