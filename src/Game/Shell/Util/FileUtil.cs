using System.Text;

namespace BrixFramework;

/// <summary>Folders and files. Writes create the parent folder, and log a failure instead of throwing.</summary>
public static class FileUtil
{
    public static bool Exists(string file) => File.Exists(file);

    /// <summary>The whole file, or null when it does not exist.</summary>
    public static byte[]? ReadFile(string file) => Exists(file) ? File.ReadAllBytes(file) : null;

    /// <summary>The whole file, or null when it does not exist. A read error faults the task.</summary>
    public static async Task<byte[]?> ReadFileAsync(string file) =>
        Exists(file) ? await File.ReadAllBytesAsync(file).ConfigureAwait(false) : null;

    public static void WriteFile(string file, string data) => WriteFile(file, Encoding.UTF8.GetBytes(data));

    public static void WriteFile(string file, byte[] data)
    {
        try
        {
            FileTools.WriteBytesFile(file, data);
        }
        catch (Exception e)
        {
            GameLog.LogError(e);
        }
    }

    public static Task WriteFileAsync(string file, string data) => Task.Run(() => WriteFile(file, data));

    public static Task WriteFileAsync(string file, byte[] data) => Task.Run(() => WriteFile(file, data));

    /// <summary>Creates the folder and its missing ancestors; with <paramref name="clean"/> it ends up empty.</summary>
    public static void CreateDir(string? str, bool clean = false)
    {
        if (string.IsNullOrEmpty(str))
            return;

        if (clean)
            DeleteDir(str);
        Directory.CreateDirectory(str);
    }

    public static void DeleteDir(string str)
    {
        if (Directory.Exists(str))
            Directory.Delete(str, recursive: true);
    }

    public static void DeleteFile(string str)
    {
        if (Exists(str))
            File.Delete(str);
    }

    /// <summary>Copies a folder's content, without the files whose names start with "." or "~".</summary>
    public static void CopyDir(string from, string to)
    {
        if (!Directory.Exists(from))
            return;

        CreateDir(to);
        var source = new DirectoryInfo(from);
        foreach (var file in source.GetFiles().Where(file => file.Name[0] is not ('.' or '~')))
            file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
        foreach (var folder in source.GetDirectories())
            CopyDir(folder.FullName, Path.Combine(to, folder.Name));
    }
}
