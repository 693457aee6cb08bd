using System.IO.Compression;

namespace LanternHunt.Content.Painting;

internal static class Archive
{
    // A fixed date, so that equal entries give equal bytes.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A zip archive that only stores its entries: they are mostly pictures, which are compressed already.</summary>
    public static byte[] Of(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var buffer = new MemoryStream();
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
