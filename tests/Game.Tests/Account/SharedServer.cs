using LanternHunt.Backend;

namespace LanternHunt.Game.Tests;

/// <summary>A server outside any game, for <see cref="Installation.ServerUrl"/>. Its clock starts where theirs do.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-hunt-server-");
    private readonly BackendServer _server;

    public SharedServer() =>
        _server = BackendServer.Start(
            new BackendOptions(_folder.FullName) { CacheFolder = Artifacts.PictureCache, Time = Clock }
        );

    public VirtualClock Clock { get; } = new(Installation.DefaultStart);

    public string Url => _server.Url;

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
