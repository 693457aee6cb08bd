using System.IO.Compression;
using System.Text;

namespace LanternHunt.Engine;

/// <summary>
/// A zip archive of assets, unpacked into memory. An asset's name is its entry's name without the extension.
/// What was taken from a bundle outlives it.
/// </summary>
public sealed class Bundle
{
    private const long MaxUnpackedBytes = 128 << 20;
    private const int MaxEntries = 4096;

    private readonly Dictionary<string, byte[]> _assets;

    private Bundle(Dictionary<string, byte[]> assets) => _assets = assets;

    public IReadOnlyCollection<string> Names => _assets.Keys;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Null when the file is missing or not a bundle: truncated, no archive, or absurdly large.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Read(file);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Null when the content is not a bundle.</summary>
    public static Bundle? Read(Stream content)
    {
        try
        {
            using var archive = new ZipArchive(content, ZipArchiveMode.Read, leaveOpen: true);
            return Unpack(archive.Entries);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException)
        {
            return null;
        }
    }

    public bool Contains(string name) => _assets.ContainsKey(name);

    public byte[]? LoadBytes(string name) => _assets.GetValueOrDefault(name);

    public string? LoadText(string name) => LoadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Null when the asset is missing or not a picture.</summary>
    public Texture? LoadTexture(string name) => LoadBytes(name) is { } bytes ? Texture.Decode(bytes) : null;

    public void Close()
    {
        _assets.Clear();
        IsOpen = false;
    }

    private static Bundle? Unpack(IReadOnlyCollection<ZipArchiveEntry> entries)
    {
        if (entries.Count > MaxEntries || entries.Sum(entry => Math.Abs((double)entry.Length)) > MaxUnpackedBytes)
            return null;

        var assets = new Dictionary<string, byte[]>();
        foreach (var entry in entries.Where(entry => entry.Name != ""))
        {
            // Only the declared length is read, so an entry that lies about it cannot fill the memory.
            var bytes = new byte[Math.Max(entry.Length, 0)];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            assets[Path.GetFileNameWithoutExtension(entry.Name)] = bytes;
        }
        return new Bundle(assets);
    }
}
