namespace LanternHunt.Game.Home;

/// <summary>The seams of a jigsaw, to lay over a picture. Pieces beyond the placed share are still in the dark.</summary>
public sealed record JigsawSkin(float Placed = 1) : Sprite
{
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>The order in which the pieces are placed, scattered over the picture.</summary>
    private static readonly int[] Turns = [3, 8, 1, 10, 6, 0, 11, 4, 9, 5, 2, 7];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var frame = new SKRoundRect(SKRect.Create(size), Radius.Picture);
        canvas.ClipRoundRect(frame, antialias: true);
        var cell = new Vector2(size.Width / Columns, size.Height / Rows);
        foreach (var (place, turn) in Turns.Index())
        {
            var piece = Outline(place % Columns, place / Columns, cell);
            if (turn >= Placed * Turns.Length)
                canvas.Figure(piece, Palette.Dusk.At(0.86f));
            canvas.Figure(piece, Brush.Stroke(Palette.Shade.At(0.3f), 7), Brush.Stroke(Palette.Paper.At(0.55f), 3));
        }
    }

    private static string Outline(int column, int row, Vector2 cell)
    {
        Vector2 Corner(int right, int down) => new Vector2(column + right, row + down) * cell;

        var knob = Math.Min(cell.X, cell.Y) * ((column + row) % 2 == 0 ? 0.2f : -0.2f);
        return $"M{Point(Corner(0, 0))}"
            + Side(Corner(0, 0), Corner(1, 0), row == 0 ? 0 : knob)
            + Side(Corner(1, 0), Corner(1, 1), column == Columns - 1 ? 0 : -knob)
            + Side(Corner(1, 1), Corner(0, 1), row == Rows - 1 ? 0 : knob)
            + Side(Corner(0, 1), Corner(0, 0), column == 0 ? 0 : -knob);
    }

    /// <summary>A straight side with a knob in its middle: outwards for a positive size, a socket for a negative one.</summary>
    private static string Side(Vector2 from, Vector2 to, float knob)
    {
        var direction = Vector2.Normalize(to - from);
        var middle = (from + to) / 2;
        var neck = direction * Math.Abs(knob) * 0.45f;
        var bulge = new Vector2(direction.Y, -direction.X) * knob * 1.6f;
        return $"L{Point(middle - neck)}C{Point(middle - 4 * neck + bulge)} {Point(middle + 4 * neck + bulge)} {Point(middle + neck)}L{Point(to)}";
    }

    private static string Point(Vector2 point) => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}");
}
