/*
 * Builds market stalls and paints the containers that goods are sold in. The stall is a group made
 * in layers from back to front: back wall and posts, seller, counter, awning, then the goods that
 * the caller's action adds. The other scene methods register single elements, and the crate among
 * them is painted by the brush method that heaps produce and closes it with a slatted box.
 * Containers on the ground stand on the origin, so negative y is up.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Stalls, and the crates, baskets and barrels that goods come in.</summary>
internal static class Market
{
    /// <summary>
    /// The crate's variant is an index into this list when the caller gives none, so the order
    /// decides which produce a variant shows.
    /// </summary>
    public static readonly string[] Produce =
    [
        "red-apple",
        "lemon",
        "eggplant",
        "tangerine",
        "green-apple",
        "tomato",
        "pear",
    ];

    /// <summary>The height of a stall's counter above its foot.</summary>
    public const float CounterHeight = 66;

    extension(Scene scene)
    {
        /// <summary>
        /// A stall 215 high with its seller. <paramref name="stock"/> adds the goods about the middle of the
        /// counter's top, and may use the stall's whole width.
        /// </summary>
        public void AddStall(float x, float y, float width, float scale, SKColor canopy, Action stock) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    var half = width / 2;
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, half * 1.1f);
                        b.Gradient(-half + 4, -186, width - 8, 124, Rgb(0x8a4c2c), Rgb(0xe8b070), Rgb(0xffd894));
                        // Seams are 24 apart and stop short of the right post: a stall 200 wide
                        // has seven, from -74 to 70.
                        for (var seam = 26 - half; seam < half - 10; seam += 24)
                            b.Line(seam, -186, seam, -62, Wood.Faded(0.3f));
                        b.Board(-half, -190, 8, 190, Wood);
                        b.Board(half - 8, -190, 8, 190, Wood);
                    });
                    // The seller comes between the two paint steps, in front of the back wall but
                    // behind the counter, which hides the legs.
                    scene.AddPerson(
                        scene.Dice.Spread(half * 0.45f),
                        -12,
                        1.25f,
                        Figure.Seller(scene.Dice),
                        fixedInPlace: true
                    );
                    scene.Paint(b =>
                    {
                        // The front rises to 58 and the counter board spans 56 to 66, so they
                        // overlap by 2 and leave no gap.
                        b.Planks(-half, -58, width, 58, canopy.Mix(Wood, 0.55f));
                        b.ShadowBox(-half, -58, width, 10);
                        b.Board(-half - 9, -CounterHeight, width + 18, 10, Wood.Lighter(0.3f));
                    });
                    scene.Paint(0, -222, b => b.Awning(width + 4, 42, canopy, b.Dice.Between(0, 1), 18));
                    // The group's origin is the middle of the counter's top, so the stock action
                    // places goods at y 0 to stand them on it. Running it last keeps them in front
                    // of the seller and the counter.
                    scene.Group(0, -CounterHeight, 1, stock);
                }
            );

        /// <summary>A heaped crate whose produce may be swapped.</summary>
        public Element AddCrate(float x, float y, float width, IReadOnlyList<string>? produce = null)
        {
            produce ??= Produce;
            // The painter looks the produce up whenever it runs, so a list passed in must not get
            // shorter afterwards. Taking the variant count from the same list keeps the index
            // within it.
            return scene
                .Add("crate", x, y, (b, look) => b.Crate(produce[look.Variant], width))
                .Swappable(produce.Count)
                .Removable();
        }

        /// <summary>A basket of flowers that hangs from the point.</summary>
        public Element AddHangingBasket(float x, float y) =>
            scene
                .Add(
                    "hanging basket",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The cords meet at the origin, which makes the given point the hook.
                        b.Stroke("M-15 34L0 0L15 34", Iron, 1.2f);
                        b.Shape("M-18 34Q-16 52 0 52Q16 52 18 34Z", Wood);
                        b.Trailer(-17, 34, 26, 4.5f);
                        b.Flowers(0, 29, 22, 12, look.Colour, 4.2f);
                    }
                )
                .Coloured(Petals)
                .Removable()
                .Resizable();

        public Element AddPottedPlant(float x, float y, float scale = 1) =>
            scene
                .Add("potted plant", x, y, (b, look) => b.PottedPlant(look.Colour, look.Variant))
                .Sized(scale)
                .Coloured(Petals)
                .Swappable(3)
                .Removable()
                .Resizable();
    }

    extension(Brush b)
    {
        public void Crate(string emoji, float width)
        {
            var piece = width * 0.3f;
            b.Shadow(0, 0, width * 0.55f);
            // Goes from the top row to the bottom so that lower pieces overlap those behind. The
            // rows hold two, three and four pieces, nine in all, and subtracting half of the last
            // index centres each row.
            for (var layer = 2; layer >= 0; layer--)
            for (var i = 0; i < 4 - layer; i++)
                b.Prop(
                    emoji,
                    (i - (3 - layer) / 2f) * piece * 0.76f,
                    -width * 0.33f - layer * piece * 0.4f + b.Dice.Spread(1),
                    piece,
                    shadow: false
                );
            // Painted last, so its front covers the foot of the heap. At a width of 100 the box is
            // 42 high and the bottom row is placed at about -33, partly sunk behind the slats.
            b.SlattedBox(width, width * 0.42f);
        }

        /// <summary>An empty crate standing on the origin.</summary>
        public void SlattedBox(float width, float height, SKColor? colour = null)
        {
            // Three equal slats fill the height from the ground up, each with its own shade of the
            // colour, or of Straw when none is given. The end posts follow to cover the slat ends.
            for (var slat = 1; slat <= 3; slat++)
                b.Box(-width / 2, -height * slat / 3, width, height / 3, b.Vary(colour ?? Straw, 0.12f));
            b.Box(-width / 2, -height, 5, height, Wood);
            b.Box(width / 2 - 5, -height, 5, height, Wood);
        }

        /// <summary>A wicker basket standing on the origin; paint it after what it holds.</summary>
        public void Basket(float half, float height)
        {
            b.Wall($"M{-half} {-height}H{half}L{half * 0.82f} 0H{-half * 0.82f}Z", 13, 6.5f, Straw);
            b.Box(-half - 3, -height - 4, half * 2 + 6, 7, Straw.Darker(0.1f), radius: 4);
        }

        /// <summary>A barrel 46 high.</summary>
        public void Barrel(SKColor colour)
        {
            b.Shadow(0, 0, 23);
            // The curved sides are widest at half height, about 20 from the middle. At the upper
            // hoop they are about 18.7 out, so hoops that end at 18 stay within the outline.
            b.Shape("M-16 -46H16Q24 -23 16 0H-16Q-24 -23 -16 -46Z", colour);
            b.Stroke("M-6 -46Q-9 -23 -6 0M6 -46Q9 -23 6 0", colour.Darker(0.35f), 1);
            b.Stroke("M-18 -36Q0 -33 18 -36M-18 -11Q0 -8 18 -11", Iron, 2.6f);
        }

        /// <summary>An open sack 62 high, heaped with something of the colour.</summary>
        public void Sack(SKColor contents)
        {
            var burlap = Rgb(0xe0c89a);
            b.Shadow(0, 0, 30);
            b.Shape("M-20 -52Q-33 -20 -25 -2Q0 4 25 -2Q33 -20 20 -52Z", burlap);
            b.Stroke("M-13 -44q-4 12 -3 22M14 -42q3 8 2 14", burlap.Darker(0.25f), 1.2f);
            b.Shape("M-19 -55Q0 -80 19 -55Z", contents);
            // The rolled rim goes on after the contents to hide where the heap's straight lower
            // edge meets the sack.
            b.Box(-24, -57, 48, 10, burlap.Darker(0.1f), radius: 5);
        }
    }
}
