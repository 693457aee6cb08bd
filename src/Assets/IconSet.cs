using System.IO.Compression;

namespace LanternHunt.Assets;

/// <summary>A set of SVG icons that the build put beside the program. Safe to use from any thread.</summary>
public sealed class IconSet
{
    private readonly Lazy<ZipArchive> _archive;

    private IconSet(string name) =>
        _archive = new(() => ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "Icons", name + ".zip")));

    /// <summary>Emoji by their names, such as "red-heart".</summary>
    public static IconSet Emoji { get; } = new("noto");

    /// <summary>Round flags by their lower-case country codes.</summary>
    public static IconSet Flags { get; } = new("circle-flags");

    public IReadOnlyList<string> Names
    {
        get
        {
            lock (_archive)
                return [.. _archive.Value.Entries.Select(entry => Path.GetFileNameWithoutExtension(entry.Name))];
        }
    }

    /// <summary>The icon's SVG document, or null when the set has no such icon.</summary>
    public string? ReadSvg(string name)
    {
        lock (_archive)
        {
            if (_archive.Value.GetEntry(name + ".svg") is not { } entry)
                return null;
            using var reader = new StreamReader(entry.Open());
            return reader.ReadToEnd();
        }
    }
}
