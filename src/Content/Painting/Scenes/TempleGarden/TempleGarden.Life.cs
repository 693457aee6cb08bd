/*
 * Adds the people, animals and small objects of the garden scenes. Most methods register one named
 * item through Scene.Add with a callback that draws it around its own origin, then chain the size,
 * colours and variants it offers. The callback reads the current choice from look, so the meaning
 * of Variant in the drawing has to match the Patterned or Counted call after it. AddPondLife and
 * AddTeaThings sit a level above: they work out positions and hand them to a mixed set of such
 * methods.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    internal static void AddVisitor(
        Scene scene,
        float x,
        float y,
        float scale,
        Holding holding = Holding.Nothing,
        bool child = false
    )
    {
        // A parasol fixes the pose; anything else held goes with a random one.
        var pose =
            holding == Holding.Parasol ? Pose.Carrying : scene.Dice.Pick(Pose.Standing, Pose.Pointing, Pose.Waving);
        var figure = new Figure(
            pose,
            scene.Dice.Pick(Outfit.Kimono, Outfit.Yukata, Outfit.Robe),
            Hat.None,
            holding,
            child
        );
        // Variant 0 shows the figure as built, and the other variant a copy with empty hands. Pose
        // and outfit were rolled beforehand, so they are the same in both.
        scene
            .Add(
                "visitor",
                x,
                y,
                (b, look) =>
                    b.Person(look.Variant == 0 ? figure : figure with { Holding = Holding.Nothing }, look.Colour)
            )
            .Sized(scale)
            .Coloured([.. Accents, SkyBlue])
            .Patterned(2, start: 0)
            .Removable()
            .Mirrorable();
    }

    /// <summary>
    /// Fills the area with a staggered grid of pond sights. It needs at least two rows, since y
    /// divides by rows - 1 and a single row would give 0 / 0, which is NaN.
    /// </summary>
    private static void AddPondLife(Scene scene, SKRect area, int columns, int rows)
    {
        // The repeats set the mix: two koi and two lotuses to one lantern.
        var sights = scene.Dice.Deck<Action<float, float, float>>(
            scene.AddKoi,
            scene.AddLotus,
            scene.AddKoi,
            scene.AddLotus,
            AddFloatingLantern
        );
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Odd rows shift by 0.3 of a column so that sights don't line up. In an area 400 wide
            // with four columns, column 1 sits 135 from the left on even rows and 165 on odd ones,
            // give or take the spread.
            var x = area.Left + (column + 0.35f + row % 2 * 0.3f) * area.Width / columns + scene.Dice.Spread(18);
            // The first row lies on the top edge of the area and the last on the bottom edge, with
            // scale growing by 0.12 a row to suggest nearness.
            sights.Deal()(x, area.Top + row * area.Height / (rows - 1) + scene.Dice.Spread(9), 0.92f + row * 0.12f);
        }

        void AddFloatingLantern(float x, float y, float scale) =>
            scene
                .Add(
                    "floating lantern",
                    x,
                    y + 8,
                    (b, look) =>
                    {
                        // Blurred light below the float stands for the reflection, so it goes
                        // first and the lantern is drawn above it.
                        b.Soft(Paths.Rect(-12, 4, 24, 22), Lamplight.Faded(0.5f), 4);
                        b.Box(-20, -4, 40, 6, DarkTimber);
                        b.Box(-15, -38, 30, 34, look.Colour);
                        b.Glow(0, -20, 40, Lamplight, 0.5f);
                        b.Stroke("M-15 -4V-41M15 -4V-41M-15 -37H15", DarkTimber, 2.4f);
                    }
                )
                .Sized(scale)
                .Coloured([Flame, Vermilion], Flame)
                .Removable()
                .Resizable();
    }

    /// <summary>
    /// The origin is at the feet. The callback ignores look, as the bird has a single colouring and
    /// form.
    /// </summary>
    private static void AddCrane(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "crane",
                x,
                y,
                (b, _) =>
                {
                    b.Stroke("M0 -44V0M5 -44L12 -24L4 0", Iron, 2);
                    // The dark tail comes before the body, which covers its front end.
                    b.Shape("M-36 -40Q-26 -64 -8 -62L-6 -46Z", Iron);
                    b.Shape("M-27 -50Q-8 -76 17 -62Q23 -48 4 -41Q-12 -39 -27 -50Z", Snow);
                    b.Stroke("M14 -60C30 -70 10 -84 19 -100", Iron, 5);
                    b.Oval(21, -102, 5.5f, 4.5f, Snow);
                    b.Oval(21, -106, 3.4f, 2, Vermilion, Coat.Flat);
                    b.Shape("M26 -104L43 -99L25 -100Z", Gold);
                }
            )
            .Sized(scale)
            .Loose();

    /// <summary>
    /// Stands with its feet at the origin. The far pair of legs is drawn first and darker, and the
    /// body then hides the tops of all four.
    /// </summary>
    private static void AddDeer(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "deer",
                x,
                y,
                (b, look) =>
                {
                    var coat = Rgb(0xc8844a);
                    b.Shadow(0, 0, 32);
                    b.Cord("M-14 -38L-13 -18L-15 0M10 -38L9 0", coat.Darker(0.25f), 3.4f);
                    b.Cord("M-23 -40L-27 -20L-24 0M17 -40L19 -20L18 0", coat, 4);
                    // Variant 1 adds antlers, drawn before the head so that their bases disappear
                    // behind it.
                    if (look.Variant == 1)
                        b.Cord("M24 -84Q14 -96 17 -110M19 -94l-9 -5M29 -85Q36 -98 34 -110M33 -96l9 -6", Cream, 2.4f);
                    b.Shape(
                        "M-29 -50Q-22 -61 0 -57Q13 -58 18 -74L30 -71Q28 -48 19 -36Q0 -30 -16 -35Q-29 -34 -29 -50Z",
                        coat
                    );
                    b.Shape("M22 -80Q12 -92 6 -86Q10 -77 22 -77ZM-28 -54l-8 -5l6 13Z", coat.Lighter(0.3f));
                    b.Shape("M18 -76Q20 -87 31 -85L45 -75Q43 -68 30 -68Q20 -68 18 -76Z", coat);
                    b.Dot(44, -74, 2, Iron);
                    b.Dot(31, -79, 1.5f, Iron);
                    // The remainder cycles the spots through three heights while x advances by 4,
                    // which scatters nine dots over the back: spot 4 is at (-5, -47.5).
                    for (var spot = 0; spot < 9; spot++)
                        b.Dot(-21 + spot * 4, -52 + spot % 3 * 4.5f, 1.5f, Cream);
                }
            )
            .Sized(scale)
            .Patterned(2)
            .Loose();

    private static void AddBonsai(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "bonsai",
                x,
                y,
                (b, look) =>
                {
                    // Reuses the garden pine, shrunk to 0.45 and raised by 10. The pot is 13 high
                    // and drawn afterwards, so it covers the foot of the trunk. Changes to Pine
                    // show here too.
                    using (b.At(0, -10, 0.45f))
                        Pine(b, 130);
                    b.Box(-24, -13, 48, 13, look.Colour, radius: 3);
                }
            )
            .Sized(scale)
            .Coloured([Navy, Cream, Red], Navy)
            .Loose();

    /// <summary>
    /// Unlike the standing items, this one hangs: x and y give the top of the string, and the parts
    /// go down from there with positive y.
    /// </summary>
    private static void AddWindChime(Scene scene, float x, float y) =>
        scene
            .Add(
                "wind chime",
                x,
                y,
                (b, look) =>
                {
                    b.Stroke("M0 0V66l4 8", Iron, 1.5f);
                    b.Shape("M-22 58C-32 14 32 14 22 58Q0 64 -22 58Z", look.Colour);
                    b.Bloom(0, 44, 8, Snow);
                    // The variant changes just the colour of the paper strip; the bell takes its
                    // own from look.
                    b.Shape("M-4 74l17 -3q10 24 20 44l-18 7q-12 -24 -19 -48Z", look.Variant == 0 ? Cream : Vermilion);
                }
            )
            .Coloured([Navy, SkyBlue, Pink, Teal])
            .Patterned(2)
            .Loose();

    /// <summary>What is set out along the veranda, in any order.</summary>
    private static void AddTeaThings(Scene scene, float y)
    {
        // Each entry takes nothing but an x, so the shuffled order can be dealt into fixed places.
        // The offsets added to y make up for the different depths at which things stand.
        var things = scene.Dice.Shuffled<Action<float>>([
            x => AddBonsai(scene, x, y, 1.7f),
            x => scene.AddCat(x, y, 1.5f),
            x => AddVisitor(scene, x, y + 14, 1.75f, Holding.Parasol),
            x => AddTray(x, "teapot", "teacup-without-handle"),
            x => AddTray(x, "sushi", "rice-ball"),
            x => scene.AddProp(x, y + 10, 100, "japanese-dolls", "pine-decoration"),
            x =>
                scene
                    .Add(
                        "cushions",
                        x,
                        y + 14,
                        (b, look) =>
                        {
                            b.Shadow(0, 0, 66);
                            // Variant is the number of cushions. Each is 8 narrower than the one
                            // below and 21 higher; being 24 tall, they overlap by 3 and leave no
                            // gap.
                            for (var cushion = 0; cushion < look.Variant; cushion++)
                                b.Box(
                                    -62 + cushion * 4,
                                    -24 - cushion * 21,
                                    124 - cushion * 8,
                                    24,
                                    cushion == 1 ? Cream : look.Colour,
                                    radius: 12
                                );
                        }
                    )
                    .Coloured(Accents)
                    .Counted(1, 3)
                    .Removable(),
        ]);
        // Seven things at steps of 203 run from x = 140 to 1358. An eighth entry would need a
        // smaller step.
        foreach (var (index, add) in things.Index())
            add(140 + index * 203);

        // The tray must be painted before its props. Its surface spans y - 22 to y - 4 in the
        // scene, so props placed at y - 9 stand on it; move one and the other has to follow.
        void AddTray(float x, string first, string second)
        {
            scene.Paint(
                x,
                y + 18,
                b =>
                {
                    b.Shadow(0, 0, 84);
                    b.Shape("M-74 0l6 -22H68l6 22H60l-8 -12H-52l-8 12Z", Iron);
                    b.Shape("M-72 -40H72l14 18H-86Z", Vermilion);
                }
            );
            scene.AddProp(x - 32, y - 9, 66, first, "sake");
            scene.AddProp(x + 42, y - 9, 48, second, "dango");
        }
    }
}
