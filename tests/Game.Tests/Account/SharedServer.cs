using LanternHunt.Backend;

namespace LanternHunt.Game.Tests;

/// <summary>A server outside any game, for <see cref="Installation.ServerUrl"/>. Its clock starts where theirs do.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-hunt-server-");
    private readonly BackendServer _server;

    public SharedServer(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var options = new BackendOptions(_folder.FullName) { CacheFolder = Artifacts.PictureCache, Time = Clock };
        _server = BackendServer.Start(adjust?.Invoke(options) ?? options);
    }

    public VirtualClock Clock { get; } = new(Installation.DefaultStart);

    public string Url => _server.Url;

    public void Dispose()
    {
        if (!Directory.Exists(_folder.FullName))
            return;
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
