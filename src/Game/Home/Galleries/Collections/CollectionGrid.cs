namespace LanternHunt.Game.Home;

/// <summary>The levels of a collection, two to a row. It opens with the player's place in the second row.</summary>
public abstract class CollectionGrid<TCell> : Node
    where TCell : CollectionCell
{
    private const float NearDistance = 35_000;
    private const float FarDistance = 300_000;

    private readonly Button _btnTop;

    protected CollectionGrid()
    {
        Anchor = Anchor.Fill;
        Rows = Add(
            new RecyclingList<GalleryRow<TCell>>(
                Stamp.Pitch.Y,
                () => new(CreateCell),
                (row, index) => row.Bind(index, LevelCount, Bind)
            )
            {
                Anchor = Anchor.Fill,
                Padding = new Insets(Top: CollectionBanner.Bottom + Gap.PanelPadding, Bottom: 2 * Gap.PanelPadding),
            }
        );
        _btnTop = Add(
            new Button(Glyph.Up, SlideToDefaultPosition)
            {
                Tone = Tone.Jade,
                Anchor = Anchor.Bottom,
                Y = Gap.Large,
                Active = false,
            }
        );
        // The button lies over the stamps, so it shows only while it has somewhere to go.
        Rows.Scrolled += _ => _btnTop.Active = DistanceFromDefault > Stamp.Pitch.Y / 2;
    }

    public RecyclingList<GalleryRow<TCell>> Rows { get; }

    protected abstract int LevelCount { get; }

    /// <summary>The index of the level that the player has come to.</summary>
    protected abstract int PlayersPlace { get; }

    private int DefaultRow => Math.Max(0, GalleryRow<TCell>.RowOf(PlayersPlace) - 1);

    private float DistanceFromDefault => Math.Abs(Rows.ScrollPosition - Rows.PositionOf(DefaultRow));

    public void SlideToDefaultPosition()
    {
        var seconds = DistanceFromDefault switch
        {
            <= NearDistance => 1.2f,
            <= FarDistance => 1.8f,
            _ => 2.4f,
        };
        Rows.ScrollToIndex(DefaultRow, seconds);
    }

    protected void Reload() => Rows.Reload(GalleryRow<TCell>.RowsFor(LevelCount), startIndex: DefaultRow);

    protected abstract TCell CreateCell();

    protected abstract void Bind(TCell cell, int levelIndex);
}
