/*
 * Draws the glasshouse plants and sets them out in beds, rows, pots, tubs and on chains. Each
 * exotic or cactus is drawn around a local origin at its foot, with up as negative y, so one
 * drawing can serve a pot or a bed. The Exotics table ties drawings to names, and both the pot
 * sights and the jungle bed read it. Where a method mixes fixed scenery with named things, it
 * paints the scenery first; the named things then take colour and variant from the look passed to
 * their drawing callback. Order matters, since later strokes cover earlier ones.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    private static readonly SKColor[] PotGlazes = [Terracotta, Navy, Cream, Mustard, Teal];
    private static readonly SKColor Succulent = Rgb(0x62a878);

    /// <summary>
    /// A new entry here turns up in both the potted sights and the jungle bed, so its drawing must
    /// look right standing in a pot as well as among leaves.
    /// </summary>
    private static readonly (string Name, Action<Brush, SKColor> Draw)[] Exotics =
    [
        ("orchid", Orchid),
        ("hibiscus", Hibiscus),
        ("crane flower", CraneFlower),
        ("calla lily", Callas),
        ("bromeliad", Bromeliad),
    ];

    /// <summary>
    /// A property, so each read builds a fresh array. The exotics are spread in at the end, while
    /// the cactus picks its habit with the brush's dice at drawing time and ignores the look's
    /// variant.
    /// </summary>
    private static Sight[] Pots =>
        [
            new(62, scene => scene.AddPottedPlant(0, 0, 1.1f)),
            new(60, scene => scene.AddPottedPlant(0, 0)),
            new(60, scene => AddPotted(scene, "cactus", (b, bloom) => Cactus(b, bloom, b.Dice.Between(0, 2)))),
            new(64, scene => AddPotted(scene, "fern", (b, _) => b.Fern(44, b.Dice.Pick(Tropics.Greens)))),
            .. Exotics.Select(exotic => new Sight(62, scene => AddPotted(scene, exotic.Name, exotic.Draw))),
        ];

    /// <summary>A dense bed along a line: tall leaves behind, ferns before them, and flowers that may change.</summary>
    private static void AddJungle(Scene scene, float left, float right, float foot, float scale) =>
        scene.Group(
            left,
            foot,
            scale,
            () =>
            {
                // The group scales what is drawn inside it, so the span is divided by the scale to
                // end at the right place. From 100 to 700 at scale 1.5 gives 400 local units,
                // which cover 600 on the picture.
                var length = (right - left) / scale;
                scene.Paint(b =>
                {
                    // Three passes from back to front: bushes as a dark backing, broad leaves,
                    // then ferns with their feet 50 units lower than the leaves. The differing
                    // steps of 70, 92 and 84 keep the plants from lining up in columns.
                    for (var x = 0f; x <= length; x += 70)
                        b.Bush(x, -50, 62, 62, Tropics.Greens[1], 15, light: -0.12f);
                    for (var x = 10f; x <= length; x += 92)
                        using (b.At(x, -40))
                            b.BroadLeaves(b.Dice.Range(120, 180), b.Dice.Pick(Tropics.Greens), split: b.Dice.Chance());
                    for (var x = 0f; x <= length; x += 84)
                        using (b.At(x, 10))
                            b.Fern(b.Dice.Range(62, 90), b.Dice.Pick(Tropics.Greens));
                });
                var exotics = scene.Dice.Deck(Exotics);
                // Flowers start 40 in and stop short of the end, so a length of 400 holds five, at
                // 40, 118, 196, 274 and 352. A length of 40 or less gets leaves but no flowers.
                for (var x = 40f; x < length; x += 78)
                {
                    // Declared inside the loop so that each callback keeps its own drawing; a
                    // variable shared across turns would give every flower the last one dealt.
                    var (name, draw) = exotics.Deal();
                    scene
                        .Add(name, x, scene.Dice.Range(-70, -6), (b, look) => draw(b, look.Colour))
                        .Sized(1.45f)
                        .Coloured(Petals)
                        .Loose();
                }
            }
        );

    private static void AddPotRow(Scene scene, float left, float y, float width, float scale) =>
        scene.AddSights(scene.Dice.Deck(Pots), left, left + width, y, scale, stagger: 0);

    private static void AddPotted(Scene scene, string name, Action<Brush, SKColor> plant)
    {
        // The plant goes in before the pot and 26 units up, so the pot added next stands in front
        // of its foot. The two are separate entries, each with its own colours.
        scene.Add(name, 0, -26, (b, look) => plant(b, look.Colour)).Coloured(Petals).Loose();
        scene
            .Add("pot", 0, 0, (b, look) => b.GlazedPot(look.Colour, look.Variant))
            .Sized(0.6f)
            .Coloured(PotGlazes)
            .Patterned(2);
    }

    private static void Orchid(Brush b, SKColor colour)
    {
        const string Spray = "M0 0Q-14 -50 6 -52Q20 -52 24 -34";
        b.Shape("M0 0Q-14 -20 -26 -10Q-14 2 0 0Q14 -20 26 -10Q14 2 0 0Z", Leafy);
        b.Stroke(Spray, Leafy.Darker(0.2f), 2);
        // Skipping the first two stops leaves the lower stem bare, with blooms only further along
        // the arching spray.
        foreach (var (flower, _) in Paths.Along(Spray, 7).Skip(2))
        {
            b.Bloom(flower.X, flower.Y, 9, colour);
            b.Dot(flower.X, flower.Y + 2, 2.4f, Plum);
        }
    }

    private static void Hibiscus(Brush b, SKColor colour)
    {
        b.Bush(0, -20, 24, 20, Leafy, 8);
        foreach (var (x, y, size) in new[] { (-11, -18, 0.85f), (10, -36, 1) })
        {
            // The transform lasts until the end of this turn of the loop, so the petals, centre
            // and stamen below share one position and size, and the next flower starts from the
            // plant's own origin.
            using var flower = b.At(x, y, size);
            // One petal is drawn five times, turned by 0, 72, 144, 216 and 288 degrees to close
            // the circle.
            for (var petal = 0; petal < 5; petal++)
                using (b.At(0, 0, 1, petal * 72))
                    b.Shape("M0 0C-20 -22 20 -22 0 0Z", colour);
            b.Dot(0, 0, 4, Plum);
            b.Line(0, 0, 8, -8, Flame, 2.4f);
        }
    }

    private static void CraneFlower(Brush b, SKColor colour)
    {
        b.Agave(34, Leafy);
        b.Line(0, 0, -6, -34, Leafy, 3);
        // The blade leaning 42 stays navy whatever colour is asked for. The test compares with
        // that exact lean, so changing the angle in the list means changing it in the test too.
        foreach (var lean in new[] { -40, -12, 16, 42 })
            using (b.At(-4, -34, 1, lean))
                b.Shape("M0 0Q-8 -14 0 -28Q8 -14 0 0Z", lean == 42 ? Navy : colour);
        b.Shape("M-9 -36L27 -36Q6 -24 -9 -31Z", Teal);
    }

    private static void Callas(Brush b, SKColor colour)
    {
        b.Agave(30, Green);
        // The upright flower comes last and is a little larger, so it stands in front of the two
        // leaning ones.
        foreach (var lean in new[] { -28, 28, 0 })
        {
            using var stem = b.At(0, 0, lean == 0 ? 1.1f : 0.9f, lean);
            b.Line(0, 0, 0, -30, Leafy, 2.4f);
            b.Shape("M0 -26Q-18 -42 -4 -49Q2 -50 6 -56Q16 -40 0 -26Z", colour);
            b.Line(0, -34, 1, -44, Gold, 3);
        }
    }

    private static void Bromeliad(Brush b, SKColor colour)
    {
        b.Agave(34, Succulent);
        // Bracts are stacked from the top down, each 9 lower and 0.12 larger, from scale 0.7 at
        // -38 to 1.06 at -11. Drawing the small ones first lets the larger ones overlap them.
        for (var bract = 0; bract < 4; bract++)
            using (b.At(0, -38 + bract * 9, 0.7f + bract * 0.12f))
                b.Shape("M0 4L-20 -14L-6 -9L0 -24L6 -9L20 -14Z", b.Vary(colour));
    }

    /// <summary>A barrel (0), branching (1) or padded (2) cactus in flower.</summary>
    private static void Cactus(Brush b, SKColor bloom, int habit)
    {
        if (habit == 0)
        {
            b.Oval(0, -16, 19, 18, Succulent);
            b.Stroke("M0 -33V0M-4 -33Q-20 -16 -8 0M4 -33Q20 -16 8 0", Flame, 1);
        }
        else if (habit == 1)
        {
            // The arms are drawn before the trunk, whose thicker cord hides where they join.
            b.Cord("M0 -14Q-17 -12 -16 -32M0 -20Q16 -18 16 -38", Succulent, 8);
            b.Cord("M0 -2V-46", Succulent, 12);
            b.Stroke("M-2 -2V-46M3 -2V-44", Flame.Faded(0.7f), 0.8f);
        }
        else
            foreach (var (x, y) in new[] { (-13, -32), (12, -35), (0, -13) })
            {
                b.Oval(x, y, 11, 14, Succulent);
                // Three strokes a tenth of a unit long but 2 wide, which read as spines dotted
                // over the pad.
                b.Stroke($"M{x - 4} {y - 5}v.1m8 2v.1m-6 8v.1", Flame, 2);
            }
        // The flower sits just above the highest part of each habit: the barrel tops out at -34,
        // the trunk at -46, and the right-hand pad, centred at 12, at -49. Moving a body above
        // means moving these numbers as well.
        b.Bloom(habit == 2 ? 12 : 0, habit == 0 ? -35 : -51, 9, bloom);
    }

    private static void AddCactusBed(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Oval(0, -22, 280, 66, Straw.Lighter(0.4f));
                    // The limits of 220 and 36 are well below the bed's radii of 280 and 66, which
                    // keeps the pebbles off the edging stones.
                    for (var pebble = 0; pebble < 90; pebble++)
                        b.Oval(b.Dice.Spread(220), b.Dice.Spread(36) - 22, 5, 3, b.Vary(Stone, 0.4f), Coat.Flat);
                    // Edge stones are sorted by height on the picture so that the nearer, lower
                    // ones overlap those at the back.
                    foreach (
                        var (edge, _) in Paths.Along(Paths.Oval(0, -14, 280, 66), 32).OrderBy(stop => stop.Point.Y)
                    )
                        b.Boulder(edge.X, edge.Y, 21, colour: Stone.Lighter(0.2f));
                });
                for (var place = 0; place < 9; place++)
                {
                    // Places 0 to 3 form the back row at -165, -55, 55 and 165; places 4 to 8 form
                    // the front row from -200 to 200 in steps of 100. The back row is added first,
                    // and is larger so that it shows above the front one.
                    var (isBehind, along) = (place < 4, place < 4 ? place * 110 - 165 : (place - 6) * 100);
                    scene
                        .Add(
                            "cactus",
                            along,
                            (isBehind ? -45 : 12) - Math.Abs(along) * 0.08f,
                            (b, look) => Cactus(b, look.Colour, look.Variant)
                        )
                        .Sized(isBehind ? 2.2f : 1.4f)
                        .Coloured(Petals)
                        .Swappable(3)
                        .Loose();
                }
            }
        );

    private static void AddFruitTree(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Branch(new(0, -60), new(0, -200), 13, 9, 8);
                    b.Bush(0, -245, 92, 84, Tropics.Greens[1], 11, light: -0.08f);
                    b.Bush(-8, -256, 76, 66, Leafy, 10, light: 0.1f);
                });
                // The kind is settled once for the tree and kept by the callbacks, so all six
                // fruits match.
                var fruits = scene.Dice.Shuffled(["tangerine", "lemon"]);
                foreach (
                    var (along, y) in new[] { (-52, -240), (-8, -282), (46, -258), (-22, -186), (6, -228), (48, -196) }
                )
                    scene
                        .Add(
                            "fruit",
                            along + scene.Dice.Spread(6),
                            y,
                            (b, _) => b.Prop(fruits[0], 0, 0, 36, shadow: false)
                        )
                        .Removable();
                // The tub is added after the trunk, which starts at -60 and so has its foot hidden
                // below the tub's top at -70.
                scene
                    .Add(
                        "tub",
                        0,
                        0,
                        (b, look) =>
                        {
                            b.Shadow(0, 0, 48);
                            b.Box(-38, -70, 76, 68, look.Colour);
                            b.Cord(
                                look.Variant == 0 ? "M-36 -68L36 -4M36 -68L-36 -4" : "M-18 -68V-4M0 -68V-4M18 -68V-4",
                                look.Colour.Lighter(0.4f),
                                4
                            );
                            // The frame goes on last to cover the ends of the crossed braces or
                            // slats.
                            b.Cord("M-38 0V-78M38 0V-78M-38 -68H38M-38 -6H38", look.Colour.Lighter(0.2f), 7);
                        }
                    )
                    .Coloured([Teal, Cream, Navy, Mustard])
                    .Patterned(2);
            }
        );

    private static void AddBasketOnChain(Scene scene, float x, float y)
    {
        // The chain hangs from y 0, so x and y must be picture coordinates; inside a shifted group
        // it would not start at the top. It runs 2 past y to meet the basket.
        scene.Paint(b => b.Line(x, 0, x, y + 2, Iron, 2));
        scene.AddHangingBasket(x, y).Sized(1.8f);
    }

    private static void AddGiantLily(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                // A darker oval 6 units lower shows below the green one as the leaf's turned-up
                // rim.
                b.Oval(0, 6, 80, 25, Terracotta);
                b.Oval(0, 0, 80, 24, Rgb(0x8cc05c));
                foreach (var (rim, _) in Paths.Along(Paths.Oval(0, 0, 74, 21), 15))
                    b.Line(0, 0, rim.X, rim.Y, Green, 1);
            }
        );
        scene.AddLotus(x + 14, y, 1.15f);
    }
}
