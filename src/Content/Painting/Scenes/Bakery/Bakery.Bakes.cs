/*
 * Draws the bakery's goods, each about a point at its foot with heights going up as negative y.
 * The methods that add elements pair a drawing callback with the ways the element may vary, and
 * the callback reads the chosen colour and variant from its look. What Variant means depends on
 * that pairing: with Swappable it is an index from 0, with Counted it is the number itself. Keep
 * the two in step, as the callbacks do not check the value.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>Drawn here rather than taken from the emoji, so that they can change colour and number.</summary>
    private const string Macarons = "macarons";

    private static readonly SKColor Crust = Rgb(0xdc9644);
    private static readonly SKColor Crumb = Rgb(0xf8e0a8);
    private static readonly SKColor Chocolate = Rgb(0x6b3c2a);
    /// <summary>
    /// The names go to the scene as props, except Macarons, which AddPastryRow recognises and draws
    /// itself. A new entry must be a known prop or get a branch of its own there.
    /// </summary>
    private static readonly string[] Pastries =
    [
        "cupcake",
        "shortcake",
        "doughnut",
        "custard",
        "croissant",
        "cookie",
        "pancakes",
        Macarons,
    ];
    /// <summary>
    /// The roll basket uses its variant as an index here and takes its number of variants from the
    /// length, so entries can be added without touching it.
    /// </summary>
    private static readonly string[] Rolls = ["pretzel", "croissant", "bagel", "doughnut"];
    private static readonly string[] Fillings = ["red-apple", "lemon", "egg", "pear", "blueberries", "strawberry"];

    /// <summary>
    /// Variant 1 is the tin loaf, which about three loaves in ten start as; the rest start as the
    /// round one.
    /// </summary>
    private static Element AddLoaf(Scene scene, float x, float y) =>
        scene
            .Add("loaf", x, y, (b, look) => Loaf(b, look.Colour, inTin: look.Variant == 1))
            .Coloured([Crust, Chocolate.Lighter(0.1f)], Crust)
            .Swappable(2, start: scene.Dice.Chance(0.3f) ? 1 : 0)
            .Removable()
            .Resizable();

    private static void Loaf(Brush b, SKColor crust, bool inTin)
    {
        b.Shadow(0, 0, 33);
        if (inTin)
        {
            b.Box(-28, -32, 56, 32, crust.Mix(Crumb, 0.6f), radius: 6);
            // Three domes, each 21 wide and 20.5 apart, run from -31 to 31 and so bulge 3 past the
            // block on either side.
            for (var bun = 0; bun < 3; bun++)
                b.Shape($"M{-31 + bun * 20.5f} -26c-4 -27 25 -27 21 0Z", b.Vary(crust.Darker(0.1f), 0.08f));
            return;
        }
        b.Shape("M-34 -7C-34 -48 34 -48 34 -7Q34 1 0 1Q-34 1 -34 -7Z", b.Vary(crust, 0.12f));
        for (var slash = -1; slash <= 1; slash++)
            b.Shape($"M{slash * 14 - 7} -14q2 -13 14 -15q-2 11 -14 15Z", Crumb, Coat.Flat);
    }

    private static Element AddRollBasket(Scene scene, float x, float y) =>
        scene
            .Add(
                "basket of rolls",
                x,
                y,
                (b, look) =>
                {
                    // The back pair comes first so that the front three overlap it, and the basket
                    // comes last to hide the undersides.
                    foreach (var (across, up) in new[] { (-14, -30), (14, -30), (-26, -16), (0, -16), (26, -16) })
                        b.Prop(Rolls[look.Variant], across, up, 35, shadow: false);
                    b.Basket(43, 23);
                }
            )
            .Swappable(Rolls.Length)
            .Removable()
            .Resizable();

    private static void AddBaguetteBasket(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "baguettes",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 58);
                    for (var i = 0; i < 6; i++)
                    {
                        // Crust and lift are drawn before the skip, so a missing stick uses up as
                        // many draws as a shown one and the dice stay in step whatever the count.
                        var (crust, lift) = (b.Vary(Crust), b.Dice.Range(40, 66));
                        if (i >= look.Variant)
                            continue;
                        // The sticks fan out from -17 to 18 degrees. The transform lasts until the
                        // end of each pass, so one stick's tilt does not carry over to the next.
                        using var stick = b.At(-28 + i * 11, -lift, 1.05f, -17 + i * 7);
                        b.Box(-9, -150, 18, 150, crust, radius: 9);
                        for (var slash = 0; slash < 4; slash++)
                            b.Shape($"M-5 {-120 + slash * 24}q0 -13 10 -17q0 12 -10 17Z", Crumb, Coat.Flat);
                    }
                    b.Basket(54, 108);
                }
            )
            .Sized(scale)
            .Counted(4, 6);

    /// <summary>
    /// Splits the width into four equal places and centres one pastry in each: a width of 400 gives
    /// 50, 150, 250 and 350 from the left. Other pastries are offered a doughnut as their
    /// alternative, and the doughnut a cupcake, so a swap always changes something.
    /// </summary>
    private static void AddPastryRow(Scene scene, float left, float y, float width, string pastry)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = left + (i + 0.5f) * width / 4;
            if (pastry == Macarons)
                scene
                    .Add(Macarons, x, y, (b, look) => MacaronStack(b, look.Colour, look.Variant))
                    .Coloured([Pink, Rgb(0x9cc078), Chocolate, Plum.Lighter(0.2f)])
                    .Counted(2, 3)
                    .Removable();
            else
                scene.AddProp(x, y, 49, pastry, pastry == "doughnut" ? "cupcake" : "doughnut");
        }
    }

    private static void MacaronStack(Brush b, SKColor colour, int count)
    {
        b.Shadow(0, 0, 20);
        // Counts from 1 because a box is given by its top: the first macaron spans -18 to 0, with
        // its filling from -10.5 to -7.5. Shell and filling share one shift, so they stay
        // together.
        for (var i = 1; i <= count; i++)
        {
            var shift = b.Dice.Spread(2);
            b.Box(shift - 20, -i * 18, 40, 18, colour, radius: 8);
            b.Box(shift - 19, 7.5f - i * 18, 38, 3, Cream, Coat.Flat);
        }
    }

    private static void AddCake(Scene scene, float x, float y, float scale) =>
        scene
            .Add("cake", x, y, (b, look) => Cake(b, look.Colour, tiers: look.Variant))
            .Sized(scale)
            .Coloured([Pink, Chocolate, Crumb, Rgb(0xa8d0a0)])
            .Counted(1, 2)
            .Removable()
            .Resizable();

    private static void Cake(Brush b, SKColor sponge, int tiers)
    {
        // Picks the icing for contrast: a pale sponge gets chocolate, a darker one gets white.
        var icing = sponge.Luminance > 200 ? Chocolate : Snow;
        b.Shadow(0, 0, 28);
        b.Shape("M-18 0Q-5 -5 -5 -16H5Q5 -5 18 0Z", Snow);
        b.Box(-47, -20, 94, 5, Snow, radius: 3);
        var (half, top) = (54f, -20f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Each tier is 14 narrower on both sides and 6 lower than the last. From the plate at
            // -20, the first has half-width 40 and its top at -54, the second 26 and -82.
            var height = 34 - tier * 6;
            (half, top) = (half - 14, top - height);
            b.Box(-half, top, half * 2, height, sponge, radius: 4);
            b.Box(1 - half, top + height * 0.64f, half * 2 - 2, 4, sponge.Lighter(0.6f), Coat.Flat);
            // Eight drips, each a quarter of the half-width, cover the tier exactly; the extra 0.5
            // closes the seams between them.
            for (var drip = 0; drip < 8; drip++)
                b.Box(-half + drip * half / 4, top - 2, half / 4 + 0.5f, b.Dice.Range(9, 18), icing, Coat.Flat, 4);
        }
        // Half and top still hold the uppermost tier's values, so the berries land on it: five on
        // a single tier, three on the second.
        for (var x = 10 - half; x < half - 4; x += 15)
            b.Prop("strawberry", x, top + 1, 18, shadow: false);
    }

    /// <summary>
    /// The glass goes over the pastry, translucent so that it shows through. The name goes straight
    /// to Prop, so unlike AddPastryRow this has no special case for Macarons.
    /// </summary>
    private static void Cloche(Brush b, string pastry)
    {
        var (dome, glass) = (Paths.Arch(-44, -84, 88, 77, 40), Rgb(0xdff0f0));
        b.Box(-50, -7, 100, 7, Snow, radius: 3);
        b.Prop(pastry, 0, -7, 58);
        b.Shape(dome, glass.Faded(0.25f), Coat.Flat);
        b.Stroke(dome, Rgb(0x6a8a98), 1.6f);
        b.Stroke("M-34 -36Q-34 -66 -12 -74", SKColors.White.Faded(0.8f), 3);
        b.Disc(0, -90, 7, glass);
    }

    /// <summary>
    /// The sack is fixed paint and only its mark is an element that can change. The mark's offset
    /// is multiplied by scale because it is in scene units, while Sized scales the drawing about
    /// its own point.
    /// </summary>
    private static void AddFlourSack(Scene scene, float x, float y, float scale)
    {
        scene.Paint(x, y, b => b.Sack(Snow)).Sized(scale);
        scene
            .Add(
                "mark on a sack",
                x,
                y - 24 * scale,
                (b, look) =>
                {
                    b.Dot(0, 0, 14, look.Colour);
                    b.Line(0, 11, 0, -8, Cream, 1.2f);
                    // Pairs the grains either side of the stalk, and the whole-number division
                    // gives both of a pair the same height: grains 4 and 5 sit at x -3 and 3, both
                    // at -3.8.
                    for (var grain = 0; grain < 8; grain++)
                        b.Leaf(grain % 2 * 6 - 3, 5 - grain / 2 * 4.4f, 3.4f, grain % 2 == 0 ? 45 : -45, Cream);
                }
            )
            .Sized(scale)
            .Coloured(Accents, Navy)
            .Removable()
            .Resizable();
    }
}
