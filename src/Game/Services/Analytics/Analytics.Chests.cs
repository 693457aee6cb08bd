/*
 * Reports chest and award events; each public method fixes an event name and leaves the rest to
 * SendChest or SendAward, which build the parameters and pass them to Send.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public static void ChestImp(EChestCategory category, string levelName, int? level = null) =>
        SendChest("chest_imp", category, levelName, level);

    public static void ChestCollectClick(EChestCategory category, string levelName, int? level = null) =>
        SendChest("chest_collect_clk", category, levelName, level);

    public static void ChestAdsCollectClick(EChestCategory category, string levelName, int? level = null) =>
        SendChest("chest_ads_collect_clk", category, levelName, level);

    public static void SpecialAwardImp(string? levelId, string levelName, bool isGetReward) =>
        SendAward("special_award_imp", levelId, levelName, isGetReward);

    public static void AtlasAwardImp(string? levelId, string levelName, bool isGetReward) =>
        SendAward("atlas_award_imp", levelId, levelName, isGetReward);

    /// <summary>
    /// The enum goes out as text, since CloudParameters drops enum values. A null level leaves
    /// chest_level out, while 0 is sent as 0.
    /// </summary>
    private static void SendChest(string eventName, EChestCategory category, string levelName, int? level)
    {
        (string, object?)[] chest = [Category($"{category}"), LevelName(levelName)];
        Send(eventName, level is null ? chest : [.. chest, ("chest_level", level)]);
    }

    /// <summary>
    /// The flag travels as "1" or "0" under item_name, as a bool would not get through
    /// CloudParameters.
    /// </summary>
    private static void SendAward(string eventName, string? levelId, string levelName, bool isGetReward) =>
        Send(eventName, ItemId(levelId), LevelName(levelName), ItemName(isGetReward ? "1" : "0"));
}
