using System.IO.Compression;

namespace LanternHunt.Content.Painting;

internal static class Archive
{
    // A fixed date, so that equal entries give equal bytes.
    /// <summary>The local header, the central directory's record and a data descriptor, without the name.</summary>
    private const int EntryOverhead = 30 + 46 + 24;

    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A zip archive that only stores its entries: they are mostly pictures, which are compressed already.</summary>
    public static byte[] Of(IReadOnlyCollection<KeyValuePair<string, byte[]>> entries)
    {
        // Sized for all of it at once, so that a large archive leaves no outgrown copies behind.
        using var buffer = new MemoryStream(
            entries.Sum(entry => entry.Value.Length + EntryOverhead + 2 * entry.Key.Length)
        );
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }
        return buffer.ToArray();
    }
}
