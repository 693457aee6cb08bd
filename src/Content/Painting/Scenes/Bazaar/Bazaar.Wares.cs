/*
 * Supplies the goods of the bazaar and the two ways of showing them, in an open shop or on a
 * carpet on the ground. Most goods are methods of the Ware shape, so a Trade can name three of
 * them and AddShop can repeat each along a row without knowing what it draws. AddSpread does the
 * same with a single Ware. The goods are added to the scene as items whose look supplies the
 * colour and variant used when they are drawn, and they stand on y = 0 with height running
 * negative.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    /// <summary>
    /// These colour arrays are shared by all the goods that use them, and readonly protects only
    /// the reference, so treat their contents as fixed.
    /// </summary>
    private static readonly SKColor[] Dyes = [Red, Navy, Mustard, Teal, Plum, Orange, Pink];
    private static readonly SKColor[] Spices = Rgbs(0xd03c24, 0xf8c020, 0x7c4428, 0x84a038, 0xf08428, 0x8c2c50);
    private static readonly SKColor[] Glazes = [Navy, Terracotta, Cream, Teal, Mustard];
    private static readonly string[] Fruit =
    [
        "tangerine",
        "lemon",
        "grapes",
        "watermelon",
        "eggplant",
        "hot-pepper",
        "peach",
    ];

    /// <summary>
    /// Builds a new array at every read. Methods that already fit Ware are named directly, and a
    /// lambda adapts the others, for example to shift a lamp 8 down from the hanging line.
    /// </summary>
    private static Trade[] Trades =>
        [
            new(Hung: (scene, x, y) => AddLamp(scene, x, y + 8, 8), Shelved: AddTeaThings, Laid: AddTeaThings),
            new(Hung: AddPlate, Shelved: AddPottery, Laid: AddPottery),
            new(Hung: AddHangingCarpet, Shelved: AddFoldedCloths, Laid: (scene, x, y) => scene.AddCushion(x, y)),
            new(
                Hung: AddPeppers,
                Shelved: AddSpices,
                Laid: (scene, x, y) =>
                    scene.Add("sack", x, y, (b, look) => b.Sack(look.Colour)).Sized(0.9f).Coloured(Spices).Removable()
            ),
            new(Hung: (scene, x, y) => AddLamp(scene, x, y + 8, 8), Shelved: AddFruit, Laid: AddFruit),
        ];

    /// <summary>
    /// An alternative to the crowd: AddMarketBefore deals a row from here when its 0.7 chance for
    /// people fails. Each thing is drawn at the origin and left to the caller to place.
    /// </summary>
    private static Sight[] Goods =>
        [
            new(72, scene => AddJar(scene, 0, 0)),
            new(72, scene => AddFruit(scene, 0, 0)),
            new(70, scene => scene.AddHen(0, 0)),
            new(70, scene => scene.AddCat(0, 0, 0.75f)),
            new(70, scene => scene.AddBird(0, 0, 1, pigeon: true)),
            new(72, scene => AddFoldedCloths(scene, 0, 0)),
        ];

    /// <summary>An open shop front about its middle: wares hung up, on a counter and on the ground, and the keeper.</summary>
    private static void AddShop(Scene scene, float width, float height, Trade trade)
    {
        // One place for every full 60 of width: a shop 300 wide has five, at -120, -60, 0, 60 and
        // 120. There must be at least three, or the keeper has no place between the two ends.
        var (half, places) = (width / 2, (int)(width / 60));
        scene.Paint(b =>
        {
            b.Gradient(-half, -height, width, height, Rgb(0xa05c34), Rgb(0xe8b070), Rgb(0xffd894));
            b.Bricks(new(14 - half, -height, half - 28, -60), 28, 14, Wood.Faded(0.25f), 0.4f);
            b.Stroke(Paths.Rect(-half, -height, width, height), Bark, 3);
        });
        // A skip of -1 matches no index, so the hung wares fill the whole row.
        Line(trade.Hung, 6 - height, skip: -1);
        // Only a shop taller than 300 gets a shelf at -150, with wares picked apart from its
        // trade.
        if (height > 300)
        {
            scene.AddShelf(-half, -150, width, brackets: false);
            Line(scene.Dice.Pick<Ware>(AddPottery, AddTeaThings, AddFoldedCloths), -150, skip: -1);
        }
        // Leaves out the first and last places, so the keeper never stands against a side wall.
        var keeper = scene.Dice.Between(1, places - 2);
        scene.AddPerson(Place(keeper), -14, 1.25f, Townsman(scene.Dice), fixedInPlace: true);
        // The counter is painted after the keeper, so it hides his legs and he seems to stand
        // behind it.
        scene.Paint(b =>
        {
            Mosaic(b, new(-half, -58, half, 0), b.Dice.Pick(Turquoise, Navy, Red), 29);
            b.Board(-half - 4, -66, width + 8, 9, Wood);
        });
        // The keeper's place stays empty on the counter, so that no ware covers him.
        Line(trade.Shelved, -66, skip: keeper);
        // One place chosen at random is left free, which breaks up the row on the ground.
        Line(trade.Laid, 14, skip: scene.Dice.Between(0, places - 1));

        float Place(int index) => (index + 0.5f) * width / places - half;
        void Line(Ware ware, float y, int skip)
        {
            foreach (var index in Enumerable.Range(0, places).Where(index => index != skip))
                ware(scene, Place(index), y);
        }
    }

    /// <summary>Wares set out on a carpet on the ground, from the middle of its far edge.</summary>
    private static void AddSpread(Scene scene, float x, float y, float width, Ware ware) =>
        scene.Group(
            x,
            y,
            1.3f,
            () =>
            {
                // The group enlarges by 1.3, so the width is divided by it first and the carpet
                // comes out at the width asked for.
                var (span, dye) = (width / 1.3f, scene.Dice.Pick(Red, Navy, Plum, Teal));
                scene.Paint(0, -12, b => b.Carpet(span, 88, dye, 1, 0.16f));
                // One place fewer than the 46-wide steps that fit, which leaves a margin: a width
                // of 520 gives a span of 400 and 7 places. A span below 46 would make the count
                // negative, and Range throws on that.
                var places = (int)(span / 46) - 1;
                // Even places form the far row at 14 and odd ones the near row at 58, give or take
                // a little. Sorting by parity adds the whole far row first, so the near one
                // overlaps it.
                foreach (var place in Enumerable.Range(0, places).OrderBy(place => place % 2))
                    ware(scene, (place - (places - 1) / 2f) * 46, 14 + place % 2 * 44 + scene.Dice.Spread(6));
            }
        );

    /// <summary>
    /// The spice takes the look's colour, while the bowl's is rolled in the drawing itself.
    /// </summary>
    private static void AddSpices(Scene scene, float x, float y) =>
        scene
            .Add(
                "bowl of spice",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 22);
                    b.Shape(
                        look.Variant == 0 ? "M-24 -17Q-8 -40 0 -58Q8 -40 24 -17Z" : "M-24 -17Q0 -48 24 -17Z",
                        look.Colour
                    );
                    b.Shape("M-27 -19H27Q24 -2 12 0H-12Q-24 -2 -27 -19Z", b.Dice.Pick(Gold, Navy, Cream, Turquoise));
                    b.Stroke("M-15 -11v.1M-5 -10v.1M5 -10v.1M15 -11v.1", Snow, 4);
                }
            )
            .Coloured(Spices)
            .Swappable(2, start: 0)
            .Removable()
            .Resizable();

    /// <summary>
    /// About two times in three this is a jar, otherwise a tagine, so one Ware gives a mixed row.
    /// </summary>
    private static void AddPottery(Scene scene, float x, float y)
    {
        if (scene.Dice.Chance(0.65f))
        {
            AddJar(scene, x, y);
            return;
        }
        scene
            .Add(
                "tagine",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 24);
                    b.Shape("M-24 -10Q-8 -24 -4 -42L-7 -48H7L4 -42Q8 -24 24 -10Z", look.Colour);
                    b.Stroke("M-14 -15l5 -7l4 7l5 -7l5 7l4 -7l5 7", Flame, 2);
                    // The dish comes after the lid and starts 1 above the lid's lower edge, so no
                    // gap shows between them.
                    b.Shape("M-28 -11H28L20 0H-20Z", look.Colour.Darker(0.15f));
                }
            )
            .Coloured(Glazes)
            .Removable()
            .Resizable();
    }

    private static void AddJar(Scene scene, float x, float y) =>
        scene
            .Add(
                "jar",
                x,
                y,
                (b, look) =>
                {
                    var body = b.Dice.Chance()
                        ? "M-11 -60H11L7 -50Q34 -38 11 0H-11Q-34 -38 -7 -50Z"
                        : "M-9 -60H9Q2 -44 12 -36Q36 -14 13 0H-13Q-36 -14 -12 -36Q-2 -44 -9 -60Z";
                    // Light glazes get dark trim and the rest pale, so the pattern shows on
                    // whichever glaze is chosen.
                    var trim = look.Colour.Luminance > 160 ? Navy : Cream;
                    b.Shadow(0, 0, 20);
                    // The handle goes under the body, which hides its ends.
                    b.Cord("M-7 -54Q-28 -58 -16 -34", look.Colour, 3);
                    b.Shape(body, look.Colour);
                    // The bands are drawn wider than the jar's neck and foot and are cut to its
                    // outline here. The clip lasts until the drawing ends, so anything meant to
                    // stick out must come before it.
                    using var side = b.Clip(body);
                    b.Stroke(
                        look.Variant == 0
                            ? "M-25 -32H25M-25 -10H25M-24 -26l8 10l8 -10l8 10l8 -10l8 10l8 -10"
                            : "M-25 -22H25",
                        trim,
                        look.Variant == 0 ? 2.4f : 13
                    );
                }
            )
            .Coloured(Glazes)
            .Patterned(2)
            .Loose();

    private static void AddTeaThings(Scene scene, float x, float y) =>
        scene
            .Add(
                "metalware",
                x,
                y,
                (b, look) =>
                {
                    // Indexed by the look's variant, so the number of outlines must match the 3
                    // given to Swappable.
                    string[] bodies =
                    [
                        "M-15 0Q-22 -16 -7 -30L-10 -44L0 -56L10 -44L7 -30Q22 -16 15 0Z",
                        "M-11 0L-4 -7Q-22 -10 -18 -22Q-6 -24 0 -36Q6 -24 14 -22Q16 -10 4 -7L11 0Z",
                        "M-13 0L-3 -7V-20Q-18 -26 -17 -48H17Q18 -26 3 -20V-7L13 0Z",
                    ];
                    b.Shadow(0, 0, 19);
                    // Only the first two outlines have handles and spouts. They are drawn before
                    // the body so that it covers the joins.
                    if (look.Variant < 2)
                        b.Cord(
                            look.Variant == 0
                                ? "M-8 -40Q-32 -38 -16 -14M14 -14Q22 -22 25 -42"
                                : "M-16 -21C-34 -34 -30 -8 -14 -12M10 -15Q22 -16 28 -29",
                            look.Colour,
                            4
                        );
                    b.Shape(bodies[look.Variant], look.Colour);
                    b.Disc(0, look.Variant == 2 ? -35 : -16, 4.5f, Red);
                }
            )
            .Coloured([Gold, Terracotta.Darker(0.15f), Gold.Lighter(0.3f), Snow.Mix(Slate, 0.2f)])
            .Swappable(3)
            .Loose();

    private static void AddFruit(Scene scene, float x, float y) => scene.AddCrate(x, y, 58, Fruit);

    /// <summary>
    /// The variant is the number of cloths, from 2 to 5. Each lies 12 above the last, so a pile of
    /// three is 36 high.
    /// </summary>
    private static void AddFoldedCloths(Scene scene, float x, float y) =>
        scene
            .Add(
                "folded cloths",
                x,
                y,
                (b, look) =>
                {
                    for (var cloth = 0; cloth < look.Variant; cloth++)
                    {
                        var other = b.Dice.Pick(Dyes);
                        b.Box(
                            -27 + b.Dice.Spread(2),
                            -12 - cloth * 12,
                            54,
                            12,
                            cloth % 2 == 0 ? look.Colour : other,
                            radius: 6
                        );
                        b.Stroke($"M-16 {-10 - cloth * 12}v8M16 {-10 - cloth * 12}v8", Flame, 2.4f);
                    }
                }
            )
            .Coloured(Dyes)
            .Counted(2, 5)
            .Removable();

    /// <summary>
    /// Adds one ware at a point. What the point means depends on the use: the hanging line for hung
    /// wares, the surface they stand on for the rest.
    /// </summary>
    private delegate void Ware(Scene scene, float x, float y);

    /// <summary>What a shop hangs up, keeps on its counter and lays out before it.</summary>
    private sealed record Trade(Ware Hung, Ware Shelved, Ware Laid);
}
