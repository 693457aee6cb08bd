/*
 * Turns hex literals into opaque colours and gathers them into named tones and lists. The fields
 * initialise from top to bottom, so a list must stand below the colours and lists that it draws
 * on. The arrays are shared and their slots stay writable, so treat them as read-only: a changed
 * slot would show wherever that list is used.
 */
namespace LanternHunt.Content.Painting;

/// <summary>The colours that all scenes share, and the lists that parts may be recoloured from.</summary>
internal static class Palette
{
    public static readonly SKColor Cream = Rgb(0xfbf0d9);
    public static readonly SKColor Snow = Rgb(0xfffcf4);
    public static readonly SKColor Iron = Rgb(0x33303f);
    public static readonly SKColor Wood = Rgb(0xa9713f);
    public static readonly SKColor Straw = Rgb(0xd2a25e);
    public static readonly SKColor Bark = Rgb(0x6a4838);
    public static readonly SKColor Gold = Rgb(0xe8b13f);
    public static readonly SKColor Lamplight = Rgb(0xffc76b);
    public static readonly SKColor Flame = Rgb(0xffe6a0);
    public static readonly SKColor Shade = Rgb(0x2c1a3c);
    public static readonly SKColor Stone = Rgb(0xb9a692);
    public static readonly SKColor Slate = Rgb(0x505c78);
    public static readonly SKColor Terracotta = Rgb(0xc46b42);
    public static readonly SKColor Leafy = Rgb(0x4f8a45);

    public static readonly SKColor Red = Rgb(0xc8453a);
    public static readonly SKColor Teal = Rgb(0x2f7f7c);
    public static readonly SKColor Mustard = Rgb(0xe9b23a);
    public static readonly SKColor Navy = Rgb(0x35588f);
    public static readonly SKColor Green = Rgb(0x5c8a48);
    public static readonly SKColor Pink = Rgb(0xec94a0);
    public static readonly SKColor Plum = Rgb(0x7a4470);
    public static readonly SKColor Orange = Rgb(0xee8436);
    public static readonly SKColor SkyBlue = Rgb(0x8cc4de);

    /// <summary>Paint and cloth.</summary>
    public static readonly SKColor[] Accents = [Red, Teal, Mustard, Navy, Green, Pink, Plum];
    /// <summary>
    /// Copies the seven accents in and adds three more, ten in all, so Accents has to be
    /// initialised first.
    /// </summary>
    public static readonly SKColor[] Clothes = [.. Accents, Orange, SkyBlue, Cream];
    public static readonly SKColor[] Petals = Rgbs(0xe2483f, 0xf48fa5, 0xffd257, 0xfff4e4, 0x9466c8, 0xf2833c);
    public static readonly SKColor[] Furs = Rgbs(0xdd8f45, 0x4a4452, 0xf0e8dc, 0x8a5c3c);
    public static readonly SKColor[] LanternPapers = Rgbs(0xd0402c, 0xfae6b8, 0xf0a03a, 0xe87f92, 0x2f8a86);

    /// <summary>
    /// Sets the top byte to full alpha: 0xfbf0d9 becomes 0xfffbf0d9. Without it the alpha would be
    /// 0 and the colour invisible.
    /// </summary>
    public static SKColor Rgb(uint hex) => new(hex | 0xff000000);

    /// <summary>
    /// Keeps the order given, which a mood's sky relies on.
    /// </summary>
    public static SKColor[] Rgbs(params uint[] hexes) => Array.ConvertAll(hexes, Rgb);
}
