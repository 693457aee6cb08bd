/*
 * Furnishes the bakery with its baker, glass counter, tea table, work table and oven shovel. The
 * larger pieces open a scene group whose origin is a corner or foot of the furniture, paint the
 * body there, then add goods at offsets that must agree with the boards drawn by the matching
 * painter method. Decks made from scene.Dice decide which goods land where. Painting order carries
 * the depth, so shelves come before goods, and glass and table edges after what they cover.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>
    /// The pose follows from what is held: empty hands wave, anything else is carried. The country
    /// decides only the hat, and the figure is fixed in place because the doorway and counter are
    /// laid out around it.
    /// </summary>
    private static Element AddBaker(Scene scene, float x, float y, float scale, Holding holding) =>
        scene.AddPerson(
            x,
            y,
            scale,
            new Figure(
                holding == Holding.Nothing ? Pose.Waving : Pose.Carrying,
                Outfit.Apron,
                scene.Country == Country.Morocco ? Hat.Turban : Hat.Toque,
                holding
            ),
            fixedInPlace: true
        );

    /// <summary>A glass counter 235 high, whose top is left clear in front of the baker.</summary>
    private static void AddCounter(Scene scene, float left, float top, float width, Scheme scheme, float baker)
    {
        // The counter has a margin of 16 at each end and three equal bays between: a width of 632
        // gives bays of 200. CounterGlass takes the same value so that its posts fall on the bay
        // edges.
        var bay = (width - 32) / 3;
        scene.Group(
            left,
            top,
            1,
            () =>
            {
                scene.Paint(b => CounterCase(b, width, scheme.Paint));
                // Six rows are dealt, three bays on two shelves. The heights 95 and 169 match the
                // boards CounterCase draws at 94 and 168, so moving a shelf means changing both.
                // Each row is inset by 10 within its bay.
                var pastries = scene.Dice.Deck(Pastries);
                foreach (var y in new[] { 95, 169 })
                    for (var i = 0; i < 3; i++)
                        AddPastryRow(scene, 26 + i * bay, y, bay - 20, pastries.Deal());
                // Must follow the pastries, or the glare and posts would lie behind them.
                scene.Paint(b => CounterGlass(b, width, bay, scheme.Paint));
            }
        );
        // Each entry is an action still waiting for its x, so nothing joins the scene until it is
        // dealt. These run outside the group and therefore use scene coordinates, with top as the
        // surface they stand on.
        var showpieces = scene.Dice.Deck<Action<float>>(
            x => AddCake(scene, x, top, 1.05f),
            x => AddCake(scene, x, top, 0.95f),
            x => AddVase(scene, x, top, 1),
            x => scene.Add("cloche", x, top, (b, look) => Cloche(b, Pastries[look.Variant])).Swappable(4).Removable(),
            x =>
                scene
                    .Add("till", x, top, (b, look) => Till(b, look.Colour))
                    .Coloured([Gold, Red, Navy], Gold)
                    .Mirrorable()
        );
        // Places are 113 apart, and those within 70 of the baker are left empty without dealing a
        // card. With left 0, width 632 and the baker at 316, the places are 62, 175, 288, 401 and
        // 514, and only 288 is dropped. The cleared stretch of 140 is wider than a step, so a
        // baker standing within the row always clears at least one place.
        for (var x = left + 62; x < left + width - 45; x += 113)
        {
            if (Math.Abs(x - baker) > 70)
                showpieces.Deal()(x);
        }
    }

    private static void CounterCase(Brush b, float width, SKColor paint)
    {
        b.ShadowBox(-10, 220, width + 50, 36, 0.55f, 10);
        b.Box(0, 0, width, 235, paint);
        b.Gradient(16, 24, width - 32, 150, Rgb(0xa86c40), Rgb(0xf6d094), Rgb(0xffeab8));
        b.Box(16, 94, width - 32, 5, Cream);
        b.Box(16, 168, width - 32, 7, Cream);
        // Six drawers share the front, each 9 narrower than its step. At width 624 the step is
        // 100: the first drawer spans 16 to 107 and its knob sits at 62, near the middle, which is
        // why the knob's offset is 12 and not 16.
        var drawer = (width - 24) / 6;
        for (var i = 0; i < 6; i++)
        {
            b.Box(16 + i * drawer, 186, drawer - 9, 36, paint.Darker(0.18f));
            b.Oval(12 + (i + 0.5f) * drawer, 204, 9, 6, Gold);
        }
        b.Box(-5, 228, width + 10, 14, paint.Darker(0.35f));
    }

    private static void CounterGlass(Brush b, float width, float bay, SKColor paint)
    {
        // Two slanted strips of glare for each bay. They have a fixed width and end 191 past the
        // bay's offset, so bays under 175 would let them cross the next post.
        for (var i = 0; i < 3; i++)
            b.Shape(
                $"M{i * bay + 50} 174l86 -150h34l-86 150Zm46 0l86 -150h9l-86 150Z",
                SKColors.White.Faded(0.13f),
                Coat.Flat
            );
        // Three bays need four posts. Each is 10 wide and starts at 11, which centres it on a bay
        // edge: 16, 216, 416 and 616 for bays of 200.
        for (var i = 0; i < 4; i++)
            b.Box(11 + i * bay, 22, 10, 154, paint.Lighter(0.1f));
        // The top is seen slightly from above: its back edge is drawn in, and its front edge runs
        // from -16 to width + 16, exactly the span of the board beneath. Showpieces stand at y 0,
        // between the two edges.
        b.Shape($"M6 -16H{width - 6}l22 24H-16Z", Wood.Lighter(0.35f));
        b.Board(-16, 8, width + 32, 15, Wood);
    }

    /// <summary>
    /// Built from the floor up around the table's foot: rug, chairs with cushions, table, then the
    /// things on it. The cushion's lower edge comes to -115, level with the seat of a chair
    /// standing at -16.
    /// </summary>
    private static void AddTeaTable(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(0, -22, b => b.Rug(240, 52, scheme.Paint, Cream, Gold));
                foreach (var side in new[] { -168, 168 })
                {
                    scene.Paint(side, -16, BentwoodChair);
                    scene
                        .Add("cushion", side, -124, (b, look) => b.Box(-41, -15, 82, 24, look.Colour, radius: 12))
                        .Coloured(Clothes)
                        .Removable();
                }
                // The pale oval comes last because it hides the straight upper edge of the cloth
                // and turns it into a round table top. It is 126 in half-width against the cloth's
                // 125.
                scene.Paint(b =>
                {
                    b.Shadow(0, -4, 100);
                    b.Cord("M0 -110V-34M-56 0Q-30 -44 0 -34Q30 -44 56 0", Iron, 9);
                    b.Gingham(
                        "M-125 -168Q-132 -120 -134 -88Q-104 -66 -72 -78Q-36 -58 0 -72Q36 -58 72 -78Q104 -66 134 -88Q132 -120 125 -168Z",
                        scheme.Cloth,
                        12
                    );
                    b.Stroke("M-62 -140L-72 -82M0 -134V-76M62 -140L72 -82", Shade.Faded(0.16f), 8);
                    b.Oval(0, -168, 126, 30, Cream);
                });
                // The vase has the smallest y, so it stands furthest back on the oval, and the pot
                // and plate added after it can overlap it.
                AddVase(scene, 6, -178, 0.8f);
                scene.AddProp(-70, -160, 68, "teapot", "honey-pot");
                scene.AddProp(72, -156, 58, "pancakes", "custard", "shortcake");
            }
        );

    /// <summary>
    /// One cord path draws the legs, the rail and both hoops of the back. The seat is painted last
    /// to cover the ends that meet there.
    /// </summary>
    private static void BentwoodChair(Brush b)
    {
        b.Shadow(0, 0, 50);
        b.Cord(
            "M-34 0L-28 -100M34 0L30 -100M-30 -45H31M-28 -104C-58 -240 58 -240 28 -104M-12 -104C-30 -205 30 -205 12 -104",
            Wood.Darker(0.25f),
            6
        );
        b.Oval(0, -100, 44, 10, Wood);
    }

    /// <summary>A floury table 215 high, with the day's baking on top and stores below.</summary>
    private static void AddWorkTable(Scene scene, float left, float top, float width, Scheme scheme) =>
        scene.Group(
            left,
            top,
            1,
            () =>
            {
                scene.Paint(b => WorkTable(b, width, scheme));
                var work = scene.Dice.Deck<Action<float>>(
                    x => AddCake(scene, x, 6, 1.05f),
                    x => AddRollBasket(scene, x, 10).Sized(1.15f),
                    x => AddLoaf(scene, x, 10).Sized(1.3f),
                    x =>
                        scene
                            .Add("mixing bowl", x, 10, (b, look) => MixingBowl(b, look.Colour, look.Variant))
                            .Coloured(Glazes)
                            .Patterned(2)
                            .Loose(),
                    x =>
                        scene
                            .Add("scales", x, 8, (b, look) => Scales(b, look.Colour, look.Variant))
                            .Coloured(Accents)
                            .Counted(1, 3)
                            .Removable(),
                    x => scene.AddProp(x, 12, 78, "pie", "butter", "cheese-wedge"),
                    x =>
                        scene
                            .Add("rolling pin", x, 12, (b, look) => RollingPin(b, look.Colour))
                            .Coloured([Red, Cream, Navy])
                            .Loose(),
                    x => AddJug(scene, x, 8).Sized(1.3f)
                );
                // Eight deals, one at the centre of each eighth of the table: a width of 1000
                // gives 62.5, 187.5 and so on to 937.5. The deck above also lists eight entries,
                // so keep the two counts in step.
                for (var i = 0; i < 8; i++)
                    work.Deal()((i + 0.5f) * width / 8);
                // The stores stand on the low board WorkTable draws at 178. Their offsets are
                // fixed and do not follow the width: the last basket is centred at 900 and the
                // right leg starts at width - 48, so a table under about 950 would put them on top
                // of each other.
                for (var i = 0; i < 3; i++)
                    scene.AddCrate(120 + i * 118, 178, 100, Fillings);
                AddCrockery(scene, 440, 178, 300);
                AddRollBasket(scene, 800, 178);
                AddRollBasket(scene, 900, 178);
            }
        );

    /// <summary>
    /// Paints from the back: planks, shade, low board, legs, then the floured top. The thick front
    /// edge comes after the legs because it spans 26 to 50 and hides their upper ends at 40.
    /// </summary>
    private static void WorkTable(Brush b, float width, Scheme scheme)
    {
        b.ShadowBox(10, 150, width, 74, 0.45f, 12);
        b.Planks(30, 40, width - 60, 140, scheme.Paint.Darker(0.15f), 44);
        b.ShadowBox(30, 44, width - 60, 36, 0.4f, 8);
        b.Board(24, 178, width - 48, 13, Wood);
        b.Board(18, 40, 30, 178, Wood.Darker(0.1f));
        b.Board(width - 48, 40, 30, 178, Wood.Darker(0.1f));
        b.Shape($"M30 -26H{width - 30}l44 52H-14Z", Straw.Lighter(0.4f));
        // Smudges of flour, placed by the brush's dice. Their centres keep 80 from both ends, so
        // the width must be above 160 for the range to make sense.
        for (var i = 0; i < 7; i++)
            b.Oval(
                b.Dice.Range(80, width - 80),
                b.Dice.Spread(10),
                b.Dice.Range(26, 60),
                7,
                Snow.Faded(0.5f),
                Coat.Flat
            );
        b.Board(-14, 26, width + 28, 24, Wood.Lighter(0.1f));
        b.Gingham($"M{width * 0.4f} 24h74l3 62l-80 6Z", scheme.Cloth, 8);
    }

    /// <summary>The long shovel for the oven, leaning on the wall.</summary>
    private static void Peel(Brush b, float x, float ground, SKColor? wood = null)
    {
        // The lean turns about the foot and lasts until the method returns, so handle and blade
        // tilt as one. Only the blade takes the given wood; the handle stays straw-coloured.
        using var lean = b.At(x, ground, 1, -4);
        b.Cord("M0 0V-200", Straw, 8);
        b.Shape("M-5 -190Q-28 -204 -26 -270Q0 -290 26 -270Q28 -204 5 -190Z", wood ?? Straw);
    }
}
