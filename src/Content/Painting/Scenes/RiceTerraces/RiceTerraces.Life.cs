/*
 * Supplies the people, birds and loose things of the rice terraces. The methods hand drawing code
 * to the scene and return the resulting element so that a caller can adjust it further, except
 * AddFarmThings, which scatters a run of props. In the drawings look.Variant chooses between
 * shapes, but on the drying rack it is the number of sheaves. Origins are at the feet, so y is the
 * ground line.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RiceTerraces
{
    private static readonly SKColor[] Smocks = Rgbs(0x3c4a6a, 0x5a6a8a, 0xd8cfb8, 0x8a4a3a, 0x4a6a4a);

    /// <summary>Someone at work in the paddies, in a straw hat.</summary>
    private static Element AddFarmer(Scene scene, float x, float y, float scale)
    {
        // Pose and load are picked as one pair, so that only listed combinations occur; someone
        // waving, for instance, has empty hands.
        var (pose, holding) = scene.Dice.Pick(
            (Pose.Carrying, Holding.Basket),
            (Pose.Standing, Holding.Pole),
            (Pose.Walking, Holding.Basket),
            (Pose.Waving, Holding.Nothing),
            (Pose.Walking, Holding.Pole)
        );
        // The outfit is rolled apart from the pose, so any of the three can go with any pair.
        return scene.AddPerson(
            x,
            y,
            scale,
            new Figure(pose, scene.Dice.Pick(Outfit.Shirt, Outfit.Apron, Outfit.Robe), Hat.Straw, holding)
        );
    }

    /// <summary>
    /// The bird is drawn facing right in one of two stances. AddStream uses it too, beside the
    /// bridge.
    /// </summary>
    private static Element AddHeron(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "heron",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-4, 0, -2, -34, Iron, 2.5f);
                    b.Line(6, 0, 4, -34, Iron, 2.5f);
                    b.Shape("M-30 -44Q-10 -70 20 -52Q14 -36 -30 -44Z", look.Colour);
                    // Variant 0 holds the neck up and the other lowers it towards the water. The
                    // head's position below tests the same variant and must stay within reach of
                    // the neck's end: the neck stops at (22, -96) and the head is centred at (22,
                    // -98). The beak is measured from the head, so it follows.
                    var neck = look.Variant == 0 ? "M14 -56Q30 -80 22 -96" : "M14 -56Q40 -60 50 -40";
                    b.Cord(neck, look.Colour, 7);
                    var head = look.Variant == 0 ? new SKPoint(22, -98) : new SKPoint(50, -38);
                    b.Disc(head.X, head.Y, 6, look.Colour);
                    b.Line(head.X + 4, head.Y, head.X + 24, head.Y + 4, Mustard, 3);
                }
            )
            .Sized(scale)
            .Coloured([Snow, Rgb(0x9aa4b0), Rgb(0x5a6470)], Snow)
            .Patterned(2)
            .Loose();

    private static Element AddScarecrow(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "scarecrow",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, -130, Bark, 6);
                    b.Line(-46, -96, 46, -96, Bark, 5);
                    b.Shape("M-40 -104H40L30 -60H-30Z", look.Colour);
                    b.Disc(0, -118, 14, Straw);
                    // Variant 0 wears a straw hat and the other an iron box shape. Both overlap
                    // the head, so they are drawn after it.
                    if (look.Variant == 0)
                        b.Shape("M-34 -122Q0 -150 34 -122Z", Straw.Darker(0.1f));
                    else
                        b.Box(-16, -140, 32, 20, Iron, Coat.Inked, 3);
                }
            )
            .Sized(scale)
            .Coloured(Smocks)
            .Patterned(2)
            .Removable()
            .Resizable();

    /// <summary>A drying rack of rice sheaves; how many sheaves hang on it may change.</summary>
    private static Element AddDryingRack(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "drying rack",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-70, 0, -70, -90, Bark, 5);
                    b.Line(70, 0, 70, -90, Bark, 5);
                    b.Line(-80, -84, 80, -84, Bark, 5);
                    // Here the variant is a count, from 3 to 7 as set by Counted.
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // Sheaves spread evenly from -60 to 60: three are 60 apart and seven are
                        // 20 apart, where their 28-wide feet overlap. The Max keeps a single sheaf
                        // from dividing by zero.
                        var across = -60 + i * 120f / Math.Max(1, look.Variant - 1);
                        b.Shape(
                            $"M{across - 10} -84L{across - 14} -34H{across + 14}L{across + 10} -84Z",
                            Straw.Darker(0.05f)
                        );
                    }
                }
            )
            .Sized(scale)
            .Counted(3, 7)
            .Removable();

    private static readonly string[] FarmThings =
    [
        "sheaf-of-rice",
        "bucket",
        "basket",
        "rooster",
        "chicken",
        "frog",
        "wood",
        "umbrella-on-ground",
        "watermelon",
        "eggplant",
        "cucumber",
    ];

    /// <summary>Small things along a bank or yard, each its own.</summary>
    private static void AddFarmThings(
        Scene scene,
        float left,
        float right,
        Func<float, float> groundAt,
        int count,
        float scale
    )
    {
        var deck = scene.Dice.Deck(FarmThings);
        for (var i = 0; i < count; i++)
        {
            // Each thing stays in the middle part of its own slot. With left 100, right 500 and a
            // count of 4, the second falls between 220 and 280.
            var x = left + (i + scene.Dice.Range(0.2f, 0.8f)) * (right - left) / count;
            var name = deck.Deal();
            // The dealt name comes first, followed by the first three other names in FarmThings.
            // For "bucket" these are "sheaf-of-rice", "basket" and "rooster", so the array's order
            // decides the alternatives. groundAt gives the y for this x, so things follow a
            // sloping bank.
            scene.AddProp(x, groundAt(x), 46 * scale, [name, .. FarmThings.Where(other => other != name).Take(3)]);
        }
    }
}
