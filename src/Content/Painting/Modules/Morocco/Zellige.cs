using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The arches, studded doors, grilles and hangings of a Moroccan wall, and its paints; its tiles are <see cref="Tilework"/>.</summary>
internal static class Zellige
{
    public static readonly SKColor Majorelle = Rgb(0x3454b4);
    public static readonly SKColor Indigo = Rgb(0x2a3470);
    public static readonly SKColor Chalk = Rgb(0x9cc4e8);
    public static readonly SKColor Ochre = Rgb(0xd8a050);
    public static readonly SKColor[] DoorPaints = Rgbs(0x2a4aa8, 0x1f8a8c, 0xf4d26a, 0x8a3a2c, 0x9cc8ec, 0x3a6e3a);
    public static readonly SKColor[] Wools = Rgbs(0xc8302c, 0xf0b428, 0x2e3c9c, 0x7a2a7a, 0xf07a2a, 0x2a8a5a);

    /// <summary>A horseshoe arch open at its foot: the round top swells wider than the jambs.</summary>
    public static string HorseshoeArch(float half, float height, float middle = 0)
    {
        var (jamb, radius) = (half * 0.86f, half);
        var spring = -height + radius + radius * 0.51f;
        return $"M{middle - jamb} 0V{spring}A{radius} {radius} 0 1 1 {middle + jamb} {spring}V0Z";
    }

    extension(Brush b)
    {
        /// <summary>A plank door under a horseshoe arch, with rows of iron studs and a ring knocker.</summary>
        public void StuddedDoor(float half, float height, SKColor paint, SKColor surround, bool studded = true)
        {
            var arch = HorseshoeArch(half, height);
            b.Cord(arch, surround, 16);
            b.Shape(arch, paint);
            using (b.Clip(arch))
            {
                for (var x = -half; x < half; x += 18)
                    b.Line(x, -height, x, 0, paint.Darker(0.3f), 1.4f);
                for (var y = -height * 0.78f; studded && y < -8; y += height * 0.16f)
                for (var x = -half * 0.7f; x <= half * 0.71f; x += half * 0.35f)
                    b.Dot(x, y, 2.6f, Iron);
            }
            b.Ring(half * 0.3f, -height * 0.42f, 7, Gold, 2.4f);
        }

        /// <summary>A terracotta or blue pot of geraniums hanging from a nail on the wall.</summary>
        public void WallPot(SKColor pot, SKColor petals)
        {
            b.Flowers(0, -8, 26, 16, petals, 5);
            b.Shape("M-20 -6H20L14 26H-14Z", pot);
            b.Box(-22, -8, 44, 7, pot.Lighter(0.2f));
        }

        /// <summary>Skeins of dyed wool drying over a pole, the pole's middle on the origin.</summary>
        public void WoolSkeins(SKColor colour, int skeins)
        {
            b.Line(-60, 0, 60, 0, Wood, 5);
            for (var i = 0; i < skeins; i++)
            {
                var x = -48 + i * (96f / Math.Max(1, skeins - 1));
                b.Shape(
                    $"M{x - 9} 0Q{x - 12} 50 {x} 70Q{x + 12} 50 {x + 9} 0Z",
                    i % 2 == 0 ? colour : colour.Darker(0.25f)
                );
            }
        }

        /// <summary>A wrought grille over a small window.</summary>
        public void WindowGrille(float half, float height, SKColor shutters)
        {
            var arch = HorseshoeArch(half, height);
            b.Shape(arch, Shade.Lighter(0.15f));
            using (b.Clip(arch))
                for (var x = -half; x <= half; x += 10)
                    b.Line(x, -height, x, 0, Iron, 2);
            b.Cord(arch, shutters, 6);
            b.Box(-half - 6, -2, half * 2 + 12, 6, shutters);
        }
    }
}
