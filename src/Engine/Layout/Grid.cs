namespace LanternHunt.Engine;

/// <summary>Puts its active children in the middle of equal cells, row by row, and takes the size of those cells.</summary>
public class Grid(int columns, Vector2 cellSize) : Node
{
    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override void Arrange()
    {
        var pitch = cellSize + Spacing;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Active || child.IgnoresLayout)
                continue;
            var centre = new Vector2(count % columns, count / columns) * pitch + cellSize / 2;
            child.Anchor = Anchor.TopLeft.Centred;
            child.Position = new Vector2(centre.X, -centre.Y);
            count++;
        }

        int rows = (count + columns - 1) / columns;
        Size = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - Spacing) + Padding.Total;
    }
}
