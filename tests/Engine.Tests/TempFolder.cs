/*
 * Gives a test a new directory of its own, found by path through Root and the indexer, and deletes
 * it with its contents on Dispose.
 */
namespace LanternHunt.Engine.Tests;

public sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-hunt-");

    public string Root => _folder.FullName;

    public string[] Files => Directory.GetFiles(Root, "*", SearchOption.AllDirectories);

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => _folder.Delete(recursive: true);
}
