/*
 * Answers and updates the player's progress in playerData, under the number keys that DCUtil
 * builds for days and months. UpdateDayStage and CompleteDay change memory only, so a caller must
 * follow them with SavePlayerData, while the other writers save by themselves.
 */
namespace LanternHunt.Game.Home;

public sealed partial class DCMgr
{
    public Day? GetDay(int dayIndex) => playerData.GetDayData(dayIndex);

    public bool IsDayComplete(int dayIndex) => GetDay(dayIndex)?.stage == DailyChallengeStage.Complete;

    /// <summary>Records a won stage, without saving.</summary>
    public void UpdateDayStage(int dayIndex, DailyChallengeStage stage)
    {
        // A day without a record starts out unlocked here, while UpdateDayAD creates one that is
        // locked until its flag is set. An existing record keeps its flag.
        var day = GetDay(dayIndex) ?? (playerData.playDayMap[dayIndex] = new Day { adUnlock = true });
        day.stage = stage;
        // The picture belonged to the stage just won. Left in place, BegunPic would reopen it for
        // the next stage.
        day.ClearPic();
    }

    public void UpdateDayAD(int dayIndex, bool isADUnlock)
    {
        playerData.GetOrCreateDay(dayIndex).adUnlock = isADUnlock;
        SavePlayerData();
    }

    /// <summary>Counts one more day for the month, without saving.</summary>
    public void CompleteDay(int year, int month) =>
        playerData.completedProgress[DCUtil.GetMonthIndex(year, month)] = Math.Min(
            CompletedDays(year, month) + 1,
            DateTime.DaysInMonth(year, month)
        );

    /// <summary>The month's completed days. A month without an entry gets one.</summary>
    public int GetMonthProgress(int monthIndex)
    {
        if (playerData.completedProgress.TryAdd(monthIndex, 0))
            SavePlayerData();
        return playerData.completedProgress[monthIndex];
    }

    public bool IsMonthAllComplete(int year, int month) =>
        CompletedDays(year, month) == DateTime.DaysInMonth(year, month);

    public bool IsMonthHaveCanPlayDay(int year, int month)
    {
        // The current month counts only up to today: on the 10th, 9 completed days leave one to
        // play and 10 leave none. Other months count in full.
        var daysSoFar = (year, month) == (nowDay.Year, nowDay.Month) ? nowDay.Day : DateTime.DaysInMonth(year, month);
        return CompletedDays(year, month) < daysSoFar;
    }

    private int CompletedDays(int year, int month) =>
        playerData.completedProgress.GetValueOrDefault(DCUtil.GetMonthIndex(year, month));
}
