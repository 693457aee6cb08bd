namespace LanternHunt.Engine;

/// <summary>
/// A vertical list of any length that keeps only the cells in view, and reuses those that leave. Each cell keeps its
/// own size and horizontal anchors and is centred in its row; one without a size fills the row.
/// </summary>
/// <param name="rowHeight">The height of the row of an index, with the gap to its neighbours.</param>
/// <param name="createCell">Called when no spare cell is left.</param>
/// <param name="bindCell">Shows the item of an index in a cell, which may have shown another before.</param>
public class RecyclingList<TCell>(Func<int, float> rowHeight, Func<TCell> createCell, Action<TCell, int> bindCell)
    : ScrollView(new Node { Name = "Rows" })
    where TCell : Node
{
    private readonly SortedList<int, TCell> _shown = [];
    private readonly Stack<TCell> _spare = [];

    /// <summary>Where each row starts, and lastly where the list ends.</summary>
    private float[] _edges = [0];

    public RecyclingList(float rowHeight, Func<TCell> createCell, Action<TCell, int> bindCell)
        : this(_ => rowHeight, createCell, bindCell) { }

    /// <summary>Raised, with the index, after a cell has been bound and has come into view.</summary>
    public event Action<TCell, int>? CellShown;

    /// <summary>Raised, with the index that it showed, before a cell is put aside.</summary>
    public event Action<TCell, int>? CellRecycling;

    public int Count => _edges.Length - 1;

    public int FirstVisibleIndex { get; private set; }

    /// <summary>-1 when no row is in view.</summary>
    public int LastVisibleIndex { get; private set; } = -1;

    /// <summary>The cells in view, from top to bottom.</summary>
    public IEnumerable<TCell> VisibleCells => _shown.Values;

    /// <summary>The cell that shows an index, if that is in view.</summary>
    public TCell? CellAt(int index) => _shown.GetValueOrDefault(index);

    /// <summary>The scroll position that brings a row to the top, or as near as the list's end allows.</summary>
    public float PositionOf(int index) => Math.Min(_edges[Math.Clamp(index, 0, Count)], MaxScroll);

    /// <summary>Starts afresh with that many rows; the cells in view are bound before this returns.</summary>
    public void Reload(int count, bool keepPosition = false, int startIndex = 0)
    {
        RecycleOutside(0, -1);
        _edges = new float[count + 1];
        for (int i = 0; i < count; i++)
            _edges[i + 1] = _edges[i] + rowHeight(i);
        Content.Height = _edges[count];
        ScrollPosition = keepPosition ? ScrollPosition : PositionOf(startIndex);
        FillView();
    }

    /// <summary>Binds the cells in view again.</summary>
    public void RefreshCells()
    {
        foreach (var (index, cell) in _shown.ToArray())
            bindCell(cell, index);
    }

    public void JumpToIndex(int index) => ScrollPosition = PositionOf(index);

    public Tween ScrollToIndex(int index, float seconds, Ease ease = Ease.InOutSine) =>
        ScrollTo(PositionOf(index), seconds, ease);

    protected override void OnScrolled() => FillView();

    protected override void Arrange()
    {
        base.Arrange();
        FillView();
    }

    private void FillView()
    {
        float top = ScrollPosition - Padding.Top;
        FirstVisibleIndex = Math.Max(0, RowAt(top));
        LastVisibleIndex = Height > 0 ? Math.Min(Count - 1, RowAt(float.BitDecrement(top + Height))) : -1;
        RecycleOutside(FirstVisibleIndex, LastVisibleIndex);
        for (int index = FirstVisibleIndex; index <= LastVisibleIndex; index++)
        {
            if (!_shown.ContainsKey(index))
                ShowRow(index);
        }
    }

    private int RowAt(float distance)
    {
        int found = Array.BinarySearch(_edges, distance);
        return found >= 0 ? found : ~found - 1;
    }

    private void RecycleOutside(int first, int last)
    {
        while (_shown.Count > 0 && _shown.GetKeyAtIndex(0) < first)
            Recycle(_shown.GetKeyAtIndex(0));
        while (_shown.Count > 0 && _shown.GetKeyAtIndex(_shown.Count - 1) > last)
            Recycle(_shown.GetKeyAtIndex(_shown.Count - 1));
    }

    private void Recycle(int index)
    {
        var cell = _shown[index];
        _shown.Remove(index);
        CellRecycling?.Invoke(cell, index);
        cell.Parent!.Active = false;
        _spare.Push(cell);
    }

    private void ShowRow(int index)
    {
        var cell = _shown[index] = _spare.TryPop(out var spare) ? spare : CreateRow();
        var row = cell.Parent!;
        row.Y = -_edges[index];
        row.Height = _edges[index + 1] - _edges[index];
        row.SiblingIndex = _shown.IndexOfKey(index);
        row.Active = true;
        bindCell(cell, index);
        CellShown?.Invoke(cell, index);
    }

    private TCell CreateRow()
    {
        var cell = createCell();
        cell.UpdateLayout();
        if (cell.Size == Vector2.Zero)
            cell.Anchor = Anchor.Fill;
        Content.Add(new Node { Name = "Row", Anchor = Anchor.TopBand }).Add(cell);
        return cell;
    }
}
