/*
 * Reports ranking, rating, sharing, connection and data recovery. Each method fixes the event name
 * and packs its arguments into parameters for Send; RateImp has none and calls LogEvent, and both
 * kinds of share meet in SendShare.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public static void RankImp(string rank_type) => Send("rank_imp", Category(rank_type));

    public static void RateImp() => LogEvent("rate_imp");

    public static void RateNow(string rateScore) => Send("rate_now", Category(rateScore));

    public static void ShareLevel(string? target, string level) => SendShare(level, "level", target);

    /// <summary>
    /// The app has no id of its own, so "app" serves as both item id and content type.
    /// </summary>
    public static void ShareApp(string? target) => SendShare("app", "app", target);

    public static void NetConnection(bool isConnect) => Send("net_connection", ItemName(TrueOrFalse(isConnect)));

    public static void RecoverPlayerData(string stageID, int playedLevelCount) =>
        Send("recover_player_data", ItemName(stageID), ItemId(playedLevelCount));

    private static void SendShare(string itemId, string contentType, string? target) =>
        Send("share", ItemId(itemId), (ParameterContentType, contentType), ("method", target));
}
