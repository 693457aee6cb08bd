/*
 * Paints the backdrop of a picture and what hangs in its air. The scene methods hand over painting
 * actions or add elements, while the drawing is done on the brush: AddSky calls Cloud, and
 * AddHotAirBalloon calls HotAirBalloon. AddSky covers the whole picture, so whatever is to show
 * against it must be painted later. Hills and FarWood work in picture coordinates and span the
 * width, while the balloon is drawn about its own origin.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The sky and the far land under it.</summary>
internal static class Skies
{
    extension(Scene scene)
    {
        /// <summary>Fills the whole picture: the mood's sky down to the horizon, its warm glow and clouds.</summary>
        public void AddSky(float horizon, float glowX = 750, int clouds = 5) =>
            scene.Paint(b =>
            {
                b.Gradient(0, 0, Scene.Width, horizon, b.Mood.Sky);
                // Starts one unit above the horizon, so that no seam shows where the gradient
                // ends, and carries on its last colour.
                b.Box(0, horizon - 1, Scene.Width, Scene.Height - horizon + 1, b.Mood.Sky[^1], Coat.Flat, 0);
                b.Glow(glowX, horizon * 0.7f, 420, Lamplight, 0.45f);
                // Each cloud keeps to its own slot of the width, so they spread out however the
                // dice fall. With a count of 0 the division is never reached.
                for (var i = 0; i < clouds; i++)
                    b.Cloud(
                        (i + b.Dice.Range(0.1f, 0.9f)) * Scene.Width / clouds,
                        horizon * b.Dice.Range(0.18f, 0.52f),
                        b.Dice.Range(85, 165)
                    );
            });

        public void AddSun(float x, float y) =>
            scene.Paint(b =>
            {
                b.Glow(x, y, 300, Lamplight, 0.55f);
                b.Dot(x, y, 46, Rgb(0xfff5d2));
            });

        /// <summary>Gulls in flight, side by side across the area.</summary>
        public void AddGulls(SKRect area, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // One slot per gull: in an area 600 wide with a count of 3, the second flies
                // between 240 and 360 from the left.
                var x = area.Left + area.Width * (i + scene.Dice.Range(0.2f, 0.8f)) / count;
                scene
                    .Add("gull", x, scene.Dice.Range(area.Top, area.Bottom), (b, _) => b.FlyingGull())
                    .Sized(scene.Dice.Range(0.85f, 1.3f))
                    .Loose();
            }
        }

        public Element AddHotAirBalloon(float x, float y, float scale = 1) =>
            scene
                .Add("hot-air balloon", x, y, (b, look) => b.HotAirBalloon(look.Colour, look.Variant))
                .Sized(scale)
                .Coloured(Accents)
                .Patterned(2)
                .Removable()
                .Resizable();
    }

    extension(Brush b)
    {
        /// <summary>A heaped cloud on a flat base, lit from above.</summary>
        public void Cloud(float x, float y, float halfWidth)
        {
            var underside = b.Mood.Cloud.Mix(b.Mood.Sky[0], 0.24f).Mix(Pink, 0.14f);
            // Big in the middle, small at the ends: for a half width of 100 the radius is 15 to 32
            // at the centre and about 8 to 9 at the tips. The list keeps the dice rolls, since the
            // three passes below must reuse the same radii.
            var puffs = Enumerable
                .Range(-5, 11)
                .Select(i =>
                    (
                        X: x + i * halfWidth * 0.17f,
                        Radius: halfWidth * (0.07f + (1 - Math.Abs(i) / 5.5f) * b.Dice.Range(0.08f, 0.25f))
                    )
                )
                .ToList();
            // Cuts the puffs off 4 below y. The larger ones reach further down, which gives the
            // cloud its flat base.
            using var flatBase = b.Clip(Paths.Rect(x - halfWidth * 2, y - halfWidth, halfWidth * 4, halfWidth + 4));
            // From dark to light, each pass moves the same puffs up and left and shrinks them, so
            // a darker rim stays visible below.
            foreach (
                var (tone, lift) in new[] { (underside, 0), (underside.Mix(b.Mood.Cloud, 0.6f), 7), (b.Mood.Cloud, 15) }
            )
            foreach (var (puffX, radius) in puffs)
                b.Oval(
                    puffX - lift * 0.4f,
                    y - radius * 0.55f - lift * 0.8f,
                    radius * 1.25f - lift * 0.3f,
                    radius - lift * 0.45f,
                    tone,
                    Coat.Flat
                );
        }

        /// <summary>A range of rolling hills across the picture, whose feet reach down to <paramref name="foot"/>.</summary>
        public void Hills(float foot, float height, SKColor colour, float haze)
        {
            var phase = b.Dice.Range(0, 20);
            // The two waves add up to at most 0.38 either way, so the crest stays between 0.24 and
            // 1 times the height above the foot, within the gradient below. The 61 points run to x
            // = 1500.
            var crest = Enumerable
                .Range(0, 61)
                .Select(i => new SKPoint(
                    i * 25,
                    foot
                        - height
                            * (0.62f + 0.26f * MathF.Sin(i * 0.13f + phase) + 0.12f * MathF.Sin(i * 0.33f + phase * 2))
                ));
            using var land = b.Clip(Paths.Polygon([new(0, foot), .. crest, new(Scene.Width, foot)]));
            b.Gradient(
                0,
                foot - height,
                Scene.Width,
                height,
                colour.Mix(b.Mood.Haze, haze),
                colour.Mix(b.Mood.Haze, haze + 0.25f)
            );
        }

        /// <summary>A far wood of firs across the picture, misty at its foot.</summary>
        public void FarWood(float foot, SKColor colour, float haze)
        {
            var phase = b.Dice.Range(0, 6);
            for (var x = -10f; x < Scene.Width + 20; x += 12)
            {
                var (y, height) = (foot - 70 + MathF.Sin(x * 0.006f + phase) * 24, b.Dice.Range(20, 44));
                // A pointed top on a column down to the foot. The firs are 26 wide but stand 12
                // apart, so they close into a wall.
                b.Shape(
                    $"M{x} {y - height}l13 {height}V{foot}h-26V{y}Z",
                    b.Vary(colour.Mix(b.Mood.Haze, haze), 0.03f),
                    Coat.Flat
                );
            }
            b.Gradient(0, foot - 90, Scene.Width, 90, b.Mood.Haze.Faded(0), b.Mood.Haze.Faded(0.6f));
        }

        private void HotAirBalloon(SKColor colour, int pattern)
        {
            const string Envelope = "M-9 24C-16 10 -34 0 -34 -22C-34 -64 34 -64 34 -22C34 0 16 10 9 24Z";
            b.Stroke("M-8 24L-6 36M8 24L6 36", Iron, 1);
            b.Box(-8, 35, 16, 11, Straw, radius: 2);
            b.Shape(Envelope, colour);
            // The bands of the second pattern run out to 36 on either side, past the silk, and the
            // clip trims them to its outline.
            using var silk = b.Clip(Envelope);
            b.Stroke(
                pattern == 0
                    ? "M0 -54V24M-3 -55C-30 -44 -26 -4 -6 24M3 -55C30 -44 26 -4 6 24"
                    : "M-36 -33Q0 -24 36 -33M-36 -13Q0 -2 36 -13",
                Cream,
                8
            );
        }
    }
}
