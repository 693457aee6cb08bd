namespace GVEModule;

/// <summary>What all of the versus mode knows of the running match, and its log.</summary>
public static class GVEConst
{
    /// <summary>Empty while matching.</summary>
    public static string roomId { get; set; } = "";

    public static bool isAIPlayer { get; set; }

    /// <summary>The lobby has been opened in this run.</summary>
    public static bool hasOpenGVEView { get; set; }

    public static void Log(string msg) => Write("--- ", msg);

    public static void LogSender(string msg) => Write("---> send: ", msg);

    public static void LogReceiver(string msg) => Write("---< receive: ", msg);

    private static void Write(string mark, string msg) =>
        LanternHunt.Engine.Log.Warning($"[GVE][{roomId}] {mark}{msg}");
}
