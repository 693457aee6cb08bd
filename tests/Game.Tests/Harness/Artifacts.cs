namespace LanternHunt.Game.Tests;

/// <summary>The repository's folder for what tests leave behind.</summary>
public static class Artifacts
{
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>Painted once, for every test.</summary>
    public static string PictureCache => Path.Combine(Path.GetTempPath(), "lantern-hunt-test-pictures");

    /// <summary>A file's path below <c>artifacts/</c>, whose folder then exists.</summary>
    public static string PathOf(string folder, string file) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", folder)).FullName, file);

    /// <summary>Where a picture of a screen goes: <c>artifacts/screens/NAME.png</c>, or a folder of the language.</summary>
    public static string ScreenPath(string languageTag, string name) =>
        PathOf(languageTag.StartsWith("en") ? "screens" : $"screens/{languageTag}", name + ".png");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "LanternHunt.slnx")))
            folder =
                folder.Parent ?? throw new DirectoryNotFoundException("The tests must run from inside the repository.");
        return folder.FullName;
    }
}
