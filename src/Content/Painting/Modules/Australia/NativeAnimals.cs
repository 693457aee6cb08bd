/*
 * Puts tropical wildlife into a scene, each animal as a named element with a callback that paints
 * it. The scene methods register the callback and chain calls that set the size and what may vary;
 * the callback gets a brush and a look, and hands the look's colour or variant to a brush method.
 * Those brush methods hold the outlines, in fixed coordinates with negative y going up. They paint
 * from back to front, so the order of their calls decides what covers what.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The birds and beasts of the tropical north, on the origin and facing right.</summary>
internal static class NativeAnimals
{
    private static readonly SKColor Beak = Rgb(0xe0a040);

    /// <summary>
    /// The painters for the named species work at a scale of 1 and leave size to Sized. AddCritter
    /// differs: it passes its size straight to Prop, so the emoji is drawn at that size.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>A cassowary about 150 high, black with a blue neck and a horned crest; it may be pecking.</summary>
        public Element AddCassowary(float x, float y, float scale = 1) =>
            scene
                .Add("cassowary", x, y, (b, look) => b.Cassowary(pecking: look.Variant == 1))
                .Sized(scale)
                .Swappable(2)
                .Loose();

        /// <summary>A tall grey crane, or a pelican, standing in the shallows.</summary>
        public Element AddWader(float x, float y, float scale = 1, bool pelican = false) =>
            scene.Add(pelican ? "pelican" : "brolga", x, y, (b, _) => b.Wader(pelican)).Sized(scale).Loose();

        /// <summary>A butterfly as wide as a hand, black with green or gold.</summary>
        public Element AddBirdwing(float x, float y, float scale = 1) =>
            scene
                .Add("birdwing", x, y, (b, look) => b.Birdwing(look.Colour))
                .Sized(scale)
                .Coloured([Rgb(0x3cc87a), Rgb(0x1f6e9c), Gold, Rgb(0xf4f0c8)])
                .Removable()
                .Resizable();

        /// <summary>A bright little bird perched on the point: a kingfisher or a lorikeet.</summary>
        public Element AddParrot(float x, float y, float scale = 1) =>
            scene
                .Add("parrot", x, y, (b, look) => b.Parrot(look.Colour))
                .Sized(scale)
                .Coloured([Rgb(0x2f8ad0), Rgb(0x4cb04a), Red, Rgb(0x2a3a7a)])
                .Loose();

        /// <summary>An emoji of a creature, which may be gone, turn round or shrink.</summary>
        public Element AddCritter(string name, string emoji, float x, float y, float size) =>
            scene.Add(name, x, y, (b, _) => b.Prop(emoji, 0, 0, size)).Loose();
    }

    extension(Brush b)
    {
        public void Cassowary(bool pecking)
        {
            // The body colour is also the base for the feather strokes, which are a lighter tone
            // of it.
            var (body, neckColour) = (Rgb(0x1c1a20), Rgb(0x2a6ad0));
            b.Shadow(0, 0, 30);
            b.Stroke("M-6 -62L-10 0h10M8 -62L10 0h10", Rgb(0x6a5a48), 3.5f);
            b.Shape("M-40 -70Q-38 -110 0 -112Q34 -108 30 -76Q12 -56 -40 -70Z", body);
            // Seven feather strokes start 9 apart, from x = -34 to x = 20, which keeps them on the
            // body painted just before.
            for (var i = 0; i < 7; i++)
                b.Stroke($"M{-34 + i * 9} -84q-2 10 -6 16", body.Lighter(0.25f), 1.4f);
            // The pose picks the neck path and the head centre as a pair, because the head must
            // sit where the neck ends: pecking ends the neck at (52, -40) with the head at (54,
            // -36). Change one and the other has to follow.
            var (neck, head) = pecking
                ? ("M22 -96Q50 -80 52 -40", new SKPoint(54, -36))
                : ("M20 -100Q30 -130 26 -150", new SKPoint(28, -152));
            // Everything from here on is placed relative to the head point, so beak, eye, crest
            // and wattle follow the head in both poses without coordinates of their own.
            b.Cord(neck, neckColour, 9);
            b.Disc(head.X, head.Y, 8, neckColour);
            b.Shape($"M{head.X + 6} {head.Y - 2}l12 3l-12 3Z", Iron);
            b.Dot(head.X + 2, head.Y - 2, 1.6f, Iron);
            b.Shape($"M{head.X - 6} {head.Y - 6}Q{head.X} {head.Y - 24} {head.X + 6} {head.Y - 6}Z", Rgb(0xb08a50));
            b.Oval(head.X - 4, head.Y + 14, 4, 8, Red, Coat.Flat);
        }

        public void Wader(bool pelican)
        {
            b.Shadow(0, 0, 20, 0.3f);
            if (pelican)
            {
                b.Stroke("M-4 -30V0M6 -30V0", Orange, 2.6f);
                b.Shape("M-36 -40Q-30 -74 2 -72Q24 -70 20 -44Q0 -26 -36 -40Z", Snow);
                b.Shape("M-36 -42Q-20 -62 4 -60Q-6 -40 -36 -42Z", Iron.Lighter(0.3f));
                b.Cord("M14 -66Q20 -92 12 -102", Snow, 9);
                b.Shape("M14 -106L52 -96Q34 -88 14 -96Z", Rgb(0xf0b8a0));
                b.Dot(12, -102, 1.6f, Iron);
                // The pelican is complete here; without this return the crane would be painted
                // over it.
                return;
            }
            b.Stroke("M-4 -60L-6 0M6 -60L8 0", Iron.Lighter(0.2f), 2.4f);
            b.Shape("M-34 -66Q-20 -96 8 -94Q22 -86 14 -66Q-4 -56 -34 -66Z", Rgb(0xa8b0b8));
            b.Cord("M12 -88Q22 -120 14 -140", Rgb(0xa8b0b8), 6);
            b.Disc(16, -142, 7, Rgb(0xa8b0b8));
            b.Oval(12, -138, 5, 4, Red, Coat.Flat);
            b.Shape("M20 -144l18 4l-18 2Z", Iron.Lighter(0.3f));
        }

        public void Birdwing(SKColor colour)
        {
            // The tilt lasts until the method ends, so wings and body turn together by one throw
            // of the dice.
            using var tilt = b.At(0, 0, 1, b.Dice.Spread(25));
            // Only the right-hand wings are described, at x = 0 and beyond. The second pass flips
            // the same outlines across x = 0, so both sides always match.
            foreach (var mirrored in new[] { false, true })
                using (b.At(0, 0, 1, 0, mirrored))
                {
                    b.Shape("M0 -2C10 -34 46 -34 40 -14Q30 -2 2 0Z", Iron);
                    b.Shape("M8 -6C16 -24 36 -26 34 -16Q26 -8 8 -6Z", colour, Coat.Flat);
                    b.Shape("M0 2C20 4 32 14 16 28Q6 24 0 6Z", colour);
                }
            // The body comes after both passes to cover the seam where the wings meet.
            b.Stroke("M0 10V-8l-4 -8M0 -8l4 -8", Iron, 2);
        }

        // One colour gives three tones: plain for the body, lighter for the head and darker for
        // the tail. The feet end at y = 2, just past the perch point, and the tail hangs below it
        // to y = 6.
        public void Parrot(SKColor colour)
        {
            b.Shape("M-16 -4Q-10 -28 6 -30Q16 -28 14 -14Q8 0 -16 -4Z", colour);
            b.Disc(10, -30, 8, colour.Lighter(0.3f));
            b.Shape("M16 -33l9 4l-9 3Z", Beak);
            b.Dot(11, -32, 1.5f, Iron);
            b.Shape("M-14 -6L-34 6L-12 -2Z", colour.Darker(0.3f));
            b.Stroke("M-2 -4v6M4 -4v6", Iron, 1.6f);
        }
    }
}
