/*
 * Furnishes the ground near a country house with small objects, most of them elements that a
 * picture can later change. The Scene methods place an element and declare which changes it
 * permits; its callback then draws it from the current look, often through a Brush method below.
 * Coloured supplies look.Colour, while Counted and Swappable both speak through look.Variant, so
 * the drawing code must accept the range declared beside it. Drawings stand on the origin with
 * negative y upwards, apart from laundry, which hangs down from it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What stands about near a house in the country.</summary>
internal static class YardThings
{
    public static readonly SKColor Zinc = Rgb(0xc4ccd4);

    extension(Scene scene)
    {
        public Element AddChurns(float x, float y) =>
            scene
                .Add(
                    "milk churns",
                    x,
                    y,
                    (b, look) =>
                    {
                        // Churns stand at x -27, 0 and 27, the middle one 5 lower so that it seems
                        // nearer. Fewer than three fill from the left, so the others don't move
                        // when the count changes.
                        for (var i = 0; i < look.Variant; i++)
                            using (b.At(i * 27 - 27, i % 2 * 5))
                                b.Churn(look.Colour);
                    }
                )
                .Coloured([Zinc, Navy, Red], Zinc)
                .Counted(1, 3, start: scene.Dice.Between(2, 3))
                .Removable();

        // The count is the number of layers, not of logs. Woodpile narrows by one log a layer from
        // a base of five, so four layers make 5 + 4 + 3 + 2 = 14 logs.
        public Element AddWoodpile(float x, float y) =>
            scene.Add("woodpile", x, y, (b, look) => b.Woodpile(look.Variant)).Counted(2, 4, start: 4).Removable();

        public Element AddWheelbarrow(float x, float y) =>
            scene
                .Add("wheelbarrow", x, y, (b, look) => b.Wheelbarrow(look.Colour, look.Variant))
                .Coloured(Accents)
                .Swappable(3)
                .Loose();

        public Element AddWateringCan(float x, float y) =>
            scene
                .Add(
                    "watering can",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 18);
                        // Handle and spout come before the body, which then covers the ends that
                        // run into it.
                        b.Cord("M-12 -26C-30 -30 -28 -6 -13 -7M12 -8L29 -30", look.Colour, 3.6f);
                        b.Shape("M25 -35l10 7l2 -10Z", Gold);
                        b.Shape("M-12 -30Q0 -35 12 -30L14 0H-14Z", look.Colour);
                    }
                )
                .Coloured(Clothes)
                .Loose();

        public Element AddSignpost(float x, float y) =>
            scene
                .Add(
                    "signpost",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 12);
                        b.Board(-3.5f, -104, 7, 104, Wood);
                        // Arms hang at y -92, -71 and -50, tilted by -4, 1 and 6 degrees. Only the
                        // second is mirrored, so it points the other way from its neighbours.
                        for (var arm = 0; arm < look.Variant; arm++)
                            using (b.At(0, -92 + arm * 21, 1, arm * 5 - 4, mirrored: arm == 1))
                            {
                                b.Shape("M-14 -8H32L43 0L32 8H-14Z", look.Colour);
                                b.Line(-6, 0, 26, 0, look.Colour.Darker(0.45f), 2);
                            }
                    }
                )
                .Coloured([Mustard, Cream, Red])
                .Counted(1, 3, start: 3)
                .Removable()
                .Mirrorable();

        public Element AddBirdhouse(float x, float y) =>
            scene
                .Add(
                    "birdhouse",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Board(-3, -74, 6, 74, Wood);
                        b.Shape("M-16 -72V-100L0 -114L16 -100V-72Z", look.Colour);
                        b.Cord("M-22 -97L0 -116L22 -97M-20 -71H20", Bark, 4);
                        b.Disc(0, -92, 6, Iron);
                        // The bush is last so that it hides the foot of the post.
                        b.Bush(0, -8, 18, 10, Leafy, 5);
                    }
                )
                .Coloured(Clothes)
                .Removable()
                .Resizable();

        public Element AddBench(float x, float y) =>
            scene.Add("bench", x, y, (b, look) => b.Bench(look.Colour)).Coloured([Wood, Cream, Teal, Red]);

        /// <summary>A bench with someone reading on it.</summary>
        public void AddBenchSitter(Outfit outfit, Hat hat)
        {
            // Neither call takes a position from the caller: bench and sitter keep fixed places
            // about the current origin. The bench goes in first so that the person is in front of
            // it.
            scene.AddBench(0, 0);
            scene.AddPerson(-20, 3, 1, new(Pose.Sitting, outfit, hat, Holding.Book));
        }

        /// <summary>A line between two poles on the same ground, and the laundry pegged on it.</summary>
        public void AddWashing(float left, float right, float foot, float scale = 1)
        {
            // The line is tied 112 above the ground and the poles are 120 tall, both times the
            // scale, so the pole tops stand a little proud of it.
            var line = new Garland(new(left, foot - 112 * scale), new(right, foot - 112 * scale), 12);
            scene.Paint(b =>
            {
                b.Stroke(line.Path, Iron);
                b.Cord($"M{left} {foot}v{-120 * scale}M{right} {foot}v{-120 * scale}", Wood, 4 * scale);
            });
            // One garment is allowed for each 56 units of line, times the scale, rounded down: 300
            // at scale 1 gives 5. The widest cut is 52, so neighbours have room even after a swap.
            // A line shorter than one space stays empty.
            var (count, colours) = ((int)((right - left) / (56 * scale)), scene.Dice.Deck(Clothes));
            for (var i = 0; i < count; i++)
            {
                // The half step centres garments in equal shares of the line. Five of them hang at
                // 0.1, 0.3, 0.5, 0.7 and 0.9, clear of the poles.
                var peg = line.At((i + 0.5f) / count);
                scene
                    .Add("laundry", peg.X, peg.Y, (b, look) => b.Laundry(look.Colour, look.Variant))
                    .Sized(scale)
                    .Coloured(Clothes, colours.Deal())
                    .Swappable(4)
                    .Removable();
            }
        }

        /// <summary>
        /// A cock on a vane over a roof, drawn large enough to be missed from a thumbnail when it is taken down or
        /// shrinks; a thin bird of iron shows no other change, so it permits none.
        /// </summary>
        public Element AddWeathercock(float x, float y)
        {
            // The colour is picked once, when the element is added, and captured by the callback.
            // Picking it while painting could give a different bird on a repaint.
            var colour = scene.Dice.Pick(Iron, Gold, Red);
            return scene
                .Add(
                    "weathercock",
                    x,
                    y,
                    (b, _) =>
                    {
                        // The enlargement wraps rod, arrow and bird together, so they stay joined;
                        // the arrow's shaft of 40 comes out 56 long.
                        using (b.At(0, 0, 1.4f))
                        {
                            b.Stroke("M0 0V-28M-20 -16H20l-6 -4m6 4l-6 4", Iron, 2.6f);
                            b.Shape(
                                "M-4 -27Q-12 -32 -12 -40Q-22 -36 -24 -42Q-20 -60 -6 -44Q4 -40 6 -52Q8 -62 15 -56L22 -51L16 -48Q18 -30 4 -27Z",
                                colour
                            );
                        }
                    }
                )
                .Removable()
                .Resizable();
        }
    }

    extension(Brush b)
    {
        /// <summary>A spoked wheel about the point.</summary>
        public void SpokedWheel(float x, float y, float radius, SKColor colour)
        {
            // A spoke is a full diameter, so six of them, 30 degrees apart, look like twelve.
            for (var spoke = 0; spoke < 6; spoke++)
                using (b.At(x, y, 1, spoke * 30 + 10))
                    b.Cord($"M{-radius * 0.9f} 0H{radius * 0.9f}", colour, radius * 0.07f);
            // The rings cover the spoke ends at 0.9 of the radius. The iron tyre spans about 0.85
            // to 1.01, and the coloured rim painted next overlaps its inner edge.
            b.Ring(x, y, radius * 0.93f, Iron, radius * 0.16f);
            b.Ring(x, y, radius * 0.84f, colour, radius * 0.13f);
            b.Disc(x, y, radius * 0.2f, Gold);
        }

        /// <summary>Smoke that rises from the point and drifts to the left.</summary>
        public void Puffs(float x, float y, int count, float size)
        {
            // Counting down paints the highest, largest puff first, so the small ones near the
            // source lie in front.
            for (var i = count - 1; i >= 0; i--)
            {
                // Drift grows with the square of i while the climb slows, which bends the plume
                // over. For size 20, puff 3 sits 54 left and about 64 up with radius 21.2; puff 0
                // is on the point with radius 11.
                var (centreX, centreY, radius) = (
                    x - i * i * size * 0.2f - i * size * 0.3f,
                    y - MathF.Pow(i, 0.85f) * size * 1.25f,
                    size * (0.55f + i * 0.17f)
                );
                // The five shaded lobes go down first, then five slightly smaller white ones
                // raised by 0.18 of the radius, so shade shows underneath. A step of 1.26 radians
                // is about a fifth of a turn, and adding i turns each puff differently.
                foreach (var (tone, lift) in new[] { (Snow.Mix(b.Mood.Sky[0], 0.25f), 0), (Snow, 0.18f) })
                    for (var lobe = 0; lobe < 5; lobe++)
                        b.Dot(
                            centreX + MathF.Cos(lobe * 1.26f + i) * radius * 0.6f,
                            centreY + (MathF.Sin(lobe * 1.26f + i) * 0.45f - lift) * radius,
                            radius * (0.62f - lift * 0.3f),
                            tone
                        );
            }
        }

        private void Churn(SKColor colour)
        {
            b.Shadow(0, 0, 15);
            b.Shape("M-13 0V-28L-7 -37V-43H7V-37L13 -28V0Z", colour);
            b.Box(-10, -48, 20, 6, colour.Lighter(0.2f), radius: 3);
            b.Stroke("M-13 -27H13M-13 -6H13", colour.Darker(0.4f), 1.6f);
            b.Line(-7, -23, -7, -10, Snow.Faded(0.6f), 2.4f);
        }

        private void Woodpile(int layers)
        {
            b.Shadow(0, 0, 46);
            for (var layer = 0; layer < layers; layer++)
            for (var log = 0; log < 5 - layer; log++)
            {
                // Logs are 17 apart and centred on the layer: the base runs from x -34 to 34, the
                // next from -25.5 to 25.5, so upper logs rest in the hollows. Beyond five layers
                // nothing more is drawn.
                var (x, y) = ((log - (4 - layer) / 2f) * 17, -8 - layer * 14.5f);
                b.Disc(x, y, 9, Bark);
                b.Dot(x, y, 6.6f, b.Vary(Rgb(0xecc890)));
                b.Ring(x, y, 3, Wood, 0.9f);
            }
        }

        private void Wheelbarrow(SKColor colour, int load)
        {
            b.Shadow(0, 0, 42);
            b.Cord("M-54 -38L32 -13M-22 -26L-26 0", Wood, 3.4f);
            // Load 0 is flowers, 1 apples and any other value corn. Four pieces lie at x -20, -5,
            // 10 and 25, then three above at -12, 3 and 18, roughly over the gaps.
            if (load == 0)
                b.Flowers(2, -48, 30, 15, Petals[1], 5);
            else
                for (var i = 0; i < 7; i++)
                    b.Prop(
                        load == 1 ? "red-apple" : "ear-of-corn",
                        i < 4 ? i * 15 - 20 : i * 15 - 72,
                        i < 4 ? -35 : -45,
                        21,
                        shadow: false
                    );
            // The tray follows the load and hides its underside, so the contents seem to sit
            // inside. The wheel then covers the tray's front.
            b.Shape("M-32 -42H38L22 -17H-22Z", colour);
            b.SpokedWheel(32, -13, 13, Wood);
        }

        private void Laundry(SKColor colour, int garment)
        {
            // The cuts start at y 0, the height of the line, and hang down from there. Adding one
            // here also means raising the Swappable count in AddWashing, because the value after
            // the last index is the gingham cloth.
            string[] cuts =
            [
                "M-14 0H-5Q0 5 5 0H14L26 12L19 19L14 14V42H-14V14L-19 19L-26 12Z",
                "M-15 0H15L19 54H5L0 18L-5 54H-19Z",
                "M-10 0H-5Q0 7 5 0H10L9 18L22 52Q0 59 -22 52L-9 18Z",
            ];
            if (garment < cuts.Length)
                b.Shape(cuts[garment], colour);
            else
                b.Gingham("M-21 0H21Q19 24 23 46Q0 50 -20 46Z", colour.Darker(0.15f), 6);
            // Pegs come last, as they must grip over the cloth's top edge; the top edges all reach
            // x -9 and 9.
            b.Stroke("M-9 -4v8M9 -4v8", Straw, 2.6f);
        }
    }
}
