namespace LanternHunt.Game.Home;

public sealed partial class SpecialLocalData
{
    /// <summary>The pieces that the level being unlocked costs; null once every level is unlocked.</summary>
    public int? NextPrice => SpecialData.UnlockingLevelData?.GetPrice();

    /// <summary>Spends the player's pieces on as many levels as they pay for, and tells whether they paid for one.</summary>
    /// <param name="isSetSpecialLevelData">Whether the chest record is told the first of them, for the screens that follow.</param>
    public bool UnlockSpecialLevel(bool isSetSpecialLevelData)
    {
        var chests = PlayerChestData.Instance;
        var hasUnlocked = false;
        try
        {
            while (NextPrice is { } price && price <= chests.LevelDebris)
            {
                if (SpecialData.GetUnlockingPlayerData() is not { } level)
                    throw new InvalidDataException("The level being unlocked has no record.");

                var isFirst = !hasUnlocked;
                level.SpecialLevelState = ESpecialLevelState.Play;
                hasUnlocked = true;
                chests.LevelDebris -= price;
                if (isSetSpecialLevelData && isFirst)
                    (chests.CurSpecialLevelData, chests.CurSpecialLevelIndex) = (
                        SpecialData.UnlockingLevelData,
                        level.Index
                    );

                SpecialData.UnlockingLevelIndex++;
                SpecialData.UnlockingLevelData = null;
                FollowList();
            }
        }
        catch (Exception error)
        {
            // What was unlocked stays so: the chest that paid for it has been opened.
            Report("解锁新的特殊关卡时出错", error);
        }

        DelaySaveData();
        return hasUnlocked;
    }

    /// <summary>Takes in a newer list.</summary>
    public void RefreshSpecialData()
    {
        try
        {
            FollowList();
            SaveData();
        }
        catch (Exception error)
        {
            Report("特殊关卡配置拉取到最新，但是刷新本地数据出错", error);
        }
    }

    private static void Report(string message, Exception error)
    {
        GameLog.LogError(message);
        FirebaseUtil.LogException(error, message);
    }

    /// <summary>Gives every listed level a record, and the pieces a level to go to. Tells whether anything changed.</summary>
    private bool FollowList()
    {
        if (GameGlobalData.Instance.GetSpecialLevelConfig() is not { } list)
            return false;

        var hasGrown = SpecialLevelDatas.Count < list.LevelCount;
        while (SpecialLevelDatas.Count < list.LevelCount)
            SpecialLevelDatas.Add(new PlayerSpecialLevelData { Index = SpecialLevelDatas.Count });

        if (
            SpecialData.UnlockingLevelData is not null
            || SpecialData.GetFirstUnlockLevel() is not { } next
            || list.GetLevelData(next.Index) is not { } level
        )
            return hasGrown;

        next.SpecialLevelState = ESpecialLevelState.Unlocking;
        (SpecialData.UnlockingLevelIndex, SpecialData.UnlockingLevelData) = (next.Index, level);
        return true;
    }
}
