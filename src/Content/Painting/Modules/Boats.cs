using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Boats with their waterline on the origin and their bows to the right.</summary>
internal static partial class Boats
{
    extension(Scene scene)
    {
        public Element AddLifebuoy(float x, float y) =>
            scene
                .Add("lifebuoy", x, y, (b, look) => b.Lifebuoy(look.Colour))
                .Coloured([Red, Navy, Mustard], Red)
                .Removable();

        /// <summary>
        /// A lifebuoy as large as <paramref name="size"/>, changeable only where it is seen large enough: on a boat
        /// out on the water it is a speck that no change of it would show.
        /// </summary>
        public Element AddLifebuoy(float x, float y, float size)
        {
            var changeable = false;
            var buoy = scene.Add("lifebuoy", x, y, (b, look) => b.Lifebuoy(changeable ? look.Colour : Red)).Sized(size);
            changeable = Shows(buoy, LifebuoyAcross);
            return changeable ? buoy.Coloured([Red, Navy, Mustard], Red).Removable() : buoy;
        }
    }

    /// <summary>How wide a lifebuoy is at its own size.</summary>
    private const float LifebuoyAcross = 36;

    /// <summary>
    /// How wide, in pixels of the picture, a small thing must be seen for a change of it to show at all: a little
    /// wider already passes in the hardest levels, which want their changes small.
    /// </summary>
    private const float SmallestChangeable = 24;

    /// <summary>Whether a thing so wide at its own size is seen large enough, at the element's scale, to change.</summary>
    public static bool Shows(Element element, float across) => element.Look.Scale * across >= SmallestChangeable;

    extension(Brush b)
    {
        /// <summary>A planked hull; paint it after its cargo and crew.</summary>
        public void Hull(float half, float height, SKColor colour)
        {
            var sheer = $"M{-half} {-height}Q0 {-height * 0.7f} {half * 1.06f} {-height * 1.3f}";
            var hull =
                $"{sheer}Q{half * 0.98f} {-height * 0.3f} {half * 0.82f} 0Q0 5 {-half * 0.9f} 0Q{-half} {-height * 0.4f} {-half} {-height}Z";
            b.Soft(
                $"M{-half * 0.9f} -4H{half * 0.85f}L{half * 0.8f} {height * 0.55f}H{-half * 0.85f}Z",
                Shade.Faded(0.35f),
                4
            );
            b.Shape(hull, colour);
            using (b.Clip(hull))
            {
                for (var plank = 1; plank < 4; plank++)
                    using (b.At(0, plank * height / 4))
                        b.Stroke(sheer, colour.Darker(0.35f), 1.2f);
                b.Box(-half, -height * 0.12f, half * 2, height, colour.Darker(0.5f), Coat.Flat);
            }
            b.Cord(sheer, Cream, 2 + height * 0.06f);
            for (var i = 0; i < 6; i++)
            {
                var (x, y) = (b.Dice.Range(-half, half * 0.7f), b.Dice.Range(2, height * 0.35f));
                b.Line(x, y, x + half * b.Dice.Range(0.1f, 0.28f), y, Cream.Faded(0.55f), 1.6f);
            }
        }

        /// <summary>A sloop 200 high; the pattern is 0 for a plain mainsail and 1 for a striped one.</summary>
        public void Sailboat(SKColor sail, int pattern)
        {
            const string Mainsail = "M-5 -180Q-26 -92 -78 -40Q-40 -34 -5 -40Z";
            b.Line(0, -16, 0, -192, Bark, 3.5f);
            b.Line(0, -38, -80, -38, Bark, 3);
            b.Shape(Mainsail, Cream);
            if (pattern == 1)
                using (b.Clip(Mainsail))
                    b.Stroke("M-80 -56H0M-80 -92H0M-80 -128H0", Navy, 18);
            b.Shape("M5 -168Q66 -110 72 -34Q36 -46 5 -36Z", sail);
            b.Shape("M0 -192l24 6l-24 7Z", Red);
            b.Hull(74, 22, Navy);
        }

        /// <summary>An open boat with an oar shipped, 130 long.</summary>
        public void Dinghy(SKColor colour)
        {
            b.Shape("M-62 -22Q0 -42 66 -29Q0 -6 -62 -22Z", Wood.Darker(0.25f));
            b.Cord("M-26 -29l6 10M20 -31l6 10", Straw, 6);
            b.Hull(62, 22, colour);
            b.Cord("M8 -26L-40 0", Straw, 3);
        }

        /// <summary>A ring about the origin, 36 across.</summary>
        public void Lifebuoy(SKColor colour)
        {
            b.Cord(Paths.Oval(0, 0, 14, 14), Cream, 8);
            for (var band = 0; band < 4; band++)
                using (b.At(0, 0, 1, band * 90 + 45))
                    b.Shape("M9 -4L17 -7Q20 0 17 7L9 4Z", colour, Coat.Flat);
        }
    }
}
