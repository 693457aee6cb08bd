namespace LanternHunt.Game.Shell;

/// <summary>Facts about the build.</summary>
public static class PlatformUtil
{
    /// <summary>The flavour of content that the game uses: it is part of bundle names and addresses.</summary>
    public static string GetPlatformName() => "Android";

    public static string GetPlatformNameLower() => "android";

    public static string GetEnvMacro() => GameLog.MACRO_RELEASE;

    public static bool IsDebug() => false;

    /// <summary>True for a test user.</summary>
    public static bool IsEnableLog() => GameGlobalData.Instance.IsCheatUser;

    public static string GetSteamingAssetsPath(string pathToStreamingFolder) =>
        Path.Join(AppPaths.PackagedFolder, pathToStreamingFolder);
}
