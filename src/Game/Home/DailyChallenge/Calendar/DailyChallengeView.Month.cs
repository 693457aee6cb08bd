/*
 * Fills the calendar with the month of _currentDate and sets what depends on it: heading,
 * progress, arrows, trophy and start button. ShowMonth first resets the selection, the seal and
 * the slider, then rebuilds the cells from a named pool and selects a day. ShowSealAnim finds its
 * cell in _currentMonthDetails, so it must run after ShowMonth has filled that list.
 */
namespace LanternHunt.Game.Home;

public sealed partial class DailyChallengeView
{
    private const string DC_Pool = "DailyChallenge_Pool";

    /// <summary>
    /// Holds the days only, without the leading blanks, so day n is at index n - 1.
    /// </summary>
    private readonly List<DayItemView> _currentMonthDetails = new(32);

    private static ObjectPool Cells => ObjectPool.Named(DC_Pool);

    private static DateTime FirstOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    private void ShowMonth()
    {
        var (year, month) = (_currentDate.Year, _currentDate.Month);
        // The cells are about to be recycled, and a selection left over would point at one that
        // may then stand for another day. It stays null when the month has no playable day.
        SelectedDay = null;
        _skeleton.Hide();
        // Hide stops the stamping before its callback can allow sliding again, so that is done
        // here.
        _customSliding.IsCanSlide = true;
        GameLog.Guard("显示日历出错", () => ShowCalendarForThisMonth(year, month));
        ShowContentsParameters(year, month);
        RefreshStartBtnStatus();
    }

    private void ShowCalendarForThisMonth(int year, int month)
    {
        _currentMonthDetails.Clear();
        Cells.DespawnAll();

        var blanks = DCUtil.GetMonthFreeDays(new DateTime(year, month, 1).DayOfWeek);
        for (var blank = 0; blank < blanks; blank++)
            AddCell();
        for (var day = 1; day <= DateTime.DaysInMonth(year, month); day++)
        {
            var record = DCMgr.Instance.GetDay(DCUtil.GetDayIndex(year, month, day)) ?? new Day();
            var cell = AddCell();
            cell.Init(year, month, day, record.stage, record.adUnlock, RefreshStartBtnStatus);
            _currentMonthDetails.Add(cell);
        }
        // Blanks count as cells: 6 blanks and 30 days make 36, which needs a sixth week.
        SpaceWeeks(blanks + _currentMonthDetails.Count);
        // Picks the latest day that can be played, which is today in the current month unless
        // today is complete. OnClick also refreshes the start button.
        _currentMonthDetails.FindLast(cell => cell.IsPlayable)?.OnClick();
    }

    private DayItemView AddCell()
    {
        var cell = Cells.Spawn<DayItemView>(nameof(DayItemView), _days);
        cell.MoveToFront();
        // Wipes what the cell kept from its last use. A blank stays like this, while a day is
        // filled by Init afterwards.
        cell.Clear();
        return cell;
    }

    private void ShowContentsParameters(int year, int month)
    {
        var daily = DCMgr.Instance;
        var shown = new DateTime(year, month, 1);
        _monthAndYear.Show(() => DCUtil.GetYearAndMonthText(year, month));
        _schedule.Text =
            $"{daily.GetMonthProgress(DCUtil.GetMonthIndex(year, month))}/{DateTime.DaysInMonth(year, month)}";
        // Turning forward ends at the current month: on 15 June, May may go on because 1 May is
        // before 1 June, but June may not.
        _nextBtn.Active = _customSliding.IsCanLeft = shown < FirstOfMonth(DCMgr.nowDay);
        // The month that holds beginDate has no way back, since its first day is not later than
        // beginDate.
        _lastBtn.Active = _customSliding.IsCanRight = shown > DCMgr.beginDate;
        _startBtn.SetBtnClickable(daily.IsMonthHaveCanPlayDay(year, month));

        var isWon = _glory.Active = daily.IsMonthAllComplete(year, month);
        trophy.Show(month);
        trophy.IsLit = isWon;
        if (isWon)
            PageTurning(year, month);
    }

    /// <summary>Offers a complete month's cup, once.</summary>
    private static void PageTurning(int year, int month)
    {
        if (!DailyChallengeGetCupView.IsTaken(year, month))
            ViewMgr.Instance.ShowView<DailyChallengeGetCupView>(year, month, true);
    }

    private void ShowSealAnim(int day) =>
        GameLog.Guard(
            "盖章动画播放出错",
            () =>
            {
                // Sliding is locked after the stamping has started, so a day outside the list,
                // which throws here, leaves the pages free to turn. The callback unlocks it when
                // the seal has lifted.
                _skeleton.Stamp(_currentMonthDetails[day - 1], () => _customSliding.IsCanSlide = true);
                _customSliding.IsCanSlide = false;
            }
        );
}
