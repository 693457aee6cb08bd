namespace LanternHunt.Game.Tests;

/// <summary>The levels won in each mode. The first is kept in the preferences, the others in a file each.</summary>
public sealed record Progress(int Main, int Daily, int Event, int Album)
{
    public static Progress Now =>
        new(
            GameGlobalData.Instance.PlayedLevelCount,
            DCMgr.Instance.playerData.playDayMap.Values.Sum(day => day.stage - DailyChallengeStage.First),
            EventGameData.Instance.GetEventPassCount(),
            AtlasLocalData.Instance.GetAtlasItemPlayerData(EveryModeSteps.Album)?.PlayedLevelCount ?? 0
        );

    public Progress AfterATour() => new(Main + 1, Daily + 1, Event + 1, Album + 1);
}
