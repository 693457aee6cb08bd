/*
 * Paints the tassel, if there is one, and then the lantern over its upper end. One lantern drawing
 * serves all hues, as its amber shades are exchanged for those of the hue.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A paper lantern without its halo. The globe is 200 across and centred on the origin.</summary>
public sealed record LanternArt(LanternHue Hue, bool HasTassel = true) : Illustration
{
    private const string AmberColors = "#FFF6C8 #FFB64A #EE5A34 #A85A30 #FFC65C";
    private static readonly Drawing Tassel = new("lantern-tassel");

    protected internal override SKRect Frame => new(-104, -104, 104, HasTassel ? 172 : 104);

    /// <summary>
    /// Shades pair up with AmberColors by position, and Dye stops at the shorter list. Mint, Ivory
    /// and Rose thus keep the last two amber shades, while Unlit replaces all five.
    /// </summary>
    private string Colors =>
        Hue switch
        {
            LanternHue.Mint => "#F8FFD8 #9BE6B8 #23A59A",
            LanternHue.Ivory => "#FFFDF0 #FFE6A0 #FFA83A",
            LanternHue.Rose => "#FFF3DC #FFB0A0 #E8587E",
            LanternHue.Unlit => "#9A90C8 #7A70B0 #4A4086 #8A80C4 #CFC6F5",
            _ => AmberColors,
        };

    protected internal override void Draw(SKCanvas canvas)
    {
        if (HasTassel)
            Tassel.Draw(canvas);
        new Drawing("lantern", new Dye(AmberColors, Colors)).Draw(canvas);
    }
}
