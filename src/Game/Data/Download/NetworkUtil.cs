namespace LanternHunt.Game.Data;

public static class NetworkUtil
{
    /// <summary>What the system says; no request is made.</summary>
    public static bool IsNetAvaliable => Http.IsReachable;
}
