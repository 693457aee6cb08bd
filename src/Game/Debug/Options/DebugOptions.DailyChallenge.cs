/*
 * Unlocks or completes daily challenges for a chosen day or a whole month. The year, month and day
 * fields select the day numbers, and ChangeDays applies one change to each matching record before
 * a single save.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    private int year = 2022;
    private int month = 12;
    private int day = 1;

    [Category(CAT_DC), DisplayName("每日挑战按钮")]
    public bool ShowDCBtn
    {
        get => Local.IsShowCheatChallengeBtn;
        set => Local.IsShowCheatChallengeBtn = value;
    }

    [Category(CAT_DC), DisplayName("年")]
    public int Year
    {
        get => year;
        // The lower limit is applied last and so wins if MaxYear were below the first year, where
        // Math.Clamp would throw.
        set => year = Math.Max(DCMgr.beginDate.Year, Math.Min(value, DCMgr.MaxYear));
    }

    [Category(CAT_DC), DisplayName("月")]
    public int Month
    {
        get => month;
        set => month = Math.Clamp(value, 1, 12);
    }

    [Category(CAT_DC), DisplayName("日")]
    public int Day
    {
        get => day;
        // The limit follows the year and month set at that moment: 31 becomes 28 in February 2022.
        set => day = Math.Clamp(value, 1, DateTime.DaysInMonth(year, month));
    }

    private IEnumerable<int> DaysOfMonth => Enumerable.Range(1, DateTime.DaysInMonth(year, month));

    /// <summary>Empty when the month was changed to one that is too short for the day.</summary>
    private IEnumerable<int> ChosenDay => DaysOfMonth.Where(number => number == day);

    [Category(CAT_DC), DisplayName("日操作，广告解锁")]
    public void DayADUnlock() => ChangeDays(ChosenDay, UnlockDay);

    [Category(CAT_DC), DisplayName("日操作，完成")]
    public void DayComplete() => ChangeDays(ChosenDay, CompleteDay);

    [Category(CAT_DC), DisplayName("月操作，广告解锁")]
    public void MonthADUnlock() => ChangeDays(DaysOfMonth, UnlockDay);

    [Category(CAT_DC), DisplayName("月操作，完成")]
    public void MonthComplete() => ChangeDays(DaysOfMonth, CompleteDay);

    private static void UnlockDay(Day record) => record.adUnlock = true;

    private void CompleteDay(Day record)
    {
        // Skips completed days, so repeating the action does not report the same day to DCMgr
        // again.
        if (record.stage == DailyChallengeStage.Complete)
            return;
        record.stage = DailyChallengeStage.Complete;
        DCMgr.Instance.CompleteDay(year, month);
    }

    private void ChangeDays(IEnumerable<int> numbers, Action<Day> change)
    {
        // Days without a record get one here; with no day numbers nothing changes, but the save
        // still runs.
        foreach (int number in numbers)
            change(DCMgr.Instance.playerData.GetOrCreateDay(DCUtil.GetDayIndex(year, month, number)));
        DCMgr.SavePlayerData();
    }
}
