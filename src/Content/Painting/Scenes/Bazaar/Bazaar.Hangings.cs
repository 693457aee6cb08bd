/*
 * Makes the small things that hang on walls and over lanes: plates, carpets, strings of peppers
 * and lamps. Each is added to the scene with a callback that paints it from the look it is given,
 * and the calls chained after it set which colours and variants that look may have. The two-way
 * tests on look.Variant therefore belong with the 2 passed to Patterned or Swappable, and must
 * change with it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    private static void AddPlate(Scene scene, float x, float y) =>
        scene
            .Add(
                "plate",
                x,
                y + scene.Dice.Range(36, 50),
                (b, look) =>
                {
                    b.Disc(0, 0, 27, look.Colour);
                    b.Ring(0, 0, 21, Cream, 2.4f);
                    // The flower is red on a light glaze and cream on a dark one, so it stands out
                    // from whichever colour the plate is given.
                    b.Bloom(0, 0, look.Variant == 0 ? 16 : 6, look.Colour.Luminance > 160 ? Red : Cream);
                }
            )
            .Coloured(Glazes)
            .Patterned(2)
            .Removable()
            .Resizable();

    private static void AddHangingCarpet(Scene scene, float x, float y) =>
        scene
            .Add("carpet", x, y, (b, look) => b.Carpet(57, b.Dice.Range(84, 110), look.Colour, look.Variant))
            .Coloured(Dyes)
            .Patterned(2)
            .Removable();

    private static void AddPeppers(Scene scene, float x, float y) =>
        scene
            .Add(
                "string of peppers",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, 60, Bark, 2);
                    // Pieces alternate between x -8 and 8 and step down by 11, from 34 to 78, so
                    // the last two hang below the end of the string at 60.
                    for (var i = 0; i < 5; i++)
                        b.Prop(
                            look.Variant == 0 ? "hot-pepper" : "garlic",
                            i % 2 * 16 - 8,
                            34 + i * 11,
                            27,
                            shadow: false
                        );
                }
            )
            .Swappable(2)
            .Removable();

    /// <summary>A lamp of brass and coloured glass, on a chain that rises from the point.</summary>
    private static Element AddLamp(Scene scene, float x, float y, float chain)
    {
        // The chain is painted apart from the lamp, so resizing the returned element leaves it as
        // it is; a caller that scales the lamp must choose the chain's length itself.
        scene.Paint(x, y, b => b.Line(0, 2, 0, -chain, Iron, 1.8f));
        return scene
            .Add(
                "glass lamp",
                x,
                y,
                (b, look) =>
                {
                    var glass =
                        look.Variant == 0
                            ? "M-12 18L-22 34L-12 56H12L22 34L12 18Z"
                            : "M-10 18C-34 26 -24 56 -6 56H6C24 56 34 26 10 18Z";
                    b.Glow(0, 36, 44, Lamplight, 0.2f + b.Mood.Lamps * 0.4f);
                    b.Shape(glass, look.Colour);
                    b.Glow(0, 37, 22, Flame, 0.9f);
                    b.Stroke(
                        look.Variant == 0
                            ? "M-22 34H22M-4 18L-8 34L-4 56M4 18L8 34L4 56"
                            : "M-20 37l7 -9l7 9l6 -9l6 9l7 -9l7 9l-7 9l-7 -9l-6 9l-6 -9l-7 9Z",
                        Bark,
                        1.3f
                    );
                    b.Shape("M-14 19Q-12 8 0 0Q12 8 14 19ZM-12 55H12L0 68Z", Gold);
                }
            )
            .Coloured([Red, Navy, Flame, Turquoise, Plum, Orange])
            .Swappable(2)
            .Removable()
            .Resizable();
    }

    private static void AddLampString(Scene scene, Garland garland, int count)
    {
        scene.Paint(b => b.Stroke(garland.Path, Iron, 1.6f));
        for (var i = 0; i < count; i++)
        {
            // Lamps sit at the middle of equal shares of the garland: four fall at 0.125, 0.375,
            // 0.625 and 0.875. The 6 added to y equals the chain length, so each chain ends on the
            // cord. A count of zero leaves the cord bare.
            var hook = garland.At((i + 0.5f) / count);
            AddLamp(scene, hook.X, hook.Y + 6, 6);
        }
    }
}
