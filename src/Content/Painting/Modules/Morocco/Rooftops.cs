/*
 * Fills a band of the picture with rows of randomly sized houses, painted from the farthest row to
 * the nearest so that closer houses cover those behind. MedinaRooftops sets the ground line and
 * scale of each row, and House paints one building from them with its own wash, roof and windows.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A medina seen from above: flat-roofed houses packed close, whitewashed, ochre and rose, with here a dome.</summary>
internal static class Rooftops
{
    private static readonly SKColor[] Washes = Rgbs(0xf4ece0, 0xe8c89c, 0xe8b4a0, 0xdcd4c4, 0xf0dcb8, 0xd8e4e8);

    extension(Brush b)
    {
        /// <summary>Rows of houses from the horizon down to <paramref name="foot"/>, the nearest row largest.</summary>
        public void MedinaRooftops(float horizon, float foot, int rows)
        {
            for (var row = 0; row < rows; row++)
            {
                // With four rows the shares are 0.25, 0.5, 0.75 and 1, giving sizes 45, 60, 75 and
                // 90. The last row stands exactly on foot, and the first already lies below the
                // horizon.
                var share = (row + 1f) / rows;
                var (ground, size) = (horizon + (foot - horizon) * share, 30 + 60 * share);
                // Steps and widths are rolled separately, so neighbours may overlap or stand
                // apart. Rows start off the left edge and run past the right one, leaving no bare
                // margin.
                for (var x = -b.Dice.Range(0, size); x < Scene.Width + size; x += size * b.Dice.Range(0.8f, 1.4f))
                    House(b, x, ground, size * b.Dice.Range(0.8f, 1.3f), size * b.Dice.Range(0.7f, 1.5f), row);
            }
        }
    }

    private static void House(Brush b, float left, float ground, float width, float height, int row)
    {
        var wash = b.Vary(b.Dice.Pick(Washes), 0.05f);
        var top = ground - height;
        b.Box(left, top, width, height, wash, Coat.Flat, 0);
        b.Box(left, top, width * 0.2f, height, wash.Darker(0.1f), Coat.Flat, 0);
        b.Box(left - 2, top - 4, width + 4, 5, wash.Darker(0.15f), Coat.Flat, 0);
        // About 12 houses in 100 get a dome, a half circle over the middle three fifths of the
        // roof. A quarter of the rest, about 22 in 100, get a small rooftop room instead, never
        // both.
        if (b.Dice.Chance(0.12f))
            b.Shape(
                $"M{left + width * 0.2f} {top}A{width * 0.3f} {width * 0.3f} 0 0 1 {left + width * 0.8f} {top}Z",
                wash
            );
        else if (b.Dice.Chance(0.25f))
            b.Box(
                left + width * 0.55f,
                top - height * 0.25f,
                width * 0.3f,
                height * 0.25f,
                wash.Darker(0.05f),
                Coat.Flat,
                0
            );
        // Windows grow with the row, not with the house: 3 wide in row 0 and 9 in row 4.
        var pane = 3 + row * 1.5f;
        for (var window = 0; window < b.Dice.Between(1, 3); window++)
            b.Box(
                left + b.Dice.Range(width * 0.25f, width * 0.8f),
                top + b.Dice.Range(height * 0.2f, height * 0.6f),
                pane,
                pane * 1.6f,
                Rgb(0x3a3040).Faded(0.8f),
                Coat.Flat,
                1
            );
    }
}
