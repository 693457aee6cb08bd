/*
 * Paints a Moroccan street with a bakery on it, from back to front: sky, then a minaret or palm,
 * the house walls and cobbles, three openings in the wall, lanterns, and last the sellers.
 * MoroccanStreet draws the measurements and passes the foot of the wall, street, to the Add
 * methods, which build upwards from it; y grows downwards, so a smaller y is higher. Each opening
 * is added by a function that also returns the rectangle it occupies, and the collected rectangles
 * go to AddWallLife. Rounds and Tray draw the bread around a local origin for both forms of the
 * shop.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

// A Moroccan bakery on its street: a limewashed wall with a tiled dado, the shop's horseshoe opening stacked with
// round loaves, a cedar door, the low door of the quarter's oven, and the sellers of mint and flatbread before it.
internal static partial class Bakery
{
    private static readonly SKColor[] StreetWashes = Rgbs(0xf4ece0, 0xe8c08a, 0xe4b49a, 0xf0e2c4, 0xa8c8ec);

    private static void MoroccanStreet(Scene scene)
    {
        // The draws below keep the horizontal bands in order: the lowest roofline is 420 and the
        // highest dado top is 700 - 200 = 500, so roofs stay above the tiles and tiles end at the
        // street.
        var dice = scene.Dice;
        var street = dice.Range(700, 820);
        var eave = dice.Range(80, 360);
        var dado = dice.Range(110, 200);
        scene.AddSky(eave + 260, dice.Range(200, 1300), dice.Between(1, 4));
        var glaze = dice.Pick(Tilework.Glazes);
        // Two or three houses share the wall, each in its own wash and with its own roofline.
        var joints = dice.Between(1, 2);
        // Lefts must ascend, because each house ends where the next begins. The jitter of 120
        // either way cannot swap them: with two joints they fall in 380 to 620 and 880 to 1120.
        // The clamps keep later tops between 60 and 420 with the lower bound first: an eave of 80
        // gives 60 to 300, one of 360 gives 140 to 420.
        var houses = Enumerable
            .Range(0, joints + 1)
            .Select(i =>
                (
                    Left: i == 0 ? -4f : dice.Range(i * 1500f / (joints + 1) - 120, i * 1500f / (joints + 1) + 120),
                    Top: i == 0 ? eave : dice.Range(Math.Max(60, eave - 220), Math.Min(420, eave + 220)),
                    Wash: dice.Pick(StreetWashes)
                )
            )
            .ToArray();
        // The minaret or palm goes in before the walls, based a little below the lowest roofline
        // (the largest Top). Its foot is therefore covered by the wall painted later, whichever
        // house it stands behind.
        if (dice.Chance(0.55f))
            scene.AddMinaret(dice.Range(150, 1350), houses.Max(house => house.Top) + 20, dice.Range(0.8f, 1.3f), 0.25f);
        else
        {
            var (palm, height) = (dice.Range(100, 1400), dice.Range(300, 420));
            scene.Paint(palm, houses.Max(house => house.Top) + 30, b => b.Palm(height, b.Dice.Spread(30)));
        }
        scene.Paint(b =>
        {
            for (var i = 0; i < houses.Length; i++)
            {
                var (left, top, colour) = houses[i];
                // The last house has no neighbour to stop at, so it runs 4 past the right edge, as
                // the first starts 4 before the left one.
                var right = i + 1 < houses.Length ? houses[i + 1].Left : Scene.Width + 4;
                b.Box(left, top, right - left, street - top, colour, Coat.Flat, 0);
                b.Box(left, top - 18, right - left, 22, colour.Darker(0.12f), Coat.Flat, 0);
                // Neighbours pick their washes independently and may match; this dark line still
                // shows where one house ends. The first house's line falls at -4, outside the
                // picture.
                b.Line(left, top, left, street, colour.Darker(0.25f), 3);
            }
            // One run of tiles crosses the whole wall after the houses are painted, so it covers
            // their joints up to the dado's height.
            b.Zellige(new(-4, street - dado, Scene.Width + 4, street), glaze, 24);
            b.Box(0, street, Scene.Width, Scene.Height - street, Stone.Lighter(0.25f), Coat.Flat, 0);
            b.Cobbles(new(0, street, Scene.Width, Scene.Height), Stone.Lighter(0.4f), 20, 54);
            b.Gradient(0, street, Scene.Width, 50, Shade.Faded(0.35f), Shade.Faded(0));
        });
        eave = houses.Max(house => house.Top);
        // The shop, the house door and the oven's door stand in any order along the wall.
        var openings = dice.Deck<Func<float, SKRect>>(
            x =>
            {
                if (dice.Chance(0.4f))
                {
                    var counter = dice.Range(200, 280);
                    AddBreadCounter(scene, x, street, counter);
                    // The rectangle must contain what AddBreadCounter paints. Its opening is 420
                    // high and the canopy adds up to 100, which fits in 540; the canopy's beam
                    // reaches 44 past each side, which fits in 60.
                    return new(x - counter - 60, street - 540, x + counter + 60, street);
                }
                var (half, height) = (dice.Range(150, 260), dice.Range(300, 480));
                AddBreadArch(scene, x, street - dado * 0.3f, half, height);
                return new(x - half - 40, street - height - half - 60, x + half + 40, street);
            },
            x =>
            {
                var half = dice.Range(70, 95);
                AddCedarDoor(scene, x, street, half);
                // The factor 4.2 repeats the door height in AddCedarDoor, so change both together.
                // The right side reaches further, 140 against 50, to take in the geranium pot hung
                // at half + 80.
                return new(x - half - 50, street - half * 4.2f - 60, x + half + 140, street);
            },
            x =>
            {
                var half = dice.Range(90, 130);
                AddOvenDoor(scene, x, street, half);
                return new(x - half * 1.6f, street - half * 3.4f, x + half * 1.6f, street);
            }
        );
        // These are relative shares, not lengths, and they belong to positions from left to right
        // rather than to a kind of opening. Dividing by their total fills the span exactly: shares
        // of 0.35, 0.25 and 0.25 over a span of 1300 make the first slot 0.35 / 0.85 * 1300, about
        // 535.
        var widths = new[] { dice.Range(0.28f, 0.42f), dice.Range(0.2f, 0.3f), dice.Range(0.2f, 0.32f) };
        var left = dice.Range(60, 160f);
        var span = Scene.Width - 2 * left;
        var total = widths.Sum();
        var x = left;
        var taken = new List<SKRect>();
        foreach (var share in widths)
        {
            var width = share / total * span;
            // The slot fixes only the centre of the opening; its size comes from the draws inside
            // the dealt function. Dealing also adds the opening to the scene, so this loop has to
            // finish before the rectangles are used.
            taken.Add(openings.Deal()(x + width / 2));
            x += width;
        }
        scene.AddWallLife([.. houses.Select(house => (house.Left, house.Top))], street - dado, taken);
        // A string of lanterns across the street, from one side of the picture to the other.
        if (dice.Chance(0.7f))
        {
            // Each end gets its own height, so the string usually slopes. The ends lie at -20 and
            // 1520 so that they are hidden beyond the picture's sides.
            var (from, to) = (dice.Range(110, 260), dice.Range(110, 260));
            scene.AddLanternString(new(new(-20, from), new(1520, to), dice.Range(40, 110)), dice.Between(4, 6), 1.6f);
        }
        // The sellers come last so that they stand in front of the wall and its openings.
        AddStreetSellers(scene, street);
    }

    /// <summary>The shop's horseshoe opening with shelves of round loaves in its shade and a tray on its sill.</summary>
    private static void AddBreadArch(Scene scene, float x, float sill, float half, float height)
    {
        var arch = HorseshoeArch(half, height, x);
        scene.Paint(b =>
        {
            // Within this block heights count from the sill, with negative values above it, while
            // x remains the scene's, which is why the arch was built around x.
            using (b.At(0, sill))
            {
                b.Cord(arch, Cream, 22);
                b.Shape(arch, Soot.Mix(Wood, 0.4f));
                for (var shelf = 1; shelf <= 2; shelf++)
                    b.Box(x - half + 10, -shelf * height * 0.3f, half * 2 - 20, 10, Wood);
            }
        });
        for (var shelf = 1; shelf <= 2; shelf++)
        {
            // This repeats the shelf height painted above, turned into scene coordinates, so the
            // factor 0.3 must stay the same in both loops. With a height of 400 the loaves rest
            // 120 and 240 above the sill.
            var y = sill - shelf * height * 0.3f;
            scene
                .Add("bread rounds", x, y, (b, look) => Rounds(b, half * 1.5f, look.Variant))
                .Counted(3, 6, start: 4)
                .Removable();
        }
        // The sill board spans sill - 8 to sill + 10, and the tray is placed on its upper edge. It
        // is painted after the arch so that it covers the bottom of the opening.
        scene.Paint(b => b.Box(x - half - 20, sill - 8, half * 2 + 40, 18, Cedar));
        scene
            .Add("bread tray", x - half * 0.4f, sill - 8, (b, look) => Tray(b, look.Colour))
            .Coloured([Brass, Cream, Terracotta], Brass)
            .Loose();
        scene.AddPerson(x + half * 0.35f, sill - 10, 1.2f, new(Pose.Standing, Outfit.Coat, Hat.Turban));
    }

    /// <summary>The shop as a square opening under a tiled canopy, its loaves on a counter across the front.</summary>
    private static void AddBreadCounter(Scene scene, float x, float street, float half)
    {
        // Both heights are fixed offsets from the street, whatever the width. The rectangle
        // returned by MoroccanStreet relies on the 420.
        var (top, counter) = (street - 420, street - 130);
        scene.Paint(b =>
        {
            b.Box(x - half, top, half * 2, street - top, Soot.Mix(Wood, 0.5f));
            b.Box(x - half - 10, counter, half * 2 + 20, street - counter, Cedar);
            b.Box(x - half - 16, counter - 10, half * 2 + 32, 14, Cedar.Darker(0.2f));
            b.Box(x - half + 10, top + 150, half * 2 - 20, 10, Wood);
        });
        AddTiledCanopy(scene, x - half, x + half, top);
        scene.AddPerson(x, counter, 1.25f, new(Pose.Standing, Outfit.Coat, Hat.Turban));
        // Each pile is 0.8 of half wide and centred at 0.5 of half, so it covers 0.1 to 0.9 of the
        // way to the side. With a half of 200 that is 20 to 180, leaving a gap of 40 in the
        // middle, before the seller.
        foreach (var side in new[] { -1, 1 })
            scene
                .Add(
                    "bread rounds",
                    x + side * half * 0.5f,
                    counter - 12,
                    (b, look) => Rounds(b, half * 0.8f, look.Variant)
                )
                .Counted(3, 5, start: 4)
                .Removable();
        scene
            .Add("bread tray", x - half * 0.25f, top + 150, (b, look) => Tray(b, look.Colour))
            .Coloured([Brass, Cream, Terracotta], Brass)
            .Loose();
    }

    /// <summary>
    /// Splits the width into equal cells around x = 0 and puts a loaf in the middle of each. A
    /// width of 300 with 4 loaves gives centres at -112.5, -37.5, 37.5 and 112.5. More loaves
    /// become narrower, not lower, and a count of 0 draws nothing.
    /// </summary>
    private static void Rounds(Brush b, float width, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var cx = -width / 2 + (i + 0.5f) * width / count;
            b.Oval(cx, -14, width / count * 0.45f, 14, Khobz);
            b.Oval(cx, -18, width / count * 0.3f, 6, Khobz.Lighter(0.2f));
        }
    }

    /// <summary>
    /// Only the metal varies; the three loaves are fixed. They are 44 wide and 30 apart, so they
    /// overlap, and their outer edges at 52 stay inside the tray's 60.
    /// </summary>
    private static void Tray(Brush b, SKColor metal)
    {
        b.Shape(Paths.Oval(0, -8, 60, 12), metal);
        for (var i = -1; i <= 1; i++)
            b.Oval(i * 30, -20, 22, 10, Khobz);
    }

    /// <summary>A studded cedar door in a tiled surround, a pot of geraniums beside it.</summary>
    private static void AddCedarDoor(Scene scene, float x, float street, float half)
    {
        var tall = half * 4.2f;
        // The surround is painted first, 30 wider on each side and 40 taller than the door, so
        // that a border of tiles remains visible round it. It picks its own glaze and may differ
        // from the dado.
        scene.Paint(
            x,
            street,
            b => b.Zellige(new(-half - 30, -tall - 40, half + 30, 0), b.Dice.Pick(Tilework.Glazes), 18)
        );
        scene
            .Add("door", x, street, (b, look) => b.StuddedDoor(half, tall, look.Colour, Cream, look.Variant == 1))
            .Coloured([Cedar, .. DoorPaints], Cedar)
            .Patterned(2);
        scene
            .Add("geranium pot", x + half + 80, street - tall * 0.7f, (b, look) => b.WallPot(Terracotta, look.Colour))
            .Sized(1.4f)
            .Coloured(Rgbs(0xe0303c, 0xf07aa0, 0xf4f0e8, 0xe86a2a))
            .Removable();
    }

    /// <summary>The quarter's oven door, low and arched, sooted above and its fire glowing within.</summary>
    private static void AddOvenDoor(Scene scene, float x, float street, float half)
    {
        var mouth = HorseshoeArch(half, half * 1.5f, x);
        scene.Paint(b =>
        {
            using (b.At(0, street))
            {
                // Order matters here: the soot stain lies behind the rim, the dark mouth covers
                // the rim's inner half, and the fire's glow goes on top. With a half of 100 the
                // soot is centred 220 above the street and the fire only 50.
                b.Glow(x, -half * 2.2f, half * 2.4f, Soot, 0.5f);
                b.Cord(mouth, Rgb(0xb07a50), 26);
                b.Shape(mouth, Soot);
                b.Glow(x, -half * 0.5f, half * 0.9f, Orange, 0.8f);
            }
        });
        scene.Group(x - half - 70, street + 40, 1.1f, () => AddDoughBoard(scene, 0, 0, 1));
        scene.AddPerson(
            x + half + 60,
            street + 30,
            1.45f,
            new(Pose.Carrying, Outfit.Coat, Hat.Cap),
            fixedInPlace: true
        );
    }
}
