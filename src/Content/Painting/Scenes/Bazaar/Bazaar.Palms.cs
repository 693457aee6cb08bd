using System.Text;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The bazaar's date palms. Each frond is one feathered outline, not a leaflet at a time: a market has many palms,
// and at the size a player sees them the outline is all that shows, at a hundredth of the strokes.
internal static partial class Bazaar
{
    private static readonly (float Reach, float Rise, float Light)[] Fronds =
    [
        (58, -46, 0.3f),
        (88, -22, 0.36f),
        (22, -66, 0.5f),
        (76, -44, 0.62f),
        (92, 20, 0.55f),
        (58, 46, 0.46f),
    ];

    /// <summary>A date palm standing on the origin, its crown <paramref name="lean"/> to the side.</summary>
    private static void DatePalm(Brush b, float height, float lean)
    {
        var size = MathF.Pow(height / 250, 0.75f);
        b.Shadow(0, 0, 26 * size);
        var trunk = $"M0 -6Q{-lean * 0.3f} {-height * 0.55f} {lean} {-height}";
        b.Cord(trunk, Wood.Darker(0.1f), 17 * size);
        var rings = new StringBuilder();
        foreach (var (point, degrees) in Paths.Along(trunk, (int)(height / size / 12)))
        {
            var (dx, dy) = (
                MathF.Cos(degrees * MathF.PI / 180) * 8 * size,
                MathF.Sin(degrees * MathF.PI / 180) * 8 * size
            );
            rings.Append($"M{point.X - dy} {point.Y + dx}L{point.X + dy} {point.Y - dx}");
        }
        b.Stroke(rings.ToString(), Bark, 1.6f * size);
        using var crown = b.At(lean, -height, size);
        foreach (var (reach, rise, light) in Fronds)
        foreach (var side in new[] { -1, 1 })
        {
            var frond = $"M0 0Q{side * reach * 0.6f} {Math.Min(rise, 0) - 30} {side * reach} {rise}";
            b.Shape(Feathered(frond), Leafy.InLight(light + b.Dice.Spread(0.12f)), Coat.Flat);
            b.Stroke(frond, Leafy.InLight(0.75f), 1.2f);
        }
        b.Shape("M-10 4Q-14 20 -6 26Q0 30 6 26Q14 20 10 4Z", Orange.Darker(0.2f), Coat.Flat);
    }

    /// <summary>The outline of a frond's leaflets, out along one side of its rib and back along the other.</summary>
    private static string Feathered(string rib)
    {
        var along = Paths.Along(rib, 12).ToList();
        var path = new StringBuilder("M0 0");
        foreach (var barb in new[] { -52f, 52f })
        {
            var points = barb < 0 ? along : Enumerable.Reverse(along);
            foreach (var (i, (point, degrees)) in points.Index())
            {
                var index = barb < 0 ? i : along.Count - 1 - i;
                var length = 20 * (0.5f + MathF.Sin(index * 0.25f) * 0.6f);
                var angle = (degrees + barb) * MathF.PI / 180;
                path.Append(
                    $"L{point.X} {point.Y}L{point.X + MathF.Cos(angle) * length} {point.Y + MathF.Sin(angle) * length}"
                );
            }
        }
        return path.Append('Z').ToString();
    }
}
