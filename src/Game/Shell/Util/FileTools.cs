using System.Text;

namespace LanternHunt.Game.Shell;

/// <summary>UTF-8 text and byte files, and folder listings. Reads and writes throw to the caller.</summary>
public static class FileTools
{
    public static string ReadTextFile(string path) => File.ReadAllText(path, Encoding.UTF8);

    public static byte[] ReadBytesFile(string path) => File.ReadAllBytes(path);

    public static void WriteTextFile(string path, string data) => WriteBytesFile(path, Encoding.UTF8.GetBytes(data));

    public static void WriteBytesFile(string path, byte[] data) => SafeFile.Write(path, data);

    /// <summary>Never throws: a missing or undeletable file is logged.</summary>
    public static void DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
            else
                ReportFailedDelete("Delete file fail is not exists : " + path);
        }
        catch (Exception e)
        {
            ReportFailedDelete("Delete file fail : " + e);
        }
    }

    /// <summary>Every file below the folder, or null when the folder does not exist.</summary>
    public static List<string>? GetAllFile(string path)
    {
        if (Directory.Exists(path))
            return [.. GetAllDirectory(path).Prepend(Path.GetFullPath(path)).SelectMany(Directory.GetFiles)];

        Log.Error("不存在的文件夹：" + path);
        return null;
    }

    /// <summary>Every folder below the folder, depth first.</summary>
    public static List<string> GetAllDirectory(string path)
    {
        List<string> directoryPaths = [];
        GetChildDirectory(path, directoryPaths);
        return directoryPaths;
    }

    public static void GetChildDirectory(string path, List<string> directoryPaths)
    {
        foreach (var child in GetChildDirectory(path))
        {
            directoryPaths.Add(child);
            GetChildDirectory(child, directoryPaths);
        }
    }

    public static List<string> GetChildDirectory(string path) =>
        Directory.Exists(path) ? [.. Directory.GetDirectories(Path.GetFullPath(path))] : [];

    /// <summary>Copies the folder itself into another: /a/b into /x makes /x/b.</summary>
    public static void CopyFolder(string strFromPath, string strToPath)
    {
        var parent = Path.GetFullPath(Path.Combine(strFromPath, ".."));
        Log.Info(parent);
        foreach (var file in GetAllFile(strFromPath) ?? [])
        {
            var target = Path.Combine(strToPath, Path.GetRelativePath(parent, file));
            Log.Info(target);
            WriteBytesFile(target, ReadBytesFile(file));
        }
    }

    private static void ReportFailedDelete(string message)
    {
        PlatformServices.Crashes.Log(message);
        Log.Error(message);
    }
}
