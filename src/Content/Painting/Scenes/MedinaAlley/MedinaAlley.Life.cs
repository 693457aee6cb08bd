/*
 * Supplies the living and movable things of the lanes and squares, and the wall fountain. LaneLife
 * joins Passers with further goods in one deck, which AddLaneLife and LittleSquare hand to the
 * scene's Scatter. Every sight is drawn at its own origin, so placing it is left to the code that
 * deals it. Fixed parts go through Paint, while parts with a choice of colour or number go through
 * Add, whose callback reads the choice from its look.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    /// <summary>
    /// A fresh array is built on each read. The townsfolk entry stands twice to take two places in
    /// the deck, and its figure is rolled only when the callback runs, so the two can differ.
    /// </summary>
    private static Sight[] Passers =>
        [
            new(70, scene => scene.AddPerson(0, 0, 1, Townsfolk(scene.Dice))),
            new(70, scene => scene.AddPerson(0, 0, 1, Townsfolk(scene.Dice))),
            new(64, scene => scene.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Coat, Hat.Turban, Holding.Basket))),
            new(50, scene => scene.AddPerson(0, 0, 1, new(Pose.Running, Outfit.Shirt, IsChild: true))),
            new(60, scene => scene.AddCat(0, 0, 0.7f)),
            new(130, scene => scene.AddDonkey(0, 0, 0.8f)),
            new(60, scene => AddBreadTray(scene)),
            new(56, scene => scene.AddPottedPlant(0, 0, 0.9f)),
            new(74, scene => AddSlippers(scene)),
        ];

    /// <summary>Those on the lane and the goods set out before the doors, each about 60 to 90 across at scale 1.</summary>
    private static Deck<Sight> LaneLife(Scene scene) =>
        scene.Dice.Deck<Sight>([
            .. Passers,
            new(50, s => s.AddPerson(0, 0, 0.9f, Figure.Child(s.Dice))),
            new(60, s => s.AddTagine(0, 0)),
            new(50, s => s.AddBirdcage(0, 0)),
            new(60, s => s.AddSpiceCone(0, 0)),
            new(60, s => s.AddKettle(0, 0)),
            new(60, s => s.AddStool(0, 0)),
            new(80, s => s.AddBicycle(0, 0, 0.8f)),
            new(70, s => s.AddCrate(0, 0, 64, Market.Produce)),
        ]);

    /// <summary>
    /// Coat fills two of the three outfit places, so an even pick gives it two times in three.
    /// </summary>
    private static Figure Townsfolk(Dice dice) =>
        new(
            dice.Pick(Pose.Walking, Pose.Standing, Pose.Waving, Pose.Pointing),
            dice.Pick(Outfit.Coat, Outfit.Coat, Outfit.Dress),
            dice.Pick(Hat.Turban, Hat.None, Hat.Cap),
            dice.Pick(Holding.Nothing, Holding.Bag, Holding.Basket)
        );

    /// <summary>Round loaves cooling on a board on a stool.</summary>
    private static void AddBreadTray(Scene scene)
    {
        // The legs end at -34, the height at which the tray is added below, so the two numbers
        // must move together.
        scene.Paint(b => b.Cord("M-22 0L-16 -34M22 0L16 -34", Wood.Darker(0.2f), 5));
        scene
            .Add(
                "bread tray",
                0,
                -34,
                (b, look) =>
                {
                    b.Box(-34, -6, 68, 8, Wood);
                    // Loaves sit 16 apart from -24, so four reach 24 and, at 9 either side, end at
                    // 33 on a board that ends at 34. A fifth would hang over the edge.
                    for (var i = 0; i < look.Variant; i++)
                        b.Oval(-24 + i * 16, -12, 9, 6, Straw.Darker(0.1f));
                }
            )
            .Counted(2, 4)
            .Removable();
    }

    /// <summary>Pointed leather slippers on a low rack before a door.</summary>
    private static void AddSlippers(Scene scene) =>
        scene
            .Add(
                "slippers",
                0,
                0,
                (b, look) =>
                {
                    b.Box(-36, -30, 72, 30, Wood.Darker(0.2f));
                    // Each slipper runs from x - 8 to x + 22, so the pair covers -30 to 0 and -6
                    // to 24, with soles at -30 on the top of the rack.
                    foreach (var x in new[] { -22, 2 })
                        b.Shape($"M{x - 8} -30Q{x} -58 {x + 10} -64Q{x + 20} -58 {x + 22} -30Z", look.Colour);
                }
            )
            .Coloured([Mustard, Red, Cream, Navy, Plum])
            .Removable();

    /// <summary>A wall fountain of glazed tiles under a horseshoe arch, with a brass jug on its basin.</summary>
    private static void AddWallFountain(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var arch = HorseshoeArch(90, 260);
                scene.Paint(b =>
                {
                    // The fill follows the cord and covers its inner part, which leaves a cream
                    // rim outside the arch.
                    b.Cord(arch, Cream, 20);
                    b.Shape(arch, Majorelle.Darker(0.2f));
                    b.Box(-80, -60, 160, 60, Cream);
                    b.Stroke("M0 -200Q6 -140 0 -80", SkyBlue.Lighter(0.4f), 5);
                    b.Box(-96, -70, 192, 14, Stone.Lighter(0.3f));
                });
                scene
                    .Add(
                        "fountain tiles",
                        0,
                        -140,
                        (b, look) =>
                        {
                            using var inside = b.Clip(arch);
                            b.Zellige(new(-80, -120, 80, 60), look.Colour, 20);
                        }
                    )
                    .Coloured(Tilework.Glazes);
                // The jug's foot is at -70, level with the top of the basin's rim, so a change to
                // the rim's height has to be made here too.
                scene
                    .Add("water jug", 58, -70, (b, look) => Jug(b, look.Colour))
                    .Coloured([Gold, Terracotta, Cream, Teal])
                    .Loose();
            }
        );

    /// <summary>
    /// Drawn upwards from a foot at y 0, so both fountains can stand it on a rim by passing the
    /// point it rests on.
    /// </summary>
    private static void Jug(Brush b, SKColor colour)
    {
        b.Shape("M-12 0Q-22 -20 -10 -34L-6 -46H6L10 -34Q22 -20 12 0Z", colour);
        b.Stroke("M10 -40q14 4 8 22", colour.Darker(0.3f), 3);
    }
}
