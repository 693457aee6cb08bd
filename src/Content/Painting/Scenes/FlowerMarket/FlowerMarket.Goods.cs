/*
 * Stocks the flower market with stalls, a cart, buckets and a foreground row of sights, each added
 * to a Scene. The Add methods place things and hand over callbacks, while the methods that take a
 * Brush paint around a local origin on the ground, where y is negative going up. AddBucket is the
 * shared piece for stall counters, carts and the foreground; it paints its flowers through Stems,
 * which calls Daisy for one kind of bunch. Within a drawing later strokes cover earlier ones, so
 * the order of calls decides what is hidden.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    private static readonly SKColor Zinc = Rgb(0xa4b4bc);

    /// <summary>
    /// AddBucket casts look.Variant straight to this enum and offers as many variants as it has
    /// values, so the values must run from zero without gaps. Stems paints a value it doesn't test
    /// for as spikes.
    /// </summary>
    private enum Bunch
    {
        Posy,
        Tulips,
        Daisies,
        Spikes,
    }

    /// <summary>
    /// Pose and load are drawn as one pair, so a bouquet goes with carrying and a basket with
    /// walking; they then replace whatever Figure.Any chose for those two.
    /// </summary>
    private static void AddShopper(Scene scene, float x, float y, float scale)
    {
        var (pose, holding) = scene.Dice.Pick((Pose.Carrying, Holding.Bouquet), (Pose.Walking, Holding.Basket));
        scene.AddPerson(x, y, scale, Figure.Any(scene.Dice) with { Pose = pose, Holding = holding });
    }

    private static void AddFlowerStall(Scene scene, float x, float y, float width, float scale, SKColor canopy) =>
        scene.AddStall(
            x,
            y,
            width,
            scale,
            canopy,
            () =>
            {
                var half = width / 2;
                foreach (var side in new[] { -1, 1 })
                {
                    if (width > 300)
                        AddWreath(scene, side * (half - 62), -80);
                    scene.AddPottedPlant(side * (half - 26), 0, 0.85f);
                    scene.AddPottedPlant(side * (half - 74), 0, 0.72f);
                    scene.AddHangingBasket(side * (half + 4), -106);
                }
                var moroccan = Moroccan(scene);
                // One slot for each full 54 of width: 270 gives 5, and a width under 54 gives
                // none, so the loop that divides by count isn't entered.
                var (petals, count) = (scene.Dice.Deck(moroccan ? Roses : Petals), (int)(width / 54));
                for (var i = 0; i < count; i++)
                {
                    // Measured from the stall's middle, hiding the outer x and y. Width 270 gives
                    // x -108, -54, 0, 54 and 108. Odd slots stand 8 lower, and in Morocco they
                    // hold spice, so only even slots deal a colour there.
                    var (x, y) = ((i + 0.5f) * width / count - half, Market.CounterHeight + 22 + i % 2 * 8);
                    if (moroccan && i % 2 == 1)
                        AddSpiceCone(scene, x, y);
                    else
                        AddBucket(scene, x, y, 0.85f, petals.Deal());
                }
            }
        );

    private static void AddWreath(Scene scene, float x, float y) =>
        scene
            .Add(
                "wreath",
                x,
                y,
                (b, look) =>
                {
                    b.Ring(0, 0, 15, Leafy.Darker(0.2f), 9);
                    foreach (var (point, degrees) in Paths.Along(Paths.Oval(0, 0, 15, 15), 9))
                    {
                        // Leaves are pushed out by 1.3 from the centre, so a point 15 out has its
                        // leaf at 19.5, where it shows beyond the bloom painted over it.
                        b.Leaf(point.X * 1.3f, point.Y * 1.3f, 6, degrees + 30, Leafy);
                        b.Bloom(point.X, point.Y, 4.8f, look.Colour);
                    }
                }
            )
            .Coloured(Petals)
            .Removable()
            .Resizable();

    private static void AddBucket(Scene scene, float x, float y, float scale, SKColor? petals = null) =>
        scene
            .Add(
                "bucket of flowers",
                x,
                y,
                (b, look) =>
                {
                    var pail = b.Dice.Pick(Zinc, Zinc, Teal, Cream);
                    b.Shadow(0, 0, 19);
                    // Flowers come before the pail so that its front hides their feet: the leaning
                    // stems start at -26, which is 8 below the rim at -34.
                    Stems(b, (Bunch)look.Variant, look.Colour);
                    b.Shape("M-18 -34H18L14 0H-14Z", pail);
                    b.Stroke("M-17 -27H17M-14 -7H14", pail.Darker(0.35f), 1.4f);
                }
            )
            .Sized(scale)
            .Coloured(Petals, petals)
            .Swappable(Enum.GetValues<Bunch>().Length)
            .Removable()
            .Resizable();

    /// <summary>Cut flowers that stand in something 34 high.</summary>
    private static void Stems(Brush b, Bunch bunch, SKColor colour)
    {
        if (bunch == Bunch.Posy)
        {
            b.Flowers(0, -52, 28, 22, colour, 5.8f);
            return;
        }
        if (bunch == Bunch.Tulips)
        {
            b.Tulips(0, -30, 20, 48, colour);
            return;
        }
        b.Bush(0, -42, 22, 12, Leafy, 7);
        // The stems at 16 to either side are the tall ones, 54 against 36, and come first so that
        // the shorter three are painted over them.
        foreach (var lean in new[] { -16, 16, 0, -32, 32 })
        {
            // Each stem gets its own tilted frame, closed by the using at the end of the pass, so
            // the leans don't add up and the flower can be painted as if upright.
            using var stem = b.At(0, -26, 1, lean + b.Dice.Spread(4));
            var height = lean is -16 or 16 ? 54 : 36;
            b.Line(0, 0, 0, -height, Leafy, 2);
            // A spike is 16 buds that switch sides and close in as they climb. On a tall stem bud
            // 0 is at x -3.6, y -40 with size 4.2, and bud 15 at x 0.6, y -71.5 with size 2.25.
            // The sideways offset would reach zero at bud 18.
            if (bunch == Bunch.Daisies)
                Daisy(b, -height, colour);
            else
                for (var bud = 0; bud < 16; bud++)
                    b.Dot(
                        (bud % 2 * 2 - 1) * (3.6f - bud * 0.2f),
                        14 - height - bud * 2.1f,
                        4.2f - bud * 0.13f,
                        b.Vary(colour, 0.25f)
                    );
        }
    }

    private static void Daisy(Brush b, float y, SKColor colour)
    {
        for (var petal = 0; petal < 12; petal++)
        {
            // The same angle is used in radians for the place and in degrees for the turn, so the
            // 12 and the 30 must change together. Petal 3, at 90 degrees, lands 8 below the
            // middle.
            var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 12);
            b.Leaf(cos * 8, y + sin * 8, 6, petal * 30, b.Vary(colour));
        }
        // Painted last to cover the petals' inner ends; pale petals get a dark middle that stands
        // out against them.
        b.Disc(0, y, 4.6f, colour.Luminance > 200 ? Bark : Gold);
    }

    private static void AddFlowerCart(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var (paint, petals) = (scene.Dice.Pick(Teal, Red, Navy), scene.Dice.Deck(Petals));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 130);
                    b.Cord("M0 -90V-250M110 -70L186 -88M96 -52L104 0", Wood, 5);
                });
                scene
                    .Add("cart parasol", 0, -226, (b, look) => b.Parasol(look.Colour, look.Variant))
                    .Sized(1.6f)
                    .Coloured(Accents)
                    .Patterned(2, start: 0);
                // The buckets go in before the planks. A pail 34 high at scale 0.9 reaches from
                // -76 up to about -107, and the planks start at -98, so only about 9 of each pail
                // shows.
                for (var i = -2; i <= 2; i++)
                    AddBucket(scene, i * 47, -76, 0.9f, petals.Deal());
                scene.Paint(b => b.Planks(-122, -98, 244, 50, paint, 30));
                scene.AddProp(62, -54, 38, "sunflower", "tulip", "blossom");
                scene
                    .Add(
                        "cart wheel",
                        -50,
                        -42,
                        (b, look) =>
                        {
                            // Each cord crosses the whole wheel, so the turns share 180 degrees,
                            // not 360: a Variant of 6 steps by 30 and looks like twelve spokes.
                            for (var spoke = 0; spoke < look.Variant; spoke++)
                                using (b.At(0, 0, 1, spoke * 180f / look.Variant))
                                    b.Cord("M-38 0H38", look.Colour, 3);
                            b.Cord(Paths.Oval(0, 0, 39, 39), look.Colour, 6);
                            b.Disc(0, 0, 7, Iron);
                        }
                    )
                    .Coloured([Mustard, Cream, Bark], Mustard)
                    .Counted(3, 6, start: 6);
            }
        );

    /// <summary>Lines the foreground with pots, tools, children and pets.</summary>
    private static void AddMarketLife(Scene scene, float left, float right, float y, float scale)
    {
        // Each entry places one sight around the x it is given, with sideways offsets multiplied
        // by scale so that pairs keep their spacing. AddBuckets is listed twice and so fills two
        // of the seven places.
        var sights = scene.Dice.Deck<Action<float>>(
            AddBuckets,
            AddBuckets,
            x =>
                scene
                    .Add("wheelbarrow", x, y, (b, look) => Wheelbarrow(b, look.Colour))
                    .Sized(scale)
                    .Coloured(Clothes)
                    .Loose(),
            x =>
            {
                scene
                    .Add("watering can", x - 24 * scale, y, (b, look) => WateringCan(b, look.Colour))
                    .Sized(scale)
                    .Coloured([Zinc, Red, Teal, Mustard])
                    .Loose();
                scene.AddCat(x + 28 * scale, y - 6, scale * 0.66f);
            },
            x =>
            {
                scene.AddPerson(x - 24 * scale, y, scale * 1.1f, Figure.Child(scene.Dice));
                scene.AddDog(x + 22 * scale, y + 2, scale * 0.78f);
            },
            x =>
            {
                scene.AddPottedPlant(x - 22 * scale, y - 14, scale);
                scene
                    .Add("stack of pots", x + 24 * scale, y, (b, look) => PotStack(b, look.Colour, look.Variant))
                    .Sized(scale)
                    .Coloured([Terracotta, Cream, Navy], Terracotta)
                    .Counted(1, 4)
                    .Removable();
            },
            x => scene.AddBicycle(x, y, scale)
        );
        // Slots aim at 112 times scale, then stretch or shrink to fill the span: 1000 at scale
        // 1.55 is 5.76, rounded to 6 slots of about 167. A span under half a slot, or right below
        // left, places nothing.
        var count = (int)MathF.Round((right - left) / (112 * scale));
        for (var i = 0; i < count; i++)
            sights.Deal()(left + (i + 0.5f) * (right - left) / count);

        void AddBuckets(float x)
        {
            AddBucket(scene, x - 25 * scale, y - 12, scale * 0.9f);
            AddBucket(scene, x + 25 * scale, y + 2, scale * 0.9f);
        }
    }

    private static void Wheelbarrow(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 44);
        b.Cord("M36 -13L-20 -22L-54 -38M-20 -22L-24 0", Wood, 3.4f);
        // The tray is painted after the flowers and hides their lower part. The flowers draw their
        // own colour, so paint reaches only the tray.
        b.Flowers(2, -52, 32, 15, b.Dice.Pick(Petals), 5);
        b.Shape("M-34 -46H42L22 -20H-22Z", paint);
        b.Ring(36, -13, 11, Iron, 4.5f);
        b.Dot(36, -13, 3, Gold);
    }

    private static void WateringCan(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 20);
        // Handle and spout come first because their lower ends lie inside the body, which then
        // covers the joints.
        b.Cord("M-12 -30C-32 -34 -30 -10 -14 -8M12 -8L30 -32", paint, 3.4f);
        b.Shape("M26 -38L38 -29L28 -29Z", Gold);
        b.Shape("M-12 -34H12L15 0H-15Z", paint);
        b.Bloom(0, -16, 6, Snow);
    }

    private static void PotStack(Brush b, SKColor clay, int count)
    {
        b.Shadow(0, 0, 18);
        // Runs from the top pot down, so each lower pot covers the foot of the one above and they
        // look nested. Pots are 24 deep but rise by only 10: with a count of 3 the top one spans
        // -44 to -20, and the next one's rim covers it from -40.
        for (var pot = count - 1; pot >= 0; pot--)
        {
            b.Shape($"M-16 {-24 - pot * 10}h32l-5 24h-22Z", clay);
            b.Box(-18, -30 - pot * 10, 36, 8, clay.Lighter(0.12f));
        }
    }
}
