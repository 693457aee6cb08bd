using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text;

namespace LanternHunt.Engine;

/// <summary>Saves that leave the old content or the new, whenever they are interrupted.</summary>
public static class SafeFile
{
    private const string DraftExtension = ".tmp";

    private const string GenerationExtension = ".previous";

    // Files that a save must set aside before it replaces them: one that could not be opened, and so holds something
    // that nobody has seen, and a damaged one that could not be set aside when it was read.
    private static readonly ConcurrentDictionary<string, bool> Unread = new();

    // Files that keep a generation but save without it, since something that is not a file stands in its place.
    private static readonly ConcurrentDictionary<string, bool> Copyless = new();

    // The files that keep a generation: a copy of their last content beside them, which a damaged file gives way to.
    private static readonly ConcurrentDictionary<string, bool> Kept = new();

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
    /// opened is set aside before a save replaces it. A file that <paramref name="keepsGeneration"/> has each later
    /// save write its content a second time beside it, and gives way to that generation when damaged, missing or
    /// unopenable; <paramref name="restored"/> then hears why, unless the file was only missing. Reading never
    /// depends on writing: what cannot be set aside yet is set aside by the next save that can.
    /// </summary>
    public static T? Load<T>(
        string path,
        Func<string, T?> parse,
        bool keepsGeneration = false,
        Action<Exception>? restored = null
    )
        where T : class => LoadContent(path, content => parse(Decode(content)), keepsGeneration, restored);

    /// <inheritdoc cref="Load{T}(string, Func{string, T}, bool, Action{Exception})"/>
    internal static T? LoadContent<T>(
        string path,
        Func<byte[], T?> parse,
        bool keepsGeneration,
        Action<Exception>? restored = null
    )
        where T : class
    {
        path = Path.GetFullPath(path);
        if (!keepsGeneration)
        {
            var only = Parse(path, ReadUnseen(path), parse, out var failure);
            failure?.Error.Throw();
            return only;
        }

        Kept[path] = true;
        byte[]? content;
        Damage? damage;
        T? record = null;
        try
        {
            content = ReadUnseen(path);
            record = Parse(path, content, parse, out damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // It stays unread, and so is set aside before a save replaces it; until then its copy stands in.
            (content, damage) = (null, new(ExceptionDispatchInfo.Capture(error), null));
            Log.Warning($"{path} cannot be opened: {error.Message}");
        }
        if (damage is null && content is not null)
            return record;
        if (damage is { Aside: { } aside })
            Log.Warning($"{path} was damaged and is now {aside}.");
        else if (damage is not null && content is not null)
            Log.Warning($"{path} was damaged and is set aside once its folder can be written.");
        if (TakeGeneration(path, parse, out var earlier))
        {
            if (damage is not null)
                restored?.Invoke(damage.Error.SourceException);
            return earlier;
        }
        damage?.Error.Throw();
        return null;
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
        Replace(path, content, ownerOnly, steps);
        // Written from the content in hand, never copied from the file, which something else may have damaged.
        if (Kept.ContainsKey(path) && MakeRoomForGeneration(path, steps))
            Replace(GenerationOf(path), content, ownerOnly, steps);
    }

    /// <summary>The name of the generation that a file which keeps one has beside it.</summary>
    internal static string GenerationOf(string path) => path + GenerationExtension;

    private static void Replace(string path, ReadOnlySpan<byte> content, bool ownerOnly, FileSteps steps)
    {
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

    /// <summary>
    /// Whether the generation can be written: a folder or anything else that is not a file in its place is set aside
    /// first, and when it cannot be, the file is saved without a generation, with one warning for the process.
    /// </summary>
    private static bool MakeRoomForGeneration(string path, FileSteps steps)
    {
        var generation = GenerationOf(path);
        if (!Path.Exists(generation) || File.Exists(generation))
            return true;
        try
        {
            var aside = AsideName(generation);
            steps.Move(generation, aside);
            Copyless.TryRemove(path, out _);
            Log.Warning($"{generation} was not a file and is now {aside}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (Copyless.TryAdd(path, true))
                Log.Warning($"{generation} is not a file and cannot be moved, so {path} is saved without a copy.");
            return false;
        }
    }

    /// <summary>Reads the generation of a file that was damaged or missing, and puts it back in the file's place.</summary>
    private static bool TakeGeneration<T>(string path, Func<byte[], T?> parse, out T? record)
        where T : class
    {
        record = null;
        var generation = GenerationOf(path);
        byte[]? content;
        try
        {
            content = ReadUnseen(generation);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // It stays unread, and so is set aside before a save replaces it.
            return false;
        }
        record = Parse(generation, content, parse, out var damage);
        if (damage is not null)
            Log.Warning($"{generation} was damaged too and is now {damage.Aside ?? "set aside once it can be"}.");
        if (content is null || damage is not null)
            return false;

        Log.Warning($"{path} is restored from its copy.");
        try
        {
            Replace(path, content, ownerOnly: OwnerOnly(generation), Disk);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Until the file is replaced, the next load takes the generation again.
        }
        return true;
    }

    /// <summary>
    /// The content's record. When <paramref name="parse"/> throws, the reason is given and the file is set aside, or
    /// when its folder cannot be written, left for the next save to set aside.
    /// </summary>
    private static T? Parse<T>(string path, byte[]? content, Func<byte[], T?> parse, out Damage? damage)
        where T : class
    {
        damage = null;
        try
        {
            return content is null ? null : parse(content);
        }
        catch (Exception error)
        {
            damage = new(ExceptionDispatchInfo.Capture(error), TrySetAside(path));
            return null;
        }
    }

    private static string? TrySetAside(string path)
    {
        try
        {
            return SetAside(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Unread[path] = true;
            return null;
        }
    }

    /// <summary>The file's content, or null when there is no such file. One that cannot be opened throws and stays unread.</summary>
    private static byte[]? ReadUnseen(string path)
    {
        Unread[path] = true;
        var content = Path.Exists(path) ? File.ReadAllBytes(path) : null;
        Unread.TryRemove(path, out _);
        return content;
    }

    /// <summary>Decodes as <see cref="File.ReadAllText(string)"/> does, byte-order marks included.</summary>
    private static string Decode(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static bool OwnerOnly(string path) =>
        !OperatingSystem.IsWindows()
        && (File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead)) == 0;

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

    /// <summary>Why a file could not be used, and where it was set aside, if it could be.</summary>
    private sealed record Damage(ExceptionDispatchInfo Error, string? Aside);
}
