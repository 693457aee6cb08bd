/*
 * Puts koi and lotus flowers on a pond. A koi is a single element whose look goes to a private
 * brush method, with the variant choosing which of two colours is the body and which the patches.
 * A lotus is pads painted straight into the scene, then a flower added over them as an element.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What swims in a garden pond and what floats on it.</summary>
internal static class PondLife
{
    extension(Scene scene)
    {
        public void AddKoi(float x, float y, float scale) =>
            scene
                .Add("koi", x, y, (b, look) => b.Koi(look.Colour, mostlyWhite: look.Variant == 0))
                .Sized(scale)
                .Coloured([Rgb(0xee5a2a), Rgb(0xf8c040), Red, Iron])
                .Patterned(2)
                .Loose();

        public void AddLotus(float x, float y, float scale)
        {
            // Painted apart from the flower, so the pads stay when it is recoloured or removed.
            // Each pad lies 7 lower than the last and overlaps it, from -12 to 9.
            scene.Paint(
                x,
                y,
                b =>
                {
                    for (var pad = 0; pad < 4; pad++)
                        using (b.At(b.Dice.Spread(38), pad * 7 - 12, b.Dice.Range(0.7f, 1.1f), 0, b.Dice.Chance()))
                            b.Shape("M0 0L20 6A26 9 0 1 1 25 2Z", b.Vary(Rgb(0x6aa650), 0.2f));
                }
            );
            scene
                .Add(
                    "lotus",
                    x,
                    y + 4,
                    (b, look) =>
                    {
                        // The outer petals come first so that the upright one covers their inner
                        // edges. Petals lighten towards the middle: by 0 at 72 degrees, about 0.14
                        // at 38 and 0.3 at 0.
                        foreach (var degrees in new[] { -72, 72, -38, 38, 0 })
                            using (b.At(0, 0, 1, degrees))
                                b.Shape(
                                    "M0 0Q-15 -14 0 -31Q15 -14 0 0Z",
                                    look.Colour.Lighter(0.3f - Math.Abs(degrees) / 240f)
                                );
                    }
                )
                .Sized(scale)
                .Coloured([Pink, Snow, Rgb(0xc83c6c)], Pink)
                .Removable()
                .Resizable();
        }
    }

    extension(Brush b)
    {
        // Draws the fish from above with its head to the right, before the random turn.
        private void Koi(SKColor colour, bool mostlyWhite)
        {
            const string Body = "M36 0C30 -14 0 -13 -30 -1L-48 -11Q-43 0 -50 10L-30 3C0 12 30 13 36 0Z";
            // Held to the end of the method and opened before the turn, so the fish is flattened
            // as it lies on the water, whichever way it heads.
            using var surface = b.Squash(0.8f);
            using var heading = b.At(0, 0, 1, b.Dice.Spread(30));
            using (b.At(3, 8))
                b.Soft(Body, Shade.Faded(0.3f), 3);
            // The fins go under the body, which hides their roots.
            b.Shape("M18 -7L4 -20L6 -7ZM18 7L4 20L6 7Z", Cream.Faded(0.75f), Coat.Flat);
            b.Shape(Body, mostlyWhite ? Snow : colour, Coat.Shaded);
            // Stays in force for the patches and eyes, so a patch that reaches past the back is
            // cut off at the outline.
            using var scales = b.Clip(Body);
            // Patches sit at 22, 2 and -18 along the back, in whichever colour the body is not.
            for (var patch = 0; patch < 3; patch++)
                b.Oval(
                    22 - patch * 20,
                    b.Dice.Spread(5),
                    b.Dice.Range(7, 10),
                    b.Dice.Range(5, 8),
                    mostlyWhite ? colour : Snow,
                    Coat.Flat
                );
            b.Dot(29, -4, 1.3f, Iron);
            b.Dot(29, 4, 1.3f, Iron);
        }
    }
}
