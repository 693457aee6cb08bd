/*
 * Builds one square tile of smooth noise when the class is first used, and At reads it with
 * wraparound. Weave adds three layers, from broad to fine, by calling AddNoise with one shared
 * dice, so reordering those calls changes the pattern. Coordinates must not be negative, since the
 * remainder would be too.
 */
using System.Numerics;

namespace LanternHunt.Content.Painting;

/// <summary>The unevenness of hand and paper: a repeating tile of wobble (x and y) and pigment density (z).</summary>
internal static class PaperTexture
{
    private const int Side = 384;

    private static readonly Vector3[] Tile = Weave();

    public static Vector3 At(int x, int y) => Tile[y % Side * Side + x % Side];

    private static Vector3[] Weave()
    {
        var tile = new Vector3[Side * Side];
        var dice = Dice.For("paper");
        // Each cell size must divide Side exactly: 384 / 48 gives 8 knots a side.
        AddNoise(tile, dice, cell: 48, new Vector3(1.3f, 1.3f, 0.11f));
        AddNoise(tile, dice, cell: 12, new Vector3(0.5f, 0.5f, 0.06f));
        AddNoise(tile, dice, cell: 2, new Vector3(0, 0, 0.07f));
        return tile;
    }

    private static void AddNoise(Vector3[] tile, Dice dice, int cell, Vector3 strength)
    {
        var cells = Side / cell;
        var knots = new Vector3[cells * cells];
        for (var i = 0; i < knots.Length; i++)
            knots[i] = new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1)) * strength;

        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var (column, row) = (x / cell, y / cell);
            var above = Vector3.Lerp(Knot(column, row), Knot(column + 1, row), Ease(x));
            var below = Vector3.Lerp(Knot(column, row + 1), Knot(column + 1, row + 1), Ease(x));
            tile[y * Side + x] += Vector3.Lerp(above, below, Ease(y));
        }

        // Wraps past the last knot to the first, so the tile's opposite edges join.
        Vector3 Knot(int column, int row) => knots[row % cells * cells + column % cells];

        float Ease(int position)
        {
            var t = position % cell / (float)cell;
            // Flat at both ends, which hides the knot grid.
            return t * t * (3 - 2 * t);
        }
    }
}
