using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The small things of a household, which the views scatter about: painted plates, jars, slippers, birds in cages
// and what stands in the niches.
internal static partial class Riad
{
    private static readonly string[] NicheThings =
    [
        "teapot",
        "amphora",
        "honey-pot",
        "basket",
        "tangerine",
        "lemon",
        "grapes",
        "peach",
        "bouquet",
    ];

    /// <summary>A painted ceramic plate hung flat against the wall, about its middle.</summary>
    private static void AddWallPlate(Scene scene, float x, float y) =>
        scene
            .Add(
                "wall plate",
                x,
                y,
                (b, look) =>
                {
                    b.Disc(0, 0, 26, Cream);
                    b.Disc(0, 0, 20, look.Colour);
                    for (var petal = 0; petal < 8; petal++)
                        using (b.At(0, 0, 1, petal * 45))
                            b.Shape(
                                look.Variant == 0 ? "M0 -18L4 -8L0 -4L-4 -8Z" : "M-2 -18H2V-6H-2Z",
                                Cream,
                                Coat.Flat
                            );
                    b.Dot(0, 0, 4, Gold);
                }
            )
            .Coloured([Navy, Teal, Mustard, Red])
            .Patterned(2)
            .Removable();

    /// <summary>A pair of pointed leather slippers left by a door.</summary>
    private static void AddSlippers(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "slippers",
                x,
                y,
                (b, look) =>
                {
                    foreach (var dx in new[] { -12f, 12f })
                        b.Shape(
                            $"M{dx - 10} 0Q{dx - 12} -16 {dx - 2} -20Q{dx + 8} -20 {dx + 10} -8L{dx + 14} -2Q{dx + 8} 0 {dx - 10} 0Z",
                            look.Colour
                        );
                }
            )
            .Sized(scale)
            .Coloured([Mustard, Red, Cream, Navy])
            .Removable();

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
                }
            )
            .Coloured([Gold, Cream, Teal, Iron])
            .Removable();

    /// <summary>A niche in the wall with a shelf of things, from the middle of its foot.</summary>
    private static void AddNiche(Scene scene, float x, float foot, float width)
    {
        var arch = HorseshoeArch(width / 2, width * 1.1f, foot, x) + "Z";
        scene.Paint(b =>
        {
            b.Shape(arch, Shade.Faded(0.35f));
            b.Cord(arch, Cedar, 4);
        });
        scene.AddPropRow(x - width / 2 + 6, foot - 4, width - 12, Math.Min(44, width / 2.4f), NicheThings);
    }

    /// <summary>Plates along a wall line, and now and then jars and slippers on the floor below.</summary>
    private static void AddHousehold(Scene scene, float wall, float floor, float left, float right)
    {
        var dice = scene.Dice;
        var plates = dice.Between(2, 5);
        for (var plate = 0; plate < plates; plate++)
            AddWallPlate(scene, float.Lerp(left, right, (plate + 0.5f) / plates), wall);
        scene.AddClayJar(dice.Range(left, right), floor + dice.Range(10, 40), dice.Range(1, 1.4f));
        if (dice.Chance(0.7f))
            AddSlippers(scene, dice.Range(left, right), floor + dice.Range(20, 60), 1.3f);
    }
}
