using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Moroccan glazed tilework: stars cut from coloured tiles, and the bands that frame it.</summary>
internal static class Tilework
{
    public static readonly SKColor[] Glazes = Rgbs(0x2a7a8c, 0x1e4a7a, 0x3c8a4a, 0xb8402c);

    extension(Brush b)
    {
        /// <summary>Eight-pointed stars in one glaze and gold on cream, framed above and below by <paramref name="border"/>.</summary>
        public void Zellige(SKRect area, SKColor border, float tile = 40)
        {
            var glaze = b.Dice.Pick(Glazes);
            b.Box(area.Left, area.Top, area.Width, area.Height, Cream, Coat.Flat, 0);
            using (b.Clip(Paths.Rect(area.Left, area.Top, area.Width, area.Height)))
                for (var row = 0; row * tile < area.Height; row++)
                for (var column = 0; column * tile < area.Width; column++)
                {
                    using var place = b.At(
                        area.Left + (column + 0.5f) * tile,
                        area.Top + (row + 0.5f) * tile,
                        tile / 20
                    );
                    b.Shape(
                        "M-6 -6H6V6H-6ZM0 -9L9 0L0 9L-9 0Z",
                        b.Vary((row + column) % 2 == 0 ? glaze : Gold, 0.08f),
                        Coat.Flat
                    );
                    b.Dot(0, 0, 2.6f, glaze.Darker(0.25f));
                }
            b.Box(area.Left - 2, area.Top - 8, area.Width + 4, 10, border);
            b.Board(area.Left - 2, area.Bottom - 20, area.Width + 4, 22, border.Darker(0.2f));
        }
    }
}
