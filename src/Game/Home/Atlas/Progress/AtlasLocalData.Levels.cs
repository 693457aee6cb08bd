/*
 * Moves a level's record from opened to won and then to rewarded. CompleteLevel remembers the
 * level it was called for, and SetCurLevelFinish acts on that one, so it has to come after.
 * Lookups give null or false for an album or level without a record.
 */
namespace AtlasModule;

public sealed partial class AtlasLocalData
{
    /// <summary>The level won last, whose reward is on offer.</summary>
    public AtlasLevelPlayerData? curAtlasLevelPlayerData { get; private set; }

    public AtlasLevelPlayerData? GetLevel(string atlasID, int levelIndex) =>
        GetAtlasItemPlayerData(atlasID)?.GetPlayerLevelData(levelIndex);

    public bool GetLevelIsPlayed(string atlasID, int levelIndex) =>
        GetAtlasItemPlayerData(atlasID)?.GetLevelPlayed(levelIndex) ?? false;

    public bool GetLevelIsGetReward(string atlasID, int levelIndex) =>
        GetAtlasItemPlayerData(atlasID)?.GetLevelIsGetReward(levelIndex) ?? false;

    /// <summary>Notes that a level has been opened. One that is won stays so.</summary>
    public void MarkOpened(string atlasID, int levelIndex)
    {
        if (GetLevel(atlasID, levelIndex) is not { AtlasLevelState.IsOpen: true } level)
            return;
        level.AtlasLevelState = ESpecialLevelState.PlayedButNotFinish;
        DelaySaveData();
    }

    public void CompleteLevel(string atlasID, int levelIndex)
    {
        var album = GetAtlasItemPlayerData(atlasID);
        // Set before the early return, so a level that is won again becomes the current one too,
        // and a level without a record clears it.
        var level = curAtlasLevelPlayerData = album?.GetPlayerLevelData(levelIndex);
        DelaySaveData();
        if (album is null || level is null || level.IsPlayed())
            return;

        level.AtlasLevelState = ESpecialLevelState.FinishButNotGetChest;
        // A level that was already won has returned above, so winning it three times still counts
        // once.
        album.PlayedLevelCount++;
        Analytics.LevelEndSuccess(Analytics.LevelType_Atlas, LevelController.Instance.LevelID);
    }

    /// <summary>The reward of the level won last has been taken.</summary>
    public void SetCurLevelFinish()
    {
        if (curAtlasLevelPlayerData is not { } level)
            return;
        level.SetGetReward();
        DelaySaveData();
    }
}
