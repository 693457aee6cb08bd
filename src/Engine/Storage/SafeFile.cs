using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace LanternHunt.Engine;

/// <summary>Saves that leave the old content or the new, whenever they are interrupted.</summary>
public static class SafeFile
{
    private const string DraftExtension = ".tmp";

    // Files that could not be opened, and so hold something that nobody has seen.
    private static readonly ConcurrentDictionary<string, bool> Unread = new();

    /// <summary>The file system. A test puts a failing one in its place.</summary>
    public static FileSteps Disk { get; set; } = new();

    /// <summary>Replaces the file with UTF-8 text, creating its folder when missing.</summary>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces the file, creating its folder when missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false) =>
        Write(path, content, ownerOnly, Disk);

    /// <summary>The file's text, or null when there is no such file. A file that cannot be opened throws.</summary>
    public static string? ReadText(string path) => Path.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// The record in a file, or null when there is no such file. Every failure is passed on, and none costs the
    /// content: a text for which <paramref name="parse"/> throws is set aside at once, and a file that cannot be
    /// opened is set aside before a save replaces it.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T?> parse)
        where T : class
    {
        path = Path.GetFullPath(path);
        Unread[path] = true;
        var text = ReadText(path);
        Unread.TryRemove(path, out _);
        try
        {
            return text is null ? null : parse(text);
        }
        catch
        {
            SetAside(path);
            throw;
        }
    }

    /// <summary>Moves a damaged file to a dated name beside it, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Deletes the drafts of saves that a crash cut short. Call it while nothing saves in the folder.</summary>
    public static void DiscardDrafts(string folder)
    {
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        // The player may have chosen a folder that holds other things too, so only a draft's exact name will do.
        foreach (var path in Directory.GetFiles(folder, "*" + DraftExtension, everywhere))
        {
            if (Path.GetFileName(path).Split('.') is [_, .., var id, _] && Guid.TryParseExact(id, "N", out _))
                Discard(path, Disk);
        }
    }

    /// <summary>Whether the exception is one that the file system raises for a file it cannot handle.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static string Dated(string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}.damaged-{Clock.Now:yyyyMMdd-HHmmss}");

    internal static string AsideName(string path)
    {
        var dated = Dated(path);
        var aside = dated;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{dated}-{copy}";
        return aside;
    }

    internal static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly, FileSteps steps)
    {
        path = Path.GetFullPath(path);
        var temporary = $"{path}.{Guid.NewGuid():N}{DraftExtension}";
        steps.CreateFolder(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = steps.Create(temporary, ownerOnly))
            {
                steps.Write(file, content);
                steps.Flush(file);
            }
            if (Unread.ContainsKey(path) && Path.Exists(path))
                SetAside(path);
            steps.Replace(temporary, path);
            Unread.TryRemove(path, out _);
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
            // A draft that stays costs only its room.
        }
    }
}
