namespace LanternHunt.Game.Shell;

public static class PathUtil
{
    /// <summary>The path from its last "Assets" folder on, with forward slashes; the whole path when it has none.</summary>
    public static string FilePath_To_AssetDataBasePath(string path)
    {
        path = path.Replace('\\', '/');
        return path[(path.LastIndexOf("/Assets/", StringComparison.Ordinal) + 1)..];
    }
}
