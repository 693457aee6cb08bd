/*
 * Draws what a person carries, in two passes so that the head can be painted between them. Person
 * moves the origin to the near hand and calls HeldAloft before the head, then Held after it and
 * before the near arm. A balloon or parasol belongs to the first pass, the other objects to the
 * second, and Nothing draws in neither.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class People
{
    extension(Brush b)
    {
        /// <summary>What rises from a hand on the origin, and passes behind the head.</summary>
        private void HeldAloft(Holding holding, Tones tones)
        {
            if (holding == Holding.Balloon)
            {
                using var drift = b.At(0, 0, 1, 10);
                b.Stroke("M0 0Q14 -30 12 -62", Iron, 1);
                // A cream trim gives way to pink, which keeps the cream glint below visible on the
                // balloon.
                b.Shape(
                    "M12 -61C-10 -76 -2 -100 13 -100C29 -100 34 -75 12 -61Z",
                    tones.Trim == Cream ? Pink : tones.Trim
                );
                b.Oval(7, -89, 3, 5, Cream.Faded(0.6f), Coat.Flat);
            }
            else if (holding == Holding.Parasol)
            {
                using var tilt = b.At(0, 0, 1, -20);
                b.Line(0, 4, 0, -54, Bark, 1.5f);
                // Nested in the tilt, so the canopy leans with its stick and sits 2 below the
                // stick's tip at -54.
                using var top = b.At(0, -52, 0.68f);
                b.Parasol(tones.Trim, pattern: 1);
            }
        }

        /// <summary>What a hand on the origin holds.</summary>
        private void Held(Holding holding, Tones tones)
        {
            switch (holding)
            {
                case Holding.Basket:
                    b.Stroke("M-8 12Q0 -11 8 12", Bark, 1.6f);
                    b.Flowers(0, 10, 9, 4, b.Dice.Pick(Petals), 2.8f);
                    // Covers the flower stems and the ends of the handle, so it must follow both.
                    b.Shape("M-11 12H11L8 24H-8Z", Straw);
                    break;
                case Holding.Bag:
                    b.Stroke("M-4 8Q0 -7 4 8", Bark, 1.4f);
                    b.Shape("M-7 7H7L9 22H-9Z", tones.Trim);
                    break;
                case Holding.Bouquet:
                    b.Shape("M-2 7L-1 -15L14 -9Z", Cream);
                    b.Flowers(7, -15, 10, 8, b.Dice.Pick(Petals), 3.4f);
                    break;
                case Holding.Baguette:
                    b.Cord("M-6 10L11 -24", Rgb(0xe0a456), 5.4f);
                    b.Stroke("M3 -9l3 -1M6 -15l3 -1M9 -21l2 -1", Cream, 1.2f);
                    break;
                case Holding.Book:
                    b.Shape("M-3 -1L3 -14L10 -10L18 -13L13 1L5 3Z", tones.Trim);
                    b.Stroke("M3 -14L10 -10L18 -13M10 -10L5 3", Snow, 1.2f);
                    break;
                case Holding.Pole:
                    // The line crosses y 0 about half a unit from the origin, so the pole passes
                    // through the grip.
                    b.Cord("M14 -48L-18 66", Wood, 2.2f);
                    break;
            }
        }
    }
}
