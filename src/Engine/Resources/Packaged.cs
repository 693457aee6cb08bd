namespace LanternHunt.Engine;

/// <summary>
/// The content shipped with the program, read at once. The name "Configs/X" means the file <c>Configs/X</c> of the
/// packaged folder, with or without one of the known extensions. Every reader gives null for a missing resource.
/// </summary>
public static class Packaged
{
    private static readonly string[] Extensions = ["", ".json", ".png", ".jpg", ".wav", ".ab"];

    public static string? Find(string name)
    {
        var segments = name.Split('/');
        if (!segments.All(FileName.IsValid))
            return null;
        var stem = Path.Combine([AppPaths.PackagedFolder, .. segments]);
        return Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
    }

    public static string? LoadText(string name) => Find(name) is { } path ? File.ReadAllText(path) : null;

    public static byte[]? LoadBytes(string name) => Find(name) is { } path ? File.ReadAllBytes(path) : null;

    public static Texture? LoadTexture(string name) => LoadBytes(name) is { } bytes ? Texture.Decode(bytes) : null;

    public static Bundle? LoadBundle(string name) => Find(name) is { } path ? Bundle.Open(path) : null;

    public static AudioClip? LoadAudio(string name) =>
        Find(name) is { } path ? AudioClip.Open(Path.GetFileNameWithoutExtension(name), File.OpenRead(path)) : null;

    /// <summary>The names of the resources directly in a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> NamesIn(string folder)
    {
        var path = Path.Combine(AppPaths.PackagedFolder, folder);
        if (!folder.Split('/').All(FileName.IsValid) || !Directory.Exists(path))
            return [];
        var names = Directory.GetFiles(path).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");
        return [.. names.Order(StringComparer.Ordinal)];
    }
}
