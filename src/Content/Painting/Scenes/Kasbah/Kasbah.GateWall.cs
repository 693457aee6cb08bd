using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    private static readonly SKColor[] Shades = [Teal, Navy, Red.Darker(0.2f), Cream];

    /// <summary>
    /// Up the wall beside the gate, in the places that <paramref name="taken"/> leaves: shuttered windows, a lamp
    /// niche, a water spout and a pair of swifts' nests, so that the wall holds things to find and not only its foot.
    /// </summary>
    private static void AddWallLife(Scene scene, float wallTop, float ground, float scale, Func<float, bool> taken)
    {
        var dice = scene.Dice;
        var deck = dice.Deck<Action<float, float>>([
            (x, y) =>
                scene
                    .Add("shutters", x, y, (b, look) => ShutteredWindow(b, look.Colour))
                    .Sized(scale * 1.4f)
                    .Coloured(Shades)
                    .Removable(),
            (x, y) => AddLampNiche(scene, x, y, scale),
            (x, y) => AddSpout(scene, x, wallTop + 30 * scale, scale),
            (x, y) =>
                scene
                    .Add("shutters", x, y, (b, look) => ShutteredWindow(b, look.Colour))
                    .Sized(scale * 1.4f)
                    .Coloured(Shades)
                    .Removable(),
            (x, y) => AddNests(scene, x, wallTop + 70 * scale, scale),
        ]);
        var step = 190 * scale;
        for (var x = dice.Range(80, 80 + step); x < Scene.Width - 80; x += step)
            if (!taken(x))
                deck.Deal()(x, dice.Range(wallTop + 100 * scale, ground - 120 * scale));
    }

    /// <summary>A pointed niche in the wall holding a clay lamp, from its middle.</summary>
    private static void AddLampNiche(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "lamp niche",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-26 34V-10Q-26 -34 0 -44Q26 -34 26 -10V34Z", Bark.Darker(0.35f));
                    b.Glow(0, 10, 30, Lamplight, 0.5f);
                    b.Shape("M-16 34Q-16 16 0 14Q16 16 16 34Z", look.Colour);
                }
            )
            .Sized(scale * 1.3f)
            .Coloured(Rgbs(0xc46b42, 0xe8d8b8, 0x3a6a9a))
            .Removable();

    /// <summary>A wooden spout under the battlements that sheds the rain off the roof, from where it leaves the wall.</summary>
    private static void AddSpout(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "water spout",
                x,
                y,
                (b, _) =>
                {
                    b.Box(-8, -10, 60, 16, Wood.Darker(0.2f), radius: 3);
                    b.Stroke("M0 10Q-4 40 -14 70", Pise.Darker(0.35f).Faded(0.7f), 10);
                }
            )
            .Sized(scale * 1.3f)
            .Removable()
            .Mirrorable();

    /// <summary>Swifts' nests of mud under the wall's top, with a bird at one, from the middle of the pair.</summary>
    private static void AddNests(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "swifts' nests",
                x,
                y,
                (b, look) =>
                {
                    for (var i = 0; i < look.Variant; i++)
                        b.Shape($"M{-40 + i * 30} -10Q{-28 + i * 30} 14 {-16 + i * 30} -10Z", Pise.Darker(0.3f));
                    b.Shape("M-10 -30L10 -22L30 -30L14 -16L10 -4L6 -16Z", Iron);
                }
            )
            .Sized(scale * 1.3f)
            .Counted(1, 3, start: 3)
            .Removable();
}
