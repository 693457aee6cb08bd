/*
 * Builds a panel with the year as its title and a grid of cups over painted boards. The
 * constructor lays out what doesn't depend on the year; Init then sets the title and creates the
 * cups, which RefreshCups can update later. ListCup finds by month number the same cups that _cups
 * arranges.
 */
namespace LanternHunt.Game.Home;

/// <summary>One year of the trophy case: twelve cups on three shelves.</summary>
public sealed class Year : Node
{
    private const int Months = 12;
    private const int CupsPerShelf = 4;
    private const float ShelvesTop = 184;

    private readonly Dictionary<int, Cup> ListCup = [];
    private readonly Image bg = new(
        new BoxSkin(Palette.Chip.At(0.45f), Radius.Panel) { Outline = Palette.ChipOutline }
    );
    private readonly Ribbon _text = new() { MinWidth = 360 };
    private readonly Grid _cups = new(CupsPerShelf, Cup.Pitch);

    public Year()
    {
        const int shelves = Months / CupsPerShelf;
        Size = new Vector2(1020, ShelvesTop + shelves * Cup.Pitch.Y + Gap.Margin);
        (bg.Anchor, bg.Size) = (Anchor.Fill, Vector2.Zero);
        Add(bg);
        for (var shelf = 1; shelf <= shelves; shelf++)
        {
            var board = new Image(new ShelfSkin()) { Size = new(960, Cup.ShelfHeight) };
            // Puts the board's top Cup.ShelfHeight above the lower end of its row; a more negative
            // offset is further down.
            Add(board.At(Anchor.Top, 0, Cup.ShelfHeight - ShelvesTop - shelf * Cup.Pitch.Y));
        }
        AddRange([_cups.At(Anchor.Top, 0, -ShelvesTop), _text.At(Anchor.Top, 0, -Gap.Large)]);
    }

    public int year { get; private set; }

    /// <summary>
    /// Call it once: each call adds twelve more cups to the grid, while ListCup keeps only the
    /// latest.
    /// </summary>
    public void Init(int year)
    {
        this.year = year;
        _text.Title.Text = $"{year}";
        // Each cup goes to the back as it is added, so counting down leaves month 1 rearmost and
        // month 12 in front.
        for (var month = Months; month >= 1; month--)
        {
            var cup = ListCup[month] = _cups.Add(new Cup());
            cup.MoveToBack();
            cup.Init(year, month);
        }
    }

    /// <summary>
    /// Before Init this does nothing, as ListCup is still empty.
    /// </summary>
    public void RefreshCups()
    {
        foreach (var cup in ListCup.Values)
            cup.RefreshCup();
    }

    /// <summary>Takes the background away, as for the current year.</summary>
    public void SetBg() => bg.Color = SKColors.Empty;
}
