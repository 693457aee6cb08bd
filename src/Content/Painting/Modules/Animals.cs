/*
 * Puts common animals into a scene and draws them, some of them also for other callers of the
 * brush. The scene methods register an element with a callback and chain what may vary; the
 * callback passes the look's colour, variant or count on to a brush method. Standing animals have
 * their feet on the origin and cast a shadow, the swan and ducks lie on it in a wake, and the
 * flying gull and butterfly are drawn about their middle. Shapes are painted from back to front,
 * and a placement made with At holds until it is disposed.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Animals on the origin, facing right.</summary>
internal static partial class Animals
{
    /// <summary>
    /// Shared by the swan, the duck and both gull drawings, and by the legs of the standing bird,
    /// so a change here shows in all of them.
    /// </summary>
    private static readonly SKColor Beak = Rgb(0xee8a2e);

    /// <summary>
    /// Where the look is discarded, as for the swan and the standing bird, the colours are fixed.
    /// Whether a bird is a pigeon is settled by the caller's argument, which the callback captures,
    /// and not by the look.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>A cat 72 high when it sits; it may also lie asleep.</summary>
        public Element AddCat(float x, float y, float scale = 1) =>
            scene
                .Add("cat", x, y, (b, look) => b.Cat(look.Colour, asleep: look.Variant == 1))
                .Sized(scale)
                .Coloured(Furs)
                .Swappable(2, start: scene.Dice.Chance(0.3f) ? 1 : 0)
                .Loose();

        // Variant 1 adds a patch to the coat. The outline stays the same in both variants, because
        // Dog clips the patch to the body.
        public Element AddDog(float x, float y, float scale = 1) =>
            scene
                .Add("dog", x, y, (b, look) => b.Dog(look.Colour, patched: look.Variant == 1))
                .Sized(scale)
                .Coloured(Furs)
                .Patterned(2)
                .Loose();

        public Element AddSwan(float x, float y, float scale = 1) =>
            scene.Add("swan", x, y, (b, _) => b.Swan()).Sized(scale).Loose();

        /// <summary>A duck with a line of ducklings behind it.</summary>
        public Element AddDucks(float x, float y, float scale = 1) =>
            scene
                .Add(
                    "ducks",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Duck(Rgb(0xb89876), Rgb(0x2f7a55));
                        // The variant is the number of ducklings, and at 0 the loop draws none.
                        // They trail to the left, every second one 5 lower: the offsets run -48,
                        // -81, -114 across and 4, 9, 4 down. Each placement is disposed before the
                        // next, so these count from the parent and not from the duckling ahead.
                        for (var i = 0; i < look.Variant; i++)
                            using (b.At(-48 - i * 33, 4 + i % 2 * 5, 0.52f))
                                b.Duck(Rgb(0xffdc62), Rgb(0xffdc62));
                    }
                )
                .Sized(scale)
                .Counted(0, 3)
                .Loose();

        /// <summary>A standing gull, or a pigeon, 40 high.</summary>
        public Element AddBird(float x, float y, float scale = 1, bool pigeon = false) =>
            scene.Add("bird", x, y, (b, _) => b.StandingBird(pigeon ? Rgb(0x76809e) : Snow)).Sized(scale).Loose();

        // The position is the middle of the wings, not a point on the ground, and the drawing
        // casts no shadow.
        public Element AddButterfly(float x, float y, float scale = 1) =>
            scene
                .Add("butterfly", x, y, (b, look) => b.Butterfly(look.Colour))
                .Sized(scale)
                .Coloured([Orange, Flame, Navy, SkyBlue])
                .Removable()
                .Resizable();
    }

    extension(Brush b)
    {
        public void Cat(SKColor fur, bool asleep = false)
        {
            b.Shadow(0, 0, asleep ? 34 : 26);
            // The two poses differ in where the tail goes: asleep it is painted after the body and
            // lies across it, sitting it is painted first so that the body hides its root.
            if (asleep)
            {
                b.Shape("M-32 0C-40 -36 14 -40 22 -10L20 0Z", fur);
                b.Stroke("M-20 -24l3 7M-10 -28l2 8M0 -27v7", fur.Darker(0.35f), 2.5f);
                b.Cord("M-30 -5Q-20 3 2 -2", fur, 7);
            }
            else
            {
                b.Cord("M-14 -5Q-40 -2 -33 -28q2 -7 -3 -10", fur, 6.5f);
                b.Shape("M17 0Q22 -24 12 -44H-6Q-26 -22 -20 0Z", fur);
                b.Shape("M12 -38Q17 -16 9 -2Q-1 -16 1 -38Z", Cream, Coat.Flat);
                b.Stroke("M-7 -30l-6 -1M-10 -21h-7M-11 -12l-7 1", fur.Darker(0.35f), 2.5f);
                b.Oval(4, -2, 5, 3, Cream);
                b.Oval(14, -2, 5, 3, Cream);
            }
            // One head serves both poses, drawn about its own middle and placed until the method
            // ends. Sitting, its ear tips at -20 come to -72, the full height of the cat; asleep
            // it is smaller, low down and tilted.
            using var head = asleep ? b.At(20, -13, 0.92f, 12) : b.At(4, -52);
            b.Shape("M-16 0L-15 -20L-5 -12H5L15 -20L16 0Q15 13 0 13Q-15 13 -16 0Z", fur);
            b.Shape("M-13 -15l5 4l-5 3ZM13 -15l-5 4l5 3Z", Pink, Coat.Flat);
            b.Oval(1, 7, 7, 5, Cream, Coat.Flat);
            // Dark fur below 90 gets Flame eyes, since Iron ones would hardly show on it.
            b.Stroke("M-10 -1q3 3 6 0M5 -1q3 3 6 0", fur.Luminance < 90 ? Flame : Iron, 1.5f);
            b.Shape("M-1 4h4l-2 2.6Z", Red, Coat.Flat);
        }

        public void Dog(SKColor fur, bool patched = false)
        {
            // Both the fill and the clip of the patch use this path, so the patch keeps to the
            // coat when the body is reshaped.
            const string Body =
                "M-24 -30Q-4 -29 12 -35L20 -44L27 -37Q24 -22 19 -17L20 -3l3 3H14L11 -16Q-2 -13 -12 -19L-19 -10L-18 -3l3 3H-24L-26 -13Q-29 -24 -24 -30Z";
            b.Shadow(0, 0, 30);
            b.Cord("M-13 -20L-11 -10L-12 -2h3M8 -20L6 -2h3", fur.Darker(0.2f), 4);
            b.Cord("M-24 -28Q-35 -33 -33 -45", fur, 4);
            b.Shape(Body, fur);
            // The oval reaches up to -40 while the back lies near -30, so without the clip it
            // would stick out above the dog. Its colour goes against the fur: dark on a coat above
            // 130, Cream on the rest.
            if (patched)
                using (b.Clip(Body))
                    b.Oval(-7, -29, 14, 11, fur.Luminance > 130 ? Bark.Darker(0.3f) : Cream, Coat.Flat);
            b.Shape("M15 -44Q17 -55 27 -53Q32 -52 33 -47L42 -45Q43 -37 33 -36Q19 -33 15 -44Z", fur);
            b.Shape("M22 -53Q12 -53 13 -38Q21 -38 22 -53Z", fur.Darker(0.4f));
            // The collar is painted after the head so that it covers the join with the neck.
            b.Line(14, -35, 24, -31, Red, 3);
            b.Dot(41.5f, -44, 2.2f, Iron);
            b.Dot(29, -47, 1.3f, Iron);
        }

        public void Swan()
        {
            b.Wake(33);
            b.Shape("M-33 -21Q-14 -14 6 -17Q26 -18 25 -5Q22 2 0 2Q-28 3 -33 -21Z", Snow);
            b.Cord("M18 -10C28 -22 8 -34 13 -45Q17 -51 23 -45", Snow, 6);
            b.Shape("M24 -48l10 7l-12 -1Z", Beak);
            b.Dot(21, -47, 1.2f, Iron);
            b.Shape("M-25 -26Q-2 -28 10 -11Q-8 -1 -18 -12l4 -1l-8 -5l5 -1Z", Snow);
        }

        // Body and head are coloured apart for the grown duck; the ducklings pass the same yellow
        // twice. The wing is a darker shade of the body.
        public void Duck(SKColor body, SKColor head)
        {
            b.Wake(26);
            b.Shape("M-27 -19Q-12 -13 4 -16Q22 -18 22 -6Q20 2 0 2Q-23 3 -27 -19Z", body);
            b.Shape("M21 -27l11 3.5l-11 3Z", Beak);
            b.Disc(15, -24, 8.5f, head);
            b.Dot(18, -26, 1.3f, Iron);
            b.Shape("M-17 -14Q0 -18 8 -9Q-8 0 -17 -14Z", body.Darker(0.22f));
        }

        /// <summary>A gull on the wing, about its middle.</summary>
        public void FlyingGull()
        {
            // The bank is rolled from the brush's dice while drawing, and tilts all that follows.
            // The far wing is painted before the body and the near one after it.
            using var bank = b.At(0, 0, 1, b.Dice.Spread(14));
            b.Shape("M2 -2Q8 -22 30 -24Q18 -14 12 1Z", Rgb(0xc8cede));
            b.Shape("M-24 2L-12 -1Q6 -6 16 -4Q23 -5 23 1Q12 9 -10 6L-22 8Z", Snow);
            b.Shape("M22 -2l8 3l-8 2Z", Beak);
            b.Shape("M8 0Q2 -20 -12 -22L-36 -20Q-14 -14 -7 2Z", Snow);
            b.Shape("M-36 -20L-23 -21.4L-22 -15Z", Iron, Coat.Flat);
            b.Dot(18, -1, 1, Iron);
        }

        public void StandingBird(SKColor plumage)
        {
            b.Shadow(0, 0, 13, 0.3f);
            b.Stroke("M-2 -11V0h4M4 -11V0h4", Beak, 1.6f);
            b.Shape("M-24 -17Q-8 -25 4 -27Q3 -39 12 -39Q19 -38 17 -28Q20 -10 2 -9Q-10 -9 -24 -17Z", plumage);
            b.Shape("M-27 -17Q-8 -28 7 -23Q6 -9 -27 -17Z", plumage.Mix(Slate, 0.45f));
            b.Shape("M17 -35l9 3l-9 2Z", Beak);
            b.Dot(13, -34, 1.2f, Iron);
        }

        public void Butterfly(SKColor colour)
        {
            using var tilt = b.At(0, 0, 1, b.Dice.Spread(30));
            // Draws one wing and its spot, then the same again mirrored. The mirroring happens
            // inside the tilt, so the wings stay symmetrical about the tilted body: the spot at 13
            // also lands at -13.
            foreach (var mirrored in new[] { false, true })
                using (b.At(0, 0, 1, 0, mirrored))
                {
                    b.Shape("M0 0C6 -22 28 -20 18 -2Q12 1 9 1C22 8 8 22 0 4Z", colour);
                    b.Dot(13, -9, 2.6f, Snow);
                }
            // Painted last to cover the seam where the wings meet at x 0.
            b.Stroke("M0 8V-6l-3 -6M0 -6l3 -6", Iron, 1.8f);
        }
    }
}
