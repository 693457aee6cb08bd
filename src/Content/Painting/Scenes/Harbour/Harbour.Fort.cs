using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The old sea fort that guards a Moroccan point: a crenellated curtain wall and its corner tower.</summary>
internal static partial class Harbour
{
    /// <summary>A fort whose wall runs from its left end, its tower at the seaward or landward end.</summary>
    private static void SeaFort(Brush b, float left, float ground, float width, bool towerRight)
    {
        var (height, merlon) = (150f, 26f);
        var top = ground - height;
        b.Shadow(left + width / 2, ground, width * 0.6f);
        b.Box(left, top, width, height, Ochre, Coat.Shaded, 0);
        Merlons(b, left, top, width, merlon, Ochre);
        b.Bricks(new(left, top, left + width, ground), 60, 20, Ochre.Darker(0.06f), 0.3f);
        // The gate, its wooden leaves painted the blue of the boats.
        var gate = left + width * (towerRight ? 0.3f : 0.55f);
        b.Shape(Paths.Arch(gate, ground - 100, 70, 100, 35), Ochre.Darker(0.25f));
        b.Shape(Paths.Arch(gate + 8, ground - 90, 54, 90, 27), Majorelle);
        var (tower, tall) = (towerRight ? left + width - 110 : left - 10, height + 110);
        b.Box(tower, ground - tall, 120, tall, Ochre.Lighter(0.08f), Coat.Shaded, 0);
        Merlons(b, tower, ground - tall, 120, merlon, Ochre.Lighter(0.08f));
        foreach (var slit in new[] { tower + 30, tower + 78 })
            b.Box(slit, ground - tall + 50, 12, 34, Shade.Faded(0.75f), Coat.Flat, 3);
    }

    private static void Merlons(Brush b, float left, float top, float width, float size, SKColor stone)
    {
        for (var x = left; x + size * 0.6f <= left + width; x += size * 1.6f)
            b.Box(x, top - size, size, size, stone, Coat.Flat, 0);
    }
}
