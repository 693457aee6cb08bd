using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// Buttresses of rock side by side, each its own width, tone and height of shoulder, split by dark clefts, so that
    /// a face reads as crags standing up and not as courses laid flat.
    /// </summary>
    private static void DrawButtresses(Brush b, SKColor rock, float left, float right, float top, float bottom)
    {
        for (var x = left - b.Dice.Range(0, 80); x < right; )
        {
            var wide = b.Dice.Range(120, 320);
            var shoulder = top + b.Dice.Range(-20, (bottom - top) * 0.35f);
            var lean = b.Dice.Spread(40);
            b.Shape(
                $"M{x} {bottom + 20}L{x + lean * 0.3f} {shoulder + 40}Q{x + wide * 0.2f} {shoulder - b.Dice.Range(0, 30)} {x + wide * 0.55f} {shoulder + b.Dice.Spread(20)}"
                    + $"Q{x + wide * 0.9f} {shoulder + b.Dice.Range(10, 50)} {x + wide + lean} {shoulder + b.Dice.Range(40, 90)}L{x + wide} {bottom + 20}Z",
                b.Vary(rock, 0.22f),
                Coat.Shaded
            );
            // The side away from the light in shadow, and the bedding of the rock in short tilted cracks.
            b.Shape(
                $"M{x + wide * 0.75f} {shoulder + 30}Q{x + wide * 0.95f} {shoulder + 50} {x + wide + lean} {shoulder + 80}L{x + wide} {bottom + 20}L{x + wide * 0.8f} {bottom + 20}Z",
                Shade.Faded(0.25f),
                Coat.Flat
            );
            for (var crack = b.Dice.Between(1, 3); crack > 0; crack--)
            {
                var (cx, cy) = (x + b.Dice.Range(0.1f, 0.6f) * wide, b.Dice.Range(shoulder + 60, bottom - 20));
                b.Line(cx, cy, cx + wide * b.Dice.Range(0.2f, 0.4f), cy + b.Dice.Spread(30), rock.Darker(0.4f), 2);
            }
            b.Line(x, shoulder + 40, x + b.Dice.Spread(20), bottom, rock.Darker(0.5f), b.Dice.Range(3, 7));
            x += wide * b.Dice.Range(0.7f, 1);
        }
    }

    /// <summary>
    /// Short ledges at scattered heights, each bulging out over a dark overhang, some with a boulder perched on them;
    /// returns where each ledge stands, for what grows there.
    /// </summary>
    private static List<SKPoint> DrawOverhangs(
        Brush b,
        SKColor rock,
        float left,
        float right,
        float top,
        float bottom,
        int count
    )
    {
        var ledges = new List<SKPoint>();
        for (var i = 0; i < count; i++)
        {
            var x = b.Dice.Range(left, right);
            var y = float.Lerp(top, bottom, (i + b.Dice.Range(0.1f, 0.9f)) / count);
            var (reach, depth) = (b.Dice.Range(70, 200), b.Dice.Range(22, 60));
            var tilt = b.Dice.Spread(0.25f) * reach;
            // The hollow under the ledge, deepest in the middle and closing into the face at both ends.
            b.Shape(
                $"M{x - reach} {y - tilt}Q{x} {y + depth * 2.2f} {x + reach} {y + tilt}Z",
                Shade.Faded(0.5f),
                Coat.Flat
            );
            // The ledge itself, a lip of rock standing out of the face with its top catching the light.
            b.Shape(
                $"M{x - reach - 16} {y - tilt + 4}Q{x - reach * 0.3f} {y - depth * 0.5f} {x + reach + 16} {y + tilt + 4}Q{x} {y + depth * 0.45f} {x - reach - 16} {y - tilt + 4}Z",
                rock.Lighter(0.1f),
                Coat.Shaded
            );
            b.Stroke(
                $"M{x - reach} {y - tilt}Q{x - reach * 0.3f} {y - depth * 0.45f} {x + reach} {y + tilt}",
                rock.Lighter(0.35f),
                3
            );
            if (b.Dice.Chance(0.4f))
                b.Boulder(x + b.Dice.Spread(reach * 0.5f), y - depth * 0.2f, b.Dice.Range(20, 40), mossy: true, rock);
            ledges.Add(new(x, y));
        }
        return ledges;
    }

    /// <summary>Vines and roots hanging from a point down the rock, long and short, swaying a little.</summary>
    private static void DrawHangingVines(Brush b, float x, float y, float length)
    {
        for (var vine = b.Dice.Between(2, 4); vine > 0; vine--)
        {
            var (from, drop) = (x + b.Dice.Spread(40), length * b.Dice.Range(0.5f, 1));
            var sway = b.Dice.Spread(30);
            b.Stroke(
                $"M{from} {y}Q{from + sway} {y + drop * 0.5f} {from + sway * 0.4f} {y + drop}",
                RainforestLeaf.Lighter(0.1f),
                b.Dice.Range(2, 3.5f)
            );
            for (var leaf = y + 20; leaf < y + drop; leaf += b.Dice.Range(16, 30))
                b.Oval(from + sway * 0.6f * (leaf - y) / drop, leaf, 6, 4, RainforestLeaf.Lighter(0.25f), Coat.Flat);
        }
    }
}
