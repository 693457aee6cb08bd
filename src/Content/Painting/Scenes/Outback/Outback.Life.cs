/*
 * Holds the outback's stock of animals, people and objects, and draws the few that are particular
 * to it. Each Sight pairs a number with an action that adds things around the origin, so whoever
 * places the sight decides where it lands. AddScrubRow deals a deck of them along one line of
 * ground. Spinifex, termite mound and letterbox are drawn from strokes and shapes with y 0 at
 * their foot, in a colour handed over by the look.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>
    /// The spinifex takes its colour from these, and each blade then varies from it.
    /// </summary>
    private static readonly SKColor[] Tufts = Rgbs(0xd2b870, 0x8a9a58, 0xa07040);

    /// <summary>
    /// Reading this builds a new array every time, as with the three lists below. Entries that
    /// appear twice are separate sights, so a deck made from the list holds two of them.
    /// </summary>
    private static Sight[] Wildlife =>
        [
            new(95, scene => scene.AddKangaroo(0, 0)),
            new(95, scene => scene.AddKangaroo(0, 0)),
            new(
                150,
                scene =>
                {
                    // The two stand 76 apart on either side of the origin, the smaller one
                    // slightly lower and so a little nearer, which is why their number is higher
                    // than that of a single kangaroo.
                    scene.AddKangaroo(36, 0);
                    scene.AddKangaroo(-40, 4, 0.7f);
                }
            ),
            new(80, scene => scene.AddEmu(0, 0)),
            new(80, scene => scene.AddEmu(0, 0, 0.9f)),
            new(60, scene => scene.AddCockatoo(0, 0)),
            new(60, scene => scene.AddProp(0, 0, 44, "lizard", "snake", "scorpion")),
            new(60, scene => scene.AddProp(0, 0, 44, "snake", "lizard")),
            new(60, scene => scene.AddProp(0, 0, 40, "scorpion", "beetle", "spider")),
            new(100, scene => AddSpinifex(scene)),
        ];

    /// <summary>
    /// The cockatoo is listed twice, and the other sights once.
    /// </summary>
    private static Sight[] Drinkers =>
        [
            new(95, scene => scene.AddKangaroo(0, 0)),
            new(60, scene => scene.AddCockatoo(0, 0)),
            new(60, scene => scene.AddCockatoo(0, 0)),
            new(80, scene => scene.AddEmu(0, 0)),
            new(70, scene => scene.AddDucks(0, 0)),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Pointing, Outfit.Shirt, Hat.Straw, IsChild: true))),
            new(90, scene => scene.AddProp(0, 0, 52, "canoe", "fishing-pole")),
        ];

    /// <summary>
    /// The two tool entries name the same things in a different order, and so stay separate sights.
    /// </summary>
    private static Sight[] Station =>
        [
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Shirt, Hat.Straw, Holding.Bag))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Waving, Outfit.Dress, Hat.Straw))),
            new(80, scene => scene.AddDog(0, 0)),
            new(90, scene => scene.AddSheep(0, 0)),
            new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
            new(62, scene => scene.AddHen(0, 0)),
            new(70, scene => scene.AddProp(0, 0, 50, "bucket", "shovel", "axe")),
            new(70, scene => scene.AddProp(0, 0, 50, "shovel", "axe", "bucket")),
            new(70, scene => scene.AddProp(0, 0, 56, "tent", "camping")),
            new(70, scene => scene.AddProp(0, 0, 56, "fuel-pump", "oil-drum")),
            new(70, scene => AddLetterbox(scene)),
        ];

    /// <summary>
    /// The sitter needs no seat here, as the action adds only the person at the origin.
    /// </summary>
    private static Sight[] Verandah =>
        [
            new(80, scene => scene.AddCat(0, 0)),
            new(80, scene => scene.AddProp(0, 0, 46, "potted-plant", "cactus")),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Sitting, Outfit.Dress, Hat.None))),
            new(80, scene => scene.AddProp(0, 0, 46, "hiking-boot", "bucket")),
        ];

    /// <summary>
    /// Spinifex fills three of the ten places, so that grass leads the row. Every action works on
    /// the scene it is handed, not on the one passed to this method.
    /// </summary>
    private static void AddScrubRow(Scene scene, float y, float scale) =>
        scene.AddSights(
            scene.Dice.Deck<Sight>(
                new(110, AddSpinifex),
                new(110, AddSpinifex),
                new(110, AddSpinifex),
                new(90, AddTermiteMound),
                new(70, scene => scene.AddProp(0, 0, 48, "rock", "wood")),
                new(60, scene => scene.AddProp(0, 0, 44, "lizard", "snake", "beetle")),
                new(60, scene => scene.AddProp(0, 0, 44, "boomerang", "feather")),
                new(60, scene => scene.AddProp(0, 0, 44, "bone", "feather", "rock")),
                new(60, scene => scene.AddProp(0, 0, 46, "wood", "rock")),
                new(95, scene => scene.AddKangaroo(0, 0))
            ),
            20,
            1480,
            y,
            scale
        );

    /// <summary>A clump of spinifex, a round hummock of spiky grass.</summary>
    private static void AddSpinifex(Scene scene) =>
        scene
            .Add(
                "spinifex",
                0,
                0,
                (b, look) =>
                {
                    // The shadow is drawn first so that the blades lie over it.
                    b.Shadow(0, 0, 46, 0.25f);
                    for (var blade = 0; blade < 36; blade++)
                    {
                        // The blades fan from -170 to -10 degrees, that is from left over the top
                        // to right, because a negative sine points up. Dividing by 35 rather than
                        // 36 puts the last blade exactly on the end.
                        var angle = -170 + blade * 160f / 35 + b.Dice.Spread(4);
                        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                        var reach = b.Dice.Range(34, 52);
                        // Blades start within 8 of the middle, which gives the clump a narrow
                        // base, and the factor 0.9 flattens it slightly.
                        b.Line(cos * 8, 0, cos * reach, sin * reach * 0.9f, b.Vary(look.Colour, 0.25f), 2.4f);
                    }
                }
            )
            .Coloured(Tufts)
            .Loose();

    /// <summary>A termite mound of red earth, a tall lumpy spire.</summary>
    private static void AddTermiteMound(Scene scene) =>
        scene
            .Add(
                "termite mound",
                0,
                0,
                (b, look) =>
                {
                    // The shadow's 34 matches the half width of the mound's foot, so change the
                    // two together.
                    b.Shadow(0, 0, 34);
                    b.Shape("M-34 0Q-30 -50 -14 -80Q-8 -120 2 -124Q12 -100 18 -70Q34 -40 34 0Z", look.Colour);
                    // The shaded flank ends at the same foot point as the outline, 34 to the
                    // right, and has to follow any change to its shape.
                    b.Shape("M8 -118Q14 -90 20 -66Q32 -36 34 0H16Q20 -50 8 -118Z", look.Colour.Darker(0.2f));
                }
            )
            .Coloured([RedEarth.Darker(0.1f), Rgb(0xd89a60)])
            .Resizable()
            .Removable();

    /// <summary>An old drum on a post by the track, that the mail is left in.</summary>
    private static void AddLetterbox(Scene scene) =>
        scene
            .Add(
                "letterbox",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 16);
                    b.Box(-4, -70, 8, 70, Wood.Darker(0.2f));
                    // The drum reaches down to -68 while the post goes up to -70, so they overlap
                    // by 2 and no gap shows.
                    b.Box(-30, -108, 60, 40, look.Colour, radius: 6);
                    // The two hoops run the drum's full width, from -30 to 30, and must move with
                    // it.
                    b.Stroke("M-30 -96H30M-30 -80H30", look.Colour.Darker(0.25f), 2);
                    // The flag touches the drum's right side and stays red whatever colour the
                    // look gives the drum.
                    b.Shape("M30 -104h8v14h-8Z", Red);
                }
            )
            .Coloured([Rgb(0x4a7a4a), Rgb(0xd8d0c0), Red])
            .Loose();
}
