namespace LanternHunt.Game.Tests;

/// <summary>The steps of the daily challenge, by real clicks.</summary>
public static class DailySteps
{
    public const int LevelsToUnlock = 20;

    extension(GameDriver game)
    {
        /// <summary>Call before the first frame: the player has completed these days of a month.</summary>
        public void SeedCompletedDays(int year, int month, IEnumerable<int> days)
        {
            var record = DCPlayerData.Read() ?? new();
            foreach (var day in days)
                record.GetOrCreateDay(DCUtil.GetDayIndex(year, month, day)).stage = DailyChallengeStage.Complete;
            record.completedProgress[DCUtil.GetMonthIndex(year, month)] = days.Count();
            record.Save();
        }

        /// <summary>Call before the first frame: the player has won the rounds before this one.</summary>
        public void SeedRound(int dayIndex, DailyChallengeStage stage)
        {
            var record = DCPlayerData.Read() ?? new();
            record.GetOrCreateDay(dayIndex).stage = stage;
            record.Save();
        }

        /// <summary>Call while the splash shows: wins the main levels that the challenge asks for, unless they are won.</summary>
        public void UnlockDailyChallenge()
        {
            game.WaitUntil(() => GameGlobalData.Instance.CurrentStageLevelConfig is not null);
            game.SeedWonLevels(LevelsToUnlock - GameGlobalData.Instance.PlayedLevelCount);
            GameGlobalData.LocalData.IsUserOperateLevelScale = true;
        }

        public DailyChallengeView OpenCalendar()
        {
            game.UnlockDailyChallenge();
            game.Click<MainView>("Daily");
            return game.WaitForFirstFrameOf<DailyChallengeView>();
        }

        public void PlaySelectedDay()
        {
            game.Click<DailyChallengeView>(ILConsts.HomePlay);
            game.WaitForLevel();
        }

        /// <summary>Wins the open round and leaves its result by the named button.</summary>
        public void WinRound(string button)
        {
            game.WinLevel();
            game.WaitForResult();
            game.Click<NewLevelEndView>(button);
            game.WaitUntilGone<NewLevelEndView>();
        }
    }

    extension(DailyChallengeView calendar)
    {
        public DayItemView Cell(int day) => calendar.FindAll<DayItemView>().Single(cell => cell.Day == day);
    }
}
