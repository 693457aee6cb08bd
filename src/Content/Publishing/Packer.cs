namespace LanternHunt.Content.Publishing;

/// <summary>Brings a folder up to date with a set of files.</summary>
public static class Packer
{
    /// <summary>Files that are right already keep their dates, so that the build does not copy them again.</summary>
    public static void Pack(IReadOnlyDictionary<string, ContentFile> files, string folder, ArtCache cache)
    {
        var byPath = files.ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        var byArtwork = byPath.GroupBy(file => (file.Value as ArtFile)?.Work.Key);
        Parallel.ForEach(
            byArtwork,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            related =>
            {
                foreach (var (path, file) in related)
                    WriteIfChanged(path, cache.Read(file));
            }
        );
    }

    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
