namespace LanternHunt;

/// <summary>A folder of one test's own, deleted with all that it holds.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-hunt-");

    public string Root => _folder.FullName;

    public string[] Files => Find("*");

    public string this[string name] => Path.Combine(Root, name);

    public string[] Find(string pattern) => Directory.GetFiles(Root, pattern, SearchOption.AllDirectories);

    public void Dispose() => _folder.Delete(recursive: true);
}
