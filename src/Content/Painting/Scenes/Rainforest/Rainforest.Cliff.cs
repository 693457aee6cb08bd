using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// The rock of the falls: stepped ledges of blocky stone, lit on top and shadowed beneath, with moss in the
    /// cracks, ferns hanging from the ledges and spray rising where the water lands.
    /// </summary>
    private static void CliffFace(
        Brush b,
        string cliff,
        float left,
        float right,
        float lip,
        float pool,
        float x,
        float width
    )
    {
        var rock = WetRock.Mix(Rgb(0x7a6a58), 0.4f);
        b.Shape(cliff, rock, Coat.Shaded);
        using (b.Clip(cliff))
        {
            for (var top = lip - 80; top < pool; )
            {
                var height = b.Dice.Range(50, 110);
                // A course of blocks, each its own tone, and the ledge's lit lip and dark overhang.
                // Blocks of uneven size that sag or stand proud of the course, so that the face reads as rock, not wall.
                for (var across = left - 40 + b.Dice.Range(0, 60); across < right + 40; )
                {
                    var length = b.Dice.Range(50, 260);
                    var (sag, tall) = (b.Dice.Spread(14), height * b.Dice.Range(0.7f, 1.15f));
                    b.Shape(
                        $"M{across} {top + sag + 10}Q{across + length * 0.3f} {top + sag - b.Dice.Range(0, 14)} {across + length - 6} {top + sag + b.Dice.Spread(10)}"
                            + $"L{across + length - 2} {top + sag + tall - 8}Q{across + length * 0.5f} {top + sag + tall + 6} {across + 4} {top + sag + tall - 4}Z",
                        b.Vary(rock, 0.2f),
                        Coat.Shaded
                    );
                    if (b.Dice.Chance(0.4f))
                        b.Line(
                            across + length * 0.5f,
                            top + sag + 10,
                            across + length * 0.5f + b.Dice.Spread(16),
                            top + sag + tall - 10,
                            rock.Darker(0.35f),
                            2
                        );
                    across += length;
                }
                b.ShadowBox(left - 40, top + height - 12, right - left + 80, 14, 0.35f, 6);
                b.Line(left - 40, top + 2, right + 40, top + 2 + b.Dice.Spread(6), rock.Lighter(0.3f), 3);
                top += height;
            }
        }
        for (var tuft = 0; tuft < 10; tuft++)
        {
            var at = b.Dice.Range(left, right);
            if (Math.Abs(at - x) < width * 0.8f)
                continue;
            var y = b.Dice.Range(lip + 50, pool - 40);
            b.Bush(at, y, b.Dice.Range(26, 44), b.Dice.Range(10, 16), Rgb(0x6a9a40), 6);
            using (b.At(at, y + 4, 1, 180))
                b.Fern(b.Dice.Range(40, 60), RainforestLeaf.Lighter(0.15f));
        }
        // Spray where the falls meet the pool, soft and pale.
        for (var puff = 0; puff < 6; puff++)
            b.Oval(
                x + b.Dice.Spread(width),
                pool - b.Dice.Range(10, 60),
                width * 0.6f,
                26,
                Snow.Faded(0.3f),
                Coat.Flat
            );
    }
}
