/*
 * Places and paints the plants and stonework of a garden. The scene methods register a named
 * element with a painter, then chain on what may change about it, such as colour, variant, size or
 * removal. The painter receives the chosen look; for the lantern, cedar and bamboo it hands over
 * to the brush methods lower down, while the others call general brush shapes directly. Painters
 * draw from a foot at the origin with up as negative y, so x and y say where the foot stands.
 * Later calls paint over earlier ones, which is why the shadow calls come first.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What grows and stands in a Japanese garden or by a field, each one changeable.</summary>
internal static class JapaneseGarden
{
    /// <summary>
    /// The first colour is the one the stone lantern starts with, so reordering the list changes
    /// that lantern. Rocks and basins offer the same list without naming a starting colour.
    /// </summary>
    private static readonly SKColor[] Stones = Rgbs(0xb8b4a8, 0x8c8a80, 0xd8d2c0, 0x66645c);
    private static readonly SKColor[] Greens = Rgbs(0x4e7e3a, 0x7aa44e, 0x2e5a34, 0xa4c060);
    private static readonly SKColor[] BambooGreens = Rgbs(0x8ab04a, 0x4a6a2a, 0xc8cc70);
    /// <summary>
    /// The test against this is strict, so a height of exactly 200 still gives a changeable clump.
    /// </summary>
    private const float TallestChangeableBamboo = 200;

    extension(Scene scene)
    {
        /// <summary>
        /// The stone lantern of gardens, shrines and streets, on a post (0) or on legs (1); its stone and its base
        /// may change. It is lit as the mood's lamps are.
        /// </summary>
        public Element AddStoneLantern(float x, float y, float scale = 1) =>
            scene
                .Add("stone lantern", x, y, (b, look) => b.StoneLantern(look.Colour, onLegs: look.Variant == 1))
                .Sized(scale)
                .Coloured(Stones, Stones[0])
                .Swappable(2)
                .Removable()
                .Resizable();

        /// <summary>A maple in the mood's season, or red in autumn, as a changeable tree.</summary>
        public Element AddMaple(float x, float y, float height) =>
            scene
                .Add(
                    "maple",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, height * 0.25f);
                        b.Tree(height, height * 0.42f, look.Colour, 8, LeafShape.Maple, 11);
                    }
                )
                .Coloured([scene.Mood.Foliage, Rgb(0xc83a24), Rgb(0xe8a030), Rgb(0x3e7a34)], scene.Mood.Foliage)
                .Resizable()
                .Mirrorable();

        public Element AddShrub(float x, float y, float size) =>
            scene
                .Add(
                    "shrub",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, size * 0.8f);
                        b.Bush(0, -size * 0.45f, size, size * 0.55f, look.Colour, 6, LeafShape.Round);
                        // Variant 1 adds blossom and any other leaves plain leaves. The flowers
                        // must follow the bush, or the leaves would cover them.
                        if (look.Variant == 1)
                            b.Flowers(0, -size * 0.6f, size * 0.7f, size * 0.35f, Pink);
                    }
                )
                .Coloured(Greens)
                .Patterned(2)
                .Removable()
                .Resizable();

        // The pattern reaches the boulder only as a yes or no, so raising the number of patterns
        // above two would add variants that look the same as variant 0.
        public Element AddRock(float x, float y, float size) =>
            scene
                .Add("rock", x, y, (b, look) => b.Boulder(0, -size * 0.4f, size, look.Variant == 1, look.Colour))
                .Coloured(Stones)
                .Patterned(2)
                .Removable()
                .Resizable();

        /// <summary>A stone water basin with its bamboo spout.</summary>
        public Element AddWaterBasin(float x, float y, float scale = 1) =>
            scene
                .Add(
                    "water basin",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 40);
                        b.Shape("M-38 0Q-44 -40 -34 -46H34Q44 -40 38 0Z", look.Colour);
                        b.Oval(0, -46, 34, 8, Rgb(0x3c7c90));
                        // Variant 1 has the spout and its post, and the pattern below starts at 1.
                        // The spout runs from x -70 to -8 at y -80, so its end is over the water,
                        // which spans -34 to 34 at y -46.
                        if (look.Variant == 1)
                        {
                            b.Cord("M-70 -80H-8", Rgb(0x8aa84a), 8);
                            b.Line(-60, -80, -60, 0, Rgb(0x6a8a3a), 5);
                        }
                        b.Cord("M-14 -44q4 -10 0 -20", Snow.Faded(0.7f), 2);
                    }
                )
                .Sized(scale)
                .Coloured(Stones)
                .Patterned(2, start: 1)
                .Removable()
                .Resizable();

        /// <summary>A tall dark cedar, from its foot.</summary>
        public Element AddCedar(float x, float y, float height) =>
            scene
                .Add("cedar", x, y, (b, look) => b.Cedar(height, look.Colour))
                .Coloured(Rgbs(0x2e5436, 0x3e6a3e, 0x1e4030), Rgb(0x2e5436))
                .Resizable()
                .Removable();

        /// <summary>
        /// A clump of bamboo canes, from its foot. One taller than <see cref="TallestChangeableBamboo"/> is too tall
        /// for a difference to be ringed, so it is painted and offered nothing.
        /// </summary>
        public Element AddBamboo(float x, float y, float height) =>
            height > TallestChangeableBamboo
                ? scene.Paint(x, y, b => b.Bamboo(height, 4, BambooGreens[0]))
                : scene
                    .Add("bamboo", x, y, (b, look) => b.Bamboo(height, look.Variant + 3, look.Colour))
                    .Coloured(BambooGreens, BambooGreens[0])
                    .Counted(0, 3)
                    .Removable()
                    .Resizable();
    }

    extension(Brush b)
    {
        public void StoneLantern(SKColor stone, bool onLegs)
        {
            b.Shadow(0, 0, 30);
            b.Shape(
                onLegs
                    ? "M-28 0Q-26 -46 0 -52Q26 -46 28 0H17Q14 -30 0 -33Q-14 -30 -17 0Z"
                    : "M-22 0V-10H-9V-52H9V-10H22V0Z",
                stone
            );
            b.Shape("M-24 -62H24L14 -50H-14Z", stone);
            b.Box(-16, -88, 32, 26, stone);
            // The window brightens with the mood: Shade is mixed in at 0.5 when Lamps is 0 and at
            // 0 when Lamps is 1. The glow at the end follows the same value, from 0.15 up to 0.75.
            b.Box(-9, -84, 18, 18, Flame.Mix(Shade, 0.5f - b.Mood.Lamps * 0.5f));
            b.Stroke("M0 -84v18M-9 -75h18", stone.Darker(0.5f));
            b.Shape("M-38 -92Q-16 -94 -6 -112H6Q16 -94 38 -92Q32 -85 24 -86H-24Q-32 -85 -38 -92Z", stone);
            b.Oval(0, -118, 7, 8, stone);
            b.Glow(0, -75, 44, Lamplight, 0.15f + b.Mood.Lamps * 0.6f);
        }

        public void Cedar(float height, SKColor colour)
        {
            b.Box(-5, -height * 0.2f, 10, height * 0.2f, Bark, Coat.Flat, 0);
            for (var tier = 0; tier < 7; tier++)
            {
                // Tiers go from the tip down, lower and wider each time, so a lower one overlaps
                // the one above. At a height of 200 the first has top -200 and width 14, the
                // seventh top -68 and width 56.
                var (top, width) = (-height + tier * height * 0.11f, 14 + tier * height * 0.035f);
                b.Bush(
                    b.Dice.Spread(4),
                    top + height * 0.08f,
                    width,
                    height * 0.07f,
                    colour,
                    6,
                    LeafShape.Pointed,
                    -tier * 0.04f
                );
            }
        }

        public void Bamboo(float height, int canes, SKColor colour)
        {
            for (var cane = 0; cane < canes; cane++)
            {
                // Canes stand 14 apart: four of them have their feet at -28, -14, 0 and 14. The
                // lean and height are drawn once per cane and kept, as the knots and leaves below
                // must follow the same line.
                var (x, lean, tall) = ((cane - canes / 2f) * 14, b.Dice.Spread(18), height * b.Dice.Range(0.8f, 1));
                b.Cord($"M{x} 0L{x + lean} {-tall}", colour.Darker(0.1f), 7);
                // Five knots divide the cane into sixths. Their x moves by the same share of the
                // lean as their y does of the height, which keeps them on the slanted cane.
                for (var knot = 1; knot < 6; knot++)
                    b.Line(
                        x + lean * knot / 6 - 4,
                        -tall * knot / 6,
                        x + lean * knot / 6 + 4,
                        -tall * knot / 6,
                        colour.Darker(0.45f),
                        2
                    );
                // Leaves sit only on the upper part, at 0.6 to 0.92 of the way up, again placed
                // along the lean.
                for (var leaf = 0; leaf < 5; leaf++)
                    b.Leaf(
                        x + lean * (0.6f + leaf * 0.08f),
                        -tall * (0.6f + leaf * 0.08f),
                        16,
                        b.Dice.Range(-160, -20),
                        colour.Lighter(0.1f)
                    );
            }
        }
    }
}
