using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// The rock of the falls: crags standing side by side, short ledges over dark overhangs at scattered heights,
    /// vines and ferns hanging from them, and spray rising where the water lands. Returns the ledges clear of the
    /// falls, for what grows on them.
    /// </summary>
    private static List<SKPoint> CliffFace(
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
        List<SKPoint> ledges;
        b.Shape(cliff, rock, Coat.Shaded);
        using (b.Clip(cliff))
        {
            DrawButtresses(b, rock, left, right, lip - 80, pool);
            b.Gradient(left, lip, right - left, pool - lip, rock.Faded(0), Shade.Faded(0.3f));
            ledges = DrawOverhangs(b, rock, left, right, lip + 40, pool - 60, b.Dice.Between(6, 9))
                .Where(ledge => Math.Abs(ledge.X - x) > width * 1.2f)
                .ToList();
            foreach (var ledge in ledges)
                if (b.Dice.Chance(0.6f))
                    DrawHangingVines(b, ledge.X + b.Dice.Spread(40), ledge.Y + 10, b.Dice.Range(80, 200));
        }
        // Ferns hang from the ledges, and moss sits on them.
        foreach (var ledge in ledges)
        {
            var at = ledge.X + b.Dice.Spread(50);
            b.Bush(at, ledge.Y - 4, b.Dice.Range(26, 44), b.Dice.Range(10, 16), Rgb(0x6a9a40), 6);
            using (b.At(at, ledge.Y + 4, 1, 180))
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
        return ledges;
    }
}
