/*
 * Paints the yard's well, kennel and spare wheel, and the tiled roof of a farm building. The three
 * fixtures are drawn about the origin and take only a scene, which lets Chores list them by name
 * and leaves the placing to whoever deals them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Farmyard
{
    private static void AddWell(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 46);
            b.Oval(0, -38, 38, 9, Iron);
            b.Cord("M-32 -36V-108M32 -36V-108M-32 -86H44v14h9", Wood, 4);
            // Painted after the dark mouth and the posts, so that the wall stands in front of
            // them.
            b.Wall("M-40 -38Q0 -24 40 -38V-4Q0 10 -40 -4Z", 18, 10, Stone.Lighter(0.2f));
            b.TiledRoof("M-50 -100L-32 -130H32L50 -100Z", Terracotta, 10);
        });
        // The rope starts at -86, the height of the crank bar painted above.
        scene
            .Add(
                "bucket",
                0,
                -86,
                (b, look) =>
                {
                    b.Stroke("M0 0V10L-13 22M0 10L13 22", Iron, 1.6f);
                    b.Shape("M-15 21H15L11 46H-11Z", look.Colour);
                }
            )
            .Coloured(Clothes)
            .Removable();
    }

    private static void AddKennel(Scene scene)
    {
        scene
            .Add(
                "kennel",
                -28,
                -4,
                (b, look) =>
                {
                    b.Shadow(0, 0, 36);
                    b.Shape("M-30 0V-40L0 -64L30 -40V0Z", look.Colour);
                    b.Stroke("M-30 -13H30M-30 -26H30M-30 -39H30", look.Colour.Darker(0.3f), 1);
                    b.Shape(Paths.Arch(-14, -36, 28, 36, 14), Iron);
                    b.Cord("M-37 -36L0 -66L37 -36", Bark, 6);
                }
            )
            .Coloured(Accents)
            .Removable();
        // The dog is added apart from the kennel, so it stays when the kennel is removed.
        scene.AddDog(32, 4, 0.8f);
    }

    private static void AddSpareWheel(Scene scene)
    {
        scene
            .Add("cartwheel", 0, -30, (b, look) => b.SpokedWheel(0, 0, 30, look.Colour))
            .Coloured([Wood, Red, Cream])
            .Removable();
        scene.AddPottedPlant(24, 6, 0.85f);
    }

    private static void TiledFarmRoof(Brush b)
    {
        b.TiledRoof("M-206 -148L-168 -310H168L206 -148Z", b.Dice.Pick(Terracotta, Slate.Lighter(0.2f)), 15);
        // The ridge runs one unit below the roof's top edge and covers the seam.
        b.Cord("M-168 -309H168", Stone, 7);
    }
}
