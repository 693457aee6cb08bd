/*
 * Runs a backend on a temporary folder with a virtual clock that tests can reach, so that an
 * installation can be pointed at a server other than its own.
 */
using LanternHunt.Backend;

namespace LanternHunt.Game.Tests;

/// <summary>A server outside any game, for <see cref="Installation.ServerUrl"/>. Its clock starts where theirs do.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly BackendServer _server;

    public SharedServer(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        // Clock is already set here, since property initializers run before the constructor body.
        var options = new BackendOptions(_folder.Root) { CacheFolder = Artifacts.PictureCache, Time = Clock };
        _server = BackendServer.Start(adjust?.Invoke(options) ?? options);
    }

    public VirtualClock Clock { get; } = new(Installation.DefaultStart);

    public string Url => _server.Url;

    public void Dispose()
    {
        // With the folder gone, a repeated call ends here. Otherwise the server stops first,
        // because it works in that folder.
        if (!Directory.Exists(_folder.Root))
            return;
        _server.Dispose();
        _folder.Dispose();
    }
}
