using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Small trades that any view of the bazaar may set among its wares: slippers on a rack and songbirds in cages.
internal static partial class Bazaar
{
    /// <summary>Pairs of pointed leather slippers on a low rack, from the middle of its foot.</summary>
    private static void AddSlipperRack(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 130);
                    b.Cord("M-120 0V-70M120 0V-70", Wood, 6);
                    b.Board(-126, -74, 252, 9, Wood.Lighter(0.2f));
                    b.Board(-126, -36, 252, 9, Wood.Lighter(0.2f));
                });
                foreach (var (shelf, y) in new[] { (0, -74f), (1, -36f) })
                    for (var pair = 0; pair < 4; pair++)
                        scene
                            .Add("slippers", -90 + pair * 60 + shelf * 8, y, (b, look) => Slippers(b, look.Colour))
                            .Coloured([Mustard, Red, Cream, Navy, Teal, Plum])
                            .Removable();
            }
        );

    private static void Slippers(Brush b, SKColor leather)
    {
        foreach (var dx in new[] { -11f, 11f })
        {
            using var place = b.At(dx, 0);
            b.Shape("M-10 0Q-12 -16 -2 -20Q8 -20 10 -8L14 -2Q8 0 -10 0Z", leather);
            b.Stroke("M-8 -6Q0 -10 8 -6", leather.Darker(0.25f), 1.6f);
        }
    }

    /// <summary>A domed cage with a songbird, hung on a chain from above.</summary>
    private static void AddBirdcage(Scene scene, float x, float y, float chain) =>
        scene
            .Add(
                "birdcage",
                x,
                y,
                (b, look) =>
                {
                    b.Stroke($"M0 {-chain}V-60", Iron, 2);
                    b.Shape("M-26 0V-34Q-26 -60 0 -60Q26 -60 26 -34V0Z", look.Colour.Faded(0.25f));
                    for (var bar = -20; bar <= 20; bar += 8)
                        b.Stroke($"M{bar} 0V{-34 - (20 - Math.Abs(bar)) * 0.9f}", look.Colour, 1.6f);
                    b.Box(-28, -3, 56, 6, look.Colour.Darker(0.2f));
                    b.Shape("M-8 -14Q-10 -28 2 -28Q10 -28 8 -18L14 -16L8 -12Q0 -8 -8 -14Z", Mustard);
                    b.Dot(3, -24, 1.6f, Iron);
                }
            )
            .Coloured([Gold, Cream, Teal, Iron])
            .Removable();
}
