using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Moroccan glazed tilework: eight-pointed stars cut from coloured tiles, and the bands that frame it.</summary>
internal static class Tilework
{
    /// <summary>The glazes a wall of tiles is laid in, dark and light, so that a change of glaze shows in grey.</summary>
    public static readonly SKColor[] Glazes = Rgbs(0x2a7a8c, 0x1e4a7a, 0x3c8a4a, 0xb8402c, 0xe0a83a, 0x9cc4e8);

    private const string Star = "M-6 -6H6V6H-6ZM0 -9L9 0L0 9L-9 0Z";
    private const string Knot = "M0 -4L4 0L0 4L-4 0Z";

    extension(Brush b)
    {
        /// <summary>
        /// A zellige panel: stars in cream and gold on tiles of <paramref name="glaze"/>, with a small knot where
        /// four tiles meet; a <paramref name="border"/>, when given, frames it with a band above and a skirting below.
        /// </summary>
        public void Zellige(SKRect area, SKColor glaze, float tile, SKColor? border = null)
        {
            b.Box(area.Left, area.Top, area.Width, area.Height, glaze, Coat.Flat, 0);
            using (b.Clip(Paths.Rect(area.Left, area.Top, area.Width, area.Height)))
                for (var row = 0; row * tile < area.Height; row++)
                for (var column = 0; column * tile < area.Width; column++)
                {
                    var (x, y) = (area.Left + column * tile, area.Top + row * tile);
                    using (b.At(x + tile / 2, y + tile / 2, tile / 20))
                    {
                        b.Shape(Star, b.Vary((row + column) % 2 == 0 ? Cream : Gold, 0.06f), Coat.Flat);
                        b.Dot(0, 0, 2.6f, glaze.Darker(0.25f));
                    }
                    using (b.At(x, y, tile / 20))
                        b.Shape(Knot, glaze.Darker(0.3f), Coat.Flat);
                }
            if (border is not { } band)
                return;
            b.Box(area.Left - 2, area.Top - 8, area.Width + 4, 10, band);
            b.Board(area.Left - 2, area.Bottom - 20, area.Width + 4, 22, band.Darker(0.2f));
        }
    }
}
