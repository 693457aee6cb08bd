namespace LanternHunt.Game.Level;

// The features that stay hidden until the player has won enough main levels.
public sealed partial class LevelController
{
    private static int PlayedLevelCount => GameGlobalData.Instance.PlayedLevelCount;

    public bool IsPassedEventFrontLevel() => PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowEvent;

    public bool IsPassedRankFrontLevel() => PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowRank;

    public bool IsPassedShowHomeBtnFrontLevel() => PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowHome;

    public bool IsPassedShowSpecialBtnFrontLevel() =>
        PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowSpecial;

    /// <param name="levelCount">Wins to count beyond the recorded ones.</param>
    public bool IsPassedDailyChallengeFrontLevel(int levelCount = 0) =>
        levelCount + PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowDailyChallenge;
}
