namespace LanternHunt.Game.Level;

/// <summary>Keeps a button's failure from the player, and notes it in the crash reporter's log.</summary>
internal static class CrashLog
{
    public const string NextFailed = "OnNextBtnClick error";
    public const string DailyCloseFailed = "每日挑战宝箱界面关闭出错";

    public static void Guard(string heading, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            GameLog.LogError(heading + error);
            FirebaseUtil.LogMessage(heading + error);
        }
    }
}
