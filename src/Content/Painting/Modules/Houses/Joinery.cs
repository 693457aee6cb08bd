/*
 * Paints windows, shutters and doors around a local origin, so callers first move the brush or add
 * the part at the right spot. Each method layers from back to front, and the order of calls is
 * what hides the joints. Window is the base for Dormer, and it calls Curtains inside its clip so
 * that cloth stays within the opening.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Windows and doors, each with the middle of its sill on the origin.</summary>
internal static class Joinery
{
    extension(Brush b)
    {
        public void Window(float width, float height, bool lit, bool arched = false)
        {
            // Half the glass width; the frame adds 4 outside it and the sill 7.
            var half = width / 2;
            b.ShadowBox(-half, 3 - height, width + 7, height + 6, 0.25f, 2);
            b.Shape(Opening(4), Cream);
            // Glass, glare and curtains are cut to the opening. The glazing bars come after the
            // clip, so they cross in front of the curtains.
            using (b.Clip(Opening(0)))
            {
                b.Gradient(-half, -height, width, height, lit ? Rgbs(0xf7b04c, 0xffe9a6) : Rgbs(0x2d3a58, 0x5c86a0));
                b.Shape(
                    $"M{-half} {-height * 0.3f}L{half} {-height * 0.85f}v10L{-half} {14 - height * 0.3f}Z",
                    Cream.Faded(0.18f),
                    Coat.Flat
                );
                b.Curtains(half, height);
            }
            b.Stroke(
                $"M0 0V{-height}M{-half} {-height * 0.66f}h{width}M{-half} {-height * 0.33f}h{width}",
                Cream,
                1.9f
            );
            b.Box(-half - 7, 0, width + 14, 5, Cream.Darker(0.08f));

            // Grows the opening by the frame at the sides and top but keeps the bottom at 0. For a
            // 28 by 42 window, Opening(4) is 36 wide and runs from -46 to 0.
            string Opening(float frame) =>
                arched
                    ? Paths.Arch(-half - frame, -height - frame, width + frame * 2, height + frame, width * 0.42f)
                    : Paths.Rect(-half - frame, -height - frame, width + frame * 2, height + frame);
        }

        /// <summary>Louvred shutters on both sides of a window of the size.</summary>
        public void Shutters(float width, float height, SKColor colour)
        {
            // Leaves are 16 wide and stop 4 short of the glass, just where the window frame ends.
            foreach (var x in new[] { -width / 2 - 20, width / 2 + 4 })
            {
                b.Box(x, -height - 2, 16, height + 2, colour);
                for (var y = 4 - height; y < -3; y += 5)
                    b.Line(x + 3, y, x + 13, y, colour.Darker(0.35f), 1);
            }
        }

        /// <summary>A porthole about its middle.</summary>
        public void RoundWindow(float radius, SKColor? frame = null)
        {
            // The glass covers 0.7 of the radius, so a radius of 10 leaves a rim of 3. Without a
            // frame colour the rim is Cream.
            b.Disc(0, 0, radius, frame ?? Cream);
            b.Disc(0, 0, radius * 0.7f, Rgb(0x3a5478));
            b.Stroke($"M{-radius * 0.4f} 0q0 {-radius * 0.4f} {radius * 0.4f} {-radius * 0.4f}", Cream, 1.8f);
        }

        public void Dormer(SKColor wall, SKColor roof, bool lit)
        {
            b.Box(-20, -42, 40, 48, wall.Lighter(0.4f));
            b.Window(22, 32, lit);
            // Painted last to cover the top of the box, which it overhangs by 7 on both sides.
            b.Shape("M-27 -41L0 -62L27 -41Z", roof);
        }

        /// <summary>A front door 106 high, under a fanlight.</summary>
        public void Door(SKColor colour, bool glazed)
        {
            b.Shape(Paths.Arch(-25, -106, 50, 106, 20), Cream);
            b.Shape(Paths.Arch(-20, -101, 40, 101, 17), colour);
            // The fanlight ends at -81, where its three bars meet.
            b.Shape(Paths.Arch(-17, -98, 34, 17, 16), Lamplight);
            b.Stroke("M0 -81V-98M0 -81L-11 -93M0 -81L11 -93", Cream, 1.4f);
            b.Box(-14, -75, 28, 36, glazed ? Flame : colour.Darker(0.15f));
            b.Line(0, -75, 0, -39, colour.Darker(0.4f));
            b.Box(-14, -30, 28, 22, colour.Darker(0.15f));
            b.Disc(15, -35, 2.4f, Gold);
            b.Box(-29, -4, 58, 7, Stone);
        }

        private void Curtains(float half, float height)
        {
            // Cream stands twice, giving it two of the three places. The cloth is picked even when
            // no curtain follows.
            var cloth = b.Dice.Pick(Cream, Cream, Rgb(0xf3c9b8));
            // Either a pair of drapes, or on a second roll a blind over the top 0.2 to 0.4 of the
            // window, or nothing. A negative side mirrors the drape's path.
            if (b.Dice.Chance(0.45f))
                foreach (var side in new[] { -half, half })
                    b.Shape(
                        $"M{side} {-height}H{side * 0.2f}Q{side * 0.3f} {-height * 0.5f} {side * 0.84f} {-height * 0.36f}L{side * 0.72f} 0H{side}Z",
                        cloth,
                        Coat.Shaded
                    );
            else if (b.Dice.Chance())
                b.Box(-half, -height, half * 2, height * b.Dice.Range(0.2f, 0.4f), cloth, Coat.Shaded);
        }
    }
}
