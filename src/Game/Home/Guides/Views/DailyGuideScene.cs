/*
 * Plays an endless demonstration beside the trophy of the given month. The constructor lays out
 * the trophy and a tilted sheet of days, and Start runs the routine that steps through them. Each
 * round opens all days, stamps them one by one and then celebrates the cup.
 */
namespace LanternHunt.Game.Home;

/// <summary>The daily guide's picture: day after day gets its postmark, and the month's cup lights up.</summary>
public sealed class DailyGuideScene : Image
{
    private const int DayCount = 6;
    private const int PauseBeats = 4;
    private const float BeatSeconds = 0.55f;

    private readonly CalendarDay[] _days;
    private readonly Image _cup;

    public DailyGuideScene(int month)
        : base(new TileSkin())
    {
        (Size, ClipsChildren, BlocksInput) = (new Vector2(Popup.ContentWidth, 440), true, false);
        Add(new Image(new Halo(0.8f), 520) { X = 214 });
        Add(new Rays(460, 0.5f) { X = 214 });
        _cup = Add(new MonthTrophy(340) { X = 214 }.Show(month));

        var sheet = Add(
            new Image(CardSkin.Paper)
            {
                Size = new(430, 330),
                X = -160,
                Rotation = 4,
                Scale = new(0.88f),
            }
        );
        var grid = sheet.Add(new Grid(DayCount / 2, CalendarDay.Pitch));
        _days = [.. Enumerable.Range(0, DayCount).Select(_ => grid.Add(new CalendarDay()))];
    }

    protected override void Start() => StartRoutine(Demonstrate());

    private IEnumerator Demonstrate()
    {
        while (true)
        {
            // Clears the Done marks of the round before.
            foreach (var (index, day) in _days.Index())
                day.Show(index + 1, DayState.Open);

            foreach (var (index, day) in _days.Index())
            {
                day.Show(index + 1, DayState.Open, isSelected: true);
                yield return Wait.Seconds(BeatSeconds);
                day.Show(index + 1, DayState.Done);
                // The routine does not yield on the landing, so the next day is selected without
                // waiting for it.
                day.Postmark.Land().Protected();
            }
            _cup.Bump().Protected();
            _cup.Sparkle();
            // The pause lasts 4 × 0.55 = 2.2 seconds. With six days of 0.55 seconds each, a round
            // takes about 5.5 seconds.
            yield return Wait.Seconds(PauseBeats * BeatSeconds);
        }
    }
}
