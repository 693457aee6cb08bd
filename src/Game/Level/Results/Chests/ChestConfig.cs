namespace StarChestModule;

/// <summary>The star chests by grade. A grade outside the list counts as the nearest one inside.</summary>
public sealed class ChestConfig : IRemoteConfig
{
    private const int FallbackAmount = 5;

    public Chest[] chestArr = [];

    public string remoteKey => "chest_config_v2120";

    public int LastGrade => Math.Max(0, chestArr.Length - 1);

    public void InitConfig() =>
        chestArr = [
            Chest.Standard(coin: 3, debris: 6),
            Chest.Standard(coin: 4, debris: 7),
            Chest.Standard(coin: 5, debris: 8),
        ];

    public Chest? GetChest(int index) => chestArr.ElementAtOrDefault(Math.Clamp(index, 0, LastGrade));

    public int GetCurStarCount(int index) => GetChest(index)?.star ?? FallbackAmount;

    public int GetCurBaseCoins(int index) => GetChest(index)?.coin ?? FallbackAmount;

    public int[] GetCurAllMul(int index) => (GetChest(index) ?? new CurChest().curChest).allMul;

    /// <summary>The chest after the given one; the first follows the last.</summary>
    public CurChest GetNextChestConfig(int index)
    {
        var next = new CurChest { curIndex = index + 1 < chestArr.Length ? index + 1 : 0 };
        next.curChest = GetChest(next.curIndex) ?? next.curChest;
        return next;
    }
}
