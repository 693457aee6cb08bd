namespace LanternHunt.Game.Home;

/// <summary>Two stamps side by side: one row of a recycling list, <see cref="Stamp.Pitch"/> high.</summary>
public class GalleryRow<TCell> : Node
    where TCell : Node
{
    private const int Columns = 2;

    public GalleryRow(Func<TCell> createCell) =>
        RowItems = [Add(createCell().At(-Stamp.Pitch.X / 2, 0)), Add(createCell().At(Stamp.Pitch.X / 2, 0))];

    public IReadOnlyList<TCell> RowItems { get; }

    public static int RowsFor(int itemCount) => (itemCount + Columns - 1) / Columns;

    public static int RowOf(int itemIndex) => itemIndex / Columns;

    /// <summary>Binds each cell to its item's index, and hides one that lies past the last item.</summary>
    public void Bind(int rowIndex, int itemCount, Action<TCell, int> bindCell)
    {
        foreach (var (column, cell) in RowItems.Index())
        {
            int index = rowIndex * Columns + column;
            cell.Active = index < itemCount;
            if (cell.Active)
                bindCell(cell, index);
        }
    }
}
