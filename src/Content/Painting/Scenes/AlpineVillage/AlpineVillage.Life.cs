/*
 * Supplies the small groups that give the village life, and the paraglider and cable cars for the
 * sky above it. Villagers and Herd are lists of sights, each pairing a number with a callback that
 * draws around the point 0, 0, so placing a group is left to whoever runs it. Things that may
 * change are added as elements whose drawing callback reads its colour and count from the look,
 * while fixed scenery is painted straight onto the scene. Random choices come from the scene's
 * dice, so the order of calls affects the result.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    /// <summary>
    /// Each read builds a new array, but nothing is drawn or rolled until a callback runs; that is
    /// why the dice are used inside the lambdas.
    /// </summary>
    private static Sight[] Villagers =>
        [
            new(
                105,
                scene =>
                {
                    scene.AddPerson(-19, 0);
                    AddOnlooker(scene, 24, 4, Figure.Child(scene.Dice));
                }
            ),
            new(160, AddAlphornPlayer),
            new(
                120,
                scene =>
                {
                    scene.AddPerson(-30, 0, 1, new(Pose.Walking, Outfit.Shirt, Hat.Beret, Holding.Bag));
                    scene.AddDog(26, 5, 0.9f);
                }
            ),
            new(
                120,
                scene =>
                {
                    scene.AddChurns(24, 0);
                    scene.AddPerson(-38, 4, 1, new(Pose.Standing, Outfit.Dress, Hat.None, Holding.Basket));
                }
            ),
            new(105, scene => scene.AddWheelbarrow(4, 0)),
            new(170, scene => AddHayCart(scene, -10, 0)),
            new(175, scene => AddDogCart(scene, -10, 0)),
            new(160, scene => AddWashing(scene, 0, 0)),
            new(
                85,
                scene =>
                {
                    scene.AddSignpost(0, 0).Sized(SignpostScale);
                    scene.AddFlowerClump(0, 8).Sized(0.8f);
                }
            ),
            new(
                100,
                scene =>
                {
                    scene.Paint(-20, 0, b => b.Barrel(Wood));
                    // Shares the barrel's x and starts 46 above its foot, so that the pile stands
                    // on the lid; move the two together.
                    AddCheeses(scene, -20, -46);
                    scene.AddCat(28, 4, 0.7f);
                }
            ),
            new(
                85,
                scene =>
                {
                    scene.AddPottedPlant(-20, -4);
                    scene.AddPottedPlant(20, 4, 0.9f);
                }
            ),
            new(105, scene => scene.AddBicycle(0, 0)),
            new(
                120,
                scene =>
                {
                    AddOnlooker(scene, -32, 0, Figure.Child(scene.Dice));
                    scene.AddGoose(14, 0).Sized(1.1f);
                    scene.AddHen(52, 8).Sized(1.1f);
                }
            ),
        ];

    /// <summary>
    /// The cow has two identical entries, so it fills two places in the list where the other
    /// animals have one.
    /// </summary>
    private static Sight[] Herd =>
        [
            new(160, scene => scene.AddCow(-6, 0)),
            new(160, scene => scene.AddCow(-6, 0)),
            new(90, scene => scene.AddGoat(0, 0)),
            new(
                130,
                scene =>
                {
                    scene.AddSheep(-20, -6);
                    scene.AddSheep(36, 10).Sized(0.62f);
                }
            ),
            new(
                125,
                scene =>
                {
                    AddOnlooker(
                        scene,
                        -36,
                        0,
                        new(Pose.Walking, Outfit.Shirt, Hat.Straw, Holding.Basket, IsChild: true)
                    );
                    scene.AddGoat(20, 4).Sized(0.8f);
                }
            ),
            new(55, scene => scene.AddRabbit(0, 0).Sized(0.85f)),
            new(120, scene => AddRescueDog(scene, 0, 0)),
            new(70, scene => AddCarvedBear(scene, 0, 0)),
            new(80, AddMarmot),
        ];

    /// <summary>Signposts are drawn larger than the common ones, so that their thin arms show a change.</summary>
    private const float SignpostScale = 1.2f;

    /// <summary>A child beside the animals, fixed scenery: a change of a figure so small never shows well enough.</summary>
    private static void AddOnlooker(Scene scene, float x, float y, Figure figure) =>
        AsScenery(scene, () => scene.AddPerson(x, y, 1, figure));

    private static void AddAlphornPlayer(Scene scene)
    {
        // The horn below is painted at fixed coordinates, with its mouthpiece near -53, -93 to
        // meet this figure's face. The player is therefore fixed too, and moving either means
        // moving the other.
        scene.AddPerson(-60, 0, 1, new(Pose.Carrying, Outfit.Shirt, Hat.Beret), fixedInPlace: true);
        // The long thin horn spreads over a ring far wider than itself, so it is painted once and never changes.
        var wood = scene.Dice.Pick(Rgb(0xf0c880), Bark);
        scene.Paint(
            0,
            0,
            b =>
            {
                // The shadow sits under the bell, where the horn nears the ground, rather than
                // under the player.
                b.Shadow(50, 2, 22);
                b.Shape("M-53 -93L40 -15Q52 -10 56 -34L78 -24Q66 12 36 -4L-54 -90Z", wood);
                using (b.At(67, -29, 1, 24))
                    b.Oval(0, 0, 13, 5, Bark.Darker(0.4f));
                b.Stroke("M-12 -59l-3 5M12 -39l-4 7M33 -21l-5 9", Red, 3);
            }
        );
    }

    /// <summary>
    /// Stacks the wheels upwards from y, which is the underside of the lowest one.
    /// </summary>
    private static void AddCheeses(Scene scene, float x, float y) =>
        scene
            .Add(
                "cheeses",
                x,
                y,
                (b, look) =>
                {
                    for (var wheel = 0; wheel < look.Variant; wheel++)
                    {
                        // Each wheel is 6 narrower than the one beneath and sits 15 higher: three
                        // wheels are 54, 48 and 42 wide, with tops at -15, -30 and -45. Neither
                        // size nor height depends on the count, so a lower count takes wheels off
                        // the top and leaves the rest unmoved.
                        var half = 27 - wheel * 3;
                        b.Box(-half, -15 - wheel * 15, half * 2, 15, look.Colour, radius: 7);
                        b.Box(-7, -12 - wheel * 15, 14, 9, Cream, radius: 4);
                    }
                }
            )
            .Coloured([Rgb(0xf6c850), Red])
            .Counted(1, 3, start: 3)
            .Removable();

    private static Element AddParaglider(Scene scene, float x, float y) =>
        scene
            .Add(
                "paraglider",
                x,
                y,
                (b, look) =>
                {
                    // One outline serves both as the canopy's shape and as the clip for its
                    // stripes, so a change to it keeps the stripes inside the edge.
                    const string Wing = "M-46 0Q-30 -34 8 -32Q38 -28 48 -4Q4 -26 -46 0Z";
                    // The cords meet at 2, 42, just above the pilot's harness, and are drawn first
                    // so that the canopy covers their upper ends.
                    b.Stroke("M-44 0L2 42L46 -4M-18 -11L2 42L20 -13", Iron, 0.9f);
                    b.Shape(Wing, look.Colour);
                    using (b.Clip(Wing))
                        b.Stroke("M-28 -30l10 24M2 -36V-10M32 -30l-9 22", Cream, 8);
                    b.Cord("M1 42v10h9l4 6", Navy, 5);
                    b.Disc(2, 37, 4, Orange);
                }
            )
            .Coloured(Accents)
            .Loose();

    /// <summary>A cable car line across the sky, rising to the left or to the right, its top between the points.</summary>
    private static void AddCableCars(Scene scene, float highest, float lowest)
    {
        // A smaller y is higher up. Math.Max keeps the range from running backwards when lowest is
        // above highest: with 100 and 60 it becomes 100 to 100.
        var high = scene.Dice.Range(highest, Math.Max(highest, lowest));
        // The other end hangs 230 lower, and the coin toss decides which side that is. Both ends
        // lie beyond x 0 and 1500, so the cable seems to run on out of view.
        AddCableCars(
            scene,
            scene.Dice.Chance()
                ? new(new(-10, high + 230), new(1510, high), 30)
                : new(new(-10, high), new(1510, high + 230), 30)
        );
    }

    private static void AddCableCars(Scene scene, Garland cable)
    {
        // Painted before the cars so that their hooks lie over the cable.
        scene.Paint(b => b.Stroke(cable.Path, Iron, 2.4f));
        var colours = scene.Dice.Deck(Red, Mustard, Teal, Navy);
        // The steps always give five cars: a start of 0.13 puts them at 0.13, 0.32, 0.51, 0.70 and
        // 0.89, and a start of 0.18 puts the last at 0.94, still under the limit. A wider starting
        // range or another step could change that number.
        for (var share = scene.Dice.Range(0.13f, 0.18f); share < 0.95f; share += 0.19f)
        {
            var hook = cable.At(share);
            scene
                .Add(
                    "cable car",
                    hook.X,
                    hook.Y,
                    (b, look) =>
                    {
                        // The element's origin is the point on the cable, and the cabin hangs from
                        // 24 to 80 below it.
                        b.Stroke("M-10 1L10 -2M0 0q10 10 0 24", Iron, 3.4f);
                        b.Shape("M-26 24H26Q38 52 27 80H-27Q-38 52 -26 24Z", look.Colour);
                        b.Box(-28, 20, 56, 7, Cream, radius: 3);
                        // The panes share a width of 50 less a gap of 3 each, so the row runs from
                        // -24 to 23 whatever the count: one pane is 47 wide, two are 22 each.
                        for (var pane = 0; pane < look.Variant; pane++)
                            b.Box(
                                -24 + pane * 50f / look.Variant,
                                32,
                                50f / look.Variant - 3,
                                22,
                                Rgb(0xd8eef4),
                                radius: 3
                            );
                        b.Line(-29, 64, 29, 64, Cream, 4);
                    }
                )
                .Coloured(Accents, colours.Deal())
                .Sized(0.85f)
                .Counted(1, 3, start: 3)
                .Removable()
                .Resizable();
        }
    }
}
