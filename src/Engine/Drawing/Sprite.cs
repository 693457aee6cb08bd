namespace LanternHunt.Engine;

/// <summary>
/// Something that an <see cref="Image"/> can show. It is painted once at device size and kept;
/// equal sprites share their pixels, so a sprite's look must follow from its value alone.
/// </summary>
public abstract record Sprite
{
    /// <summary>The size that it was designed for; zero when it suits any.</summary>
    public virtual Vector2 NativeSize => Vector2.Zero;

    /// <summary>How far shadows and glows may spill beyond the size, in canvas units.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints into a rectangle of that size whose top-left corner is the origin, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);
}
