using System.Globalization;
using System.Text;

namespace LanternHunt.Engine;

/// <summary>Saves that leave the old content or the new, whenever they are interrupted.</summary>
public static class SafeFile
{
    private static readonly FileSteps Disk = new();

    /// <summary>Replaces the file with UTF-8 text, creating its folder when missing.</summary>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces the file, creating its folder when missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false) =>
        Write(path, content, ownerOnly, Disk);

    /// <summary>The file's text, or null when there is no such file. A file that cannot be opened throws.</summary>
    public static string? ReadText(string path) => Path.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Moves a damaged file to a dated name beside it, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether the exception is one that the file system raises for a file it cannot handle.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static string AsideName(string path)
    {
        var dated = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = dated;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{dated}-{copy}";
        return aside;
    }

    internal static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly, FileSteps steps)
    {
        path = Path.GetFullPath(path);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        steps.CreateFolder(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = steps.Create(temporary, ownerOnly))
            {
                steps.Write(file, content);
                steps.Flush(file);
            }
            steps.Replace(temporary, path);
        }
        catch
        {
            Discard(temporary, steps);
            throw;
        }
    }

    private static void Discard(string temporary, FileSteps steps)
    {
        try
        {
            steps.Delete(temporary);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The caller is about to hear of the failure that matters.
        }
    }
}
