/*
 * Supplies the people, animals, luggage and furniture that stand about the platforms, the line and
 * the crossings. Each sight draws around the point 0, 0, with its foot near y 0 and height running
 * to negative y, so the caller decides where it lands. The lists are built anew on each read and
 * spread into one another, so an entry added to Luggage also reaches Travellers and CrossingLife.
 * Elements take their colour and count from look, while painted parts are plain scenery.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    /// <summary>
    /// Shared by the trunk and the suitcases, and also the pool for the upper cases of a stack, so
    /// a colour added here reaches them all.
    /// </summary>
    private static readonly SKColor[] Leathers = [Wood, Red, Teal, Mustard, Navy, Cream];

    private static Sight[] Travellers =>
        [
            new(105, scene => scene.AddFamily(0, 0)),
            new(
                115,
                scene =>
                {
                    // The 2 is a position, not a count: most keeps its default, so the stack
                    // starts with three cases.
                    AddSuitcases(scene, 24, 2);
                    scene.AddPerson(-32, 0, 1, new(Pose.Waving, Outfit.Dress, Hat.Straw));
                }
            ),
            new(165, AddPorter),
            new(75, AddGuard),
            new(125, scene => scene.AddBenchSitter(Outfit.Coat, Hat.Beret)),
            new(
                120,
                scene =>
                {
                    scene.AddPerson(-30, 0, 1, new(Pose.Walking, Outfit.Coat, Hat.Cap, Holding.Bag));
                    scene.AddDog(28, 4, 0.85f);
                }
            ),
            new(
                105,
                scene =>
                {
                    scene.AddPerson(-24, 0, 1, new(Pose.Carrying, Outfit.Shirt, Hat.None, Holding.Bouquet));
                    AddHatboxes(scene, 26, 3);
                }
            ),
            new(105, scene => scene.AddBicycle(0, 0)),
            new(70, AddPostBox),
            .. Luggage,
            .. Fittings,
        ];

    /// <summary>Who and what may stand about a level crossing, over its verges and the fields beside the line.</summary>
    private static Sight[] CrossingLife(Scene scene) =>
        [.. BeastsOf(scene), .. Lineside, .. Travellers, .. Luggage, .. GoodsOf(scene), .. PostSights(scene)];

    private static Sight[] Luggage =>
        [
            new(
                90,
                scene =>
                {
                    // Not removable, unlike the suitcases: the cat is placed at -42, the trunk's
                    // top edge, and would be left in mid-air.
                    scene.Add("trunk", 0, 0, (b, look) => Trunk(b, look.Colour)).Coloured(Leathers);
                    scene.AddCat(0, -42, 0.65f);
                }
            ),
            new(
                85,
                scene =>
                {
                    scene.AddPottedPlant(-18, -2);
                    scene.AddPottedPlant(20, 4, 0.85f);
                }
            ),
            new(
                80,
                scene =>
                {
                    // Grey and small: painted, as their changes would not show.
                    scene.Paint(b =>
                    {
                        using (b.At(-22, -3, 1.3f))
                            b.StandingBird(Rgb(0x76809e));
                        using (b.At(26, 5, 1.2f))
                            b.StandingBird(Rgb(0x76809e));
                    });
                }
            ),
        ];

    private static Sight[] Lineside =>
        [
            new(90, scene => scene.AddSheep(0, 0)),
            new(60, scene => scene.AddRabbit(0, 0)),
            new(70, scene => scene.AddGoose(0, 0)),
            new(80, scene => scene.AddFlowerClump(0, 0)),
            new(95, scene => scene.AddChurns(0, 0)),
            new(105, scene => scene.AddWheelbarrow(0, 0)),
        ];

    private static Element AddSuitcases(Scene scene, float x, float y, int most = 3) =>
        scene
            .Add(
                "suitcases",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 32);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // Each case is 10 narrower than the one below and stands on its top: for i
                        // = 1 half is 26 and top is -44, while the bottom case runs from -22 to 0.
                        // A colour is picked for the bottom case too, though only the upper ones
                        // use it, so each case costs one draw.
                        var (half, top, other) = (31 - i * 5, -22 - i * 22, b.Dice.Pick(Leathers));
                        b.Box(-half, top, half * 2, 22, i == 0 ? look.Colour : other, radius: 4);
                        b.Stroke(
                            $"M{10 - half} {top + 1}v20M{half - 10} {top + 1}v20M-6 {top + 9}v5h12v-5",
                            Bark.Darker(0.3f),
                            2.4f
                        );
                    }
                }
            )
            .Coloured(Leathers)
            .Counted(1, most, start: most)
            .Removable();

    private static Element AddHatboxes(Scene scene, float x, float y) =>
        scene
            .Add(
                "hatboxes",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 24);
                    // The second box is shrunk to 0.84 and raised by 25, which sinks its base 3
                    // units into the first one's lid, whose top is at -28, so no gap shows.
                    for (var i = 0; i < look.Variant; i++)
                        using (b.At(0, -i * 25, 1 - i * 0.16f))
                        {
                            b.Box(-21, -26, 42, 26, look.Colour, radius: 3);
                            b.Stroke("M-12 -20V-2M0 -20V-2M12 -20V-2", Snow, 3);
                            b.Box(-23, -28, 46, 8, look.Colour.Darker(0.2f), radius: 3);
                        }
                }
            )
            .Coloured(Accents)
            .Counted(1, 2, start: 2)
            .Removable();

    private static void Trunk(Brush b, SKColor colour)
    {
        b.Shadow(0, 0, 40);
        b.Box(-38, -42, 76, 42, colour, radius: 6);
        b.Stroke("M-22 -41V-1M22 -41V-1M-37 -29H37", Bark, 3.4f);
        b.Box(-5, -33, 10, 12, Gold);
        b.Oval(-9, -11, 7, 5, Snow);
    }

    private static void AddPorter(Scene scene)
    {
        scene.AddPerson(-62, 0, 1, new(Pose.Carrying, Outfit.Shirt, Hat.Peaked));
        scene.Paint(b =>
        {
            b.Shadow(20, 0, 56);
            b.Cord("M-44 -68L-32 -60V-22H78", Red, 4);
            b.SpokedWheel(-14, -12, 12, Mustard);
            b.SpokedWheel(58, -12, 12, Mustard);
        });
        // Loaded after the trolley is painted, just above its bed at -22. The cases reach from -29
        // to 33 and the hatboxes, at 0.9, from about 35 to 77, so the stacks stay apart and within
        // the bed's end at 78.
        AddSuitcases(scene, 2, -25);
        AddHatboxes(scene, 56, -25).Sized(0.9f);
    }

    private static void AddGuard(Scene scene)
    {
        scene.AddFlag(14, -96, 46).Sized(0.75f);
        // Fixed in place, so that the figure stays beside the flag, which is a separate element
        // with its own position.
        scene.AddPerson(-10, 0, 1, new(Pose.Waving, Outfit.Coat, Hat.Peaked), fixedInPlace: true);
    }

    private static void AddPostBox(Scene scene) =>
        scene
            .Add(
                "post box",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 20);
                    b.Shape(Paths.Arch(-16, -84, 32, 84, 12), look.Colour);
                    // Mixed from the look's colour, so the band follows the pillar through a
                    // colour change, while the slot, plate and base keep theirs.
                    b.Box(-19, -73, 38, 6, look.Colour.Darker(0.2f), radius: 3);
                    b.Box(-18, -12, 36, 12, Iron);
                    b.Line(-9, -59, 9, -59, Iron, 3.4f);
                    b.Box(-7, -48, 14, 16, Cream);
                }
            )
            .Coloured([Red, Mustard, Navy])
            .Removable()
            .Resizable();
}
