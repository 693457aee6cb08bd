using System.Diagnostics;
using System.IO.Compression;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Publishing;

/// <summary>
/// Keeps finished artworks in a folder of bounded size, dropping the least recently used. Any number of threads and
/// processes may share the folder. A folder that cannot be read or written only costs time.
/// </summary>
public sealed class ArtCache(string folder, long maxBytes = ArtCache.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 << 20;

    private const string Extension = ".art";
    private const string ClaimExtension = ".claim";
    private const string DraftExtension = ".draft";

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    /// <summary>The file's bytes. An artwork that is not kept is made on this thread, unless another is at it.</summary>
    public byte[] Read(ContentFile file) =>
        file switch
        {
            WrittenFile written => written.Write(),
            ArtFile art => TryRead(art) ?? Make(art),
            _ => throw new UnreachableException(),
        };

    /// <summary>The file's bytes, or null when its artwork is not kept or is damaged.</summary>
    public byte[]? TryRead(ArtFile file)
    {
        var path = PathOf(file.Work, Extension);
        if (!File.Exists(path))
            return null;
        try
        {
            var bytes = ReadEntry(path, file.Part);
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return bytes;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    private byte[] Make(ArtFile file)
    {
        using var claim = Claim(file.Work);
        if (TryRead(file) is { } madeMeanwhile)
            return madeMeanwhile;
        var parts = file.Work.Make();
        Keep(file.Work, Archive.Of(parts));
        return parts[file.Part];
    }

    /// <summary>Waits its turn for an artwork. The system releases the claim of a process that dies.</summary>
    private FileStream? Claim(Artwork work)
    {
        var path = PathOf(work, ClaimExtension);
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < LongestWait; Thread.Sleep(PollInterval))
        {
            try
            {
                Directory.CreateDirectory(folder);
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (Exception error) when (IsFileError(error))
            {
                var isHeldByAnother = error is IOException && File.Exists(path);
                if (!isHeldByAnother)
                    break;
            }
        }
        return null;
    }

    private void Keep(Artwork work, byte[] archive)
    {
        try
        {
            var draft = PathOf(work, $".{Guid.NewGuid():N}{DraftExtension}");
            using (var stream = File.Create(draft))
            {
                stream.Write(archive);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(work, Extension), overwrite: true);
            Trim();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Trace.TraceWarning($"{work.Key} could not be kept in {folder}: {error.Message}");
        }
    }

    private void Trim()
    {
        var files = new DirectoryInfo(folder).GetFiles().Where(file => file.Exists).ToLookup(file => file.Extension);
        var room = maxBytes;
        foreach (var kept in files[Extension].OrderByDescending(file => file.LastWriteTimeUtc))
        {
            room -= kept.Length;
            if (room < 0)
                kept.Delete();
        }

        var longAgo = DateTime.UtcNow - LongestWait * 10;
        foreach (var leftover in files[ClaimExtension].Concat(files[DraftExtension]))
        {
            if (leftover.LastWriteTimeUtc < longAgo)
                leftover.Delete();
        }
    }

    private static byte[]? ReadEntry(string path, string name)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var archive = new ZipArchive(file);
        using var content = archive.GetEntry(name)?.Open();
        using var bytes = new MemoryStream();
        content?.CopyTo(bytes);
        return content is null ? null : bytes.ToArray();
    }

    private static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;

    private string PathOf(Artwork work, string extension) => Path.Combine(folder, work.Key + extension);
}
