namespace LanternHunt.Game.Data;

/// <summary>The fixed balance rules, by stage number (from 1).</summary>
public static class LocalConfig
{
    /// <summary>How many levels of a stage are open from the start.</summary>
    public static int GetDefaultUnlockLevelCount(int stageNumber, int levelCount) =>
        stageNumber is >= 1 and <= 3 ? levelCount / 2 : RemoteConfig.Instance.StageLevelDefaultUnlockCount;

    /// <summary>How many levels fill the small chest that the player is working on.</summary>
    public static int ThisSmallChestRate(int stageNumber, int playedCount, int levelCount) =>
        stageNumber switch
        {
            <= 3 => levelCount / 2,
            4 => playedCount > 16 ? 17 : 16,
            5 => 20,
            6 => playedCount > 46 ? 24 : 23,
            <= 10 => levelCount / 4,
            _ => 40,
        };

    /// <summary>How many of the played levels count towards the current small chest.</summary>
    public static int SmallChestTaget(int stageNumber, int playedCount)
    {
        if (stageNumber > 0)
            return counts(SmallChestThresholds(stageNumber), playedCount);
        GameLog.LogError("严重错误，请检查参数是否正确");
        return 0;
    }

    /// <summary>How far a value lies past the last threshold below it; -1 beyond all thresholds.</summary>
    public static int counts(int[] ints, int s)
    {
        var reached = Array.FindIndex(ints, threshold => threshold >= s);
        if (reached >= 0)
            return s - ints.ElementAtOrDefault(reached - 1);
        GameLog.LogError("严重错误，请检查参数");
        return -1;
    }

    public static int GetBigChestCoin(int stageNumber) => stageNumber is >= 1 and <= 6 ? 10 : 15;

    private static int[] SmallChestThresholds(int stageNumber) =>
        stageNumber switch
        {
            1 => [0, 5, 10],
            2 => [0, 10, 20],
            3 => [0, 15, 30],
            4 => [0, 16, 33, 50],
            5 => [0, 20, 40, 60],
            6 => [0, 23, 46, 70],
            <= 10 => [0, 25, 50, 75, 100],
            _ => [0, 40, 80, 120, 160, 200],
        };
}
