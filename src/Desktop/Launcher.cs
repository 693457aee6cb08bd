using System.Text.Json;
using LanternHunt.Backend;
using LanternHunt.Game.Kit;
using LanternHunt.Game.Services;
using LanternHunt.Game.Shell;
using LanternHunt.Platform;
using LanternHunt.Platform.Local;

namespace LanternHunt.Desktop;

/// <summary>Puts the engine, the server, the stand-ins and the game together. It needs no window, so tests use it too.</summary>
public sealed class Launcher : IDisposable
{
    private readonly NativeHeap _nativeHeap = new();
    private readonly DataFolderLock _folderLock;

    /// <summary>Reads the data folder, starts the server and installs the platform's stand-ins. Any thread may call it.</summary>
    /// <param name="whenFolderIsOurs">Called as soon as no other run of the game can use the data folder.</param>
    /// <exception cref="DataFolderException">The data folder is in use or cannot be written.</exception>
    /// <exception cref="LaunchException">
    /// The settings or the server's address are wrong, or the device id cannot be read or stored.
    /// </exception>
    public Launcher(LaunchOptions options, Action? whenFolderIsOurs = null)
    {
        Options = options;
        Clock.Provider = options.Time;
        AppPaths.DataFolder = options.DataFolder;
        _folderLock = DataFolderLock.Acquire(AppPaths.DataFolder);
        whenFolderIsOurs?.Invoke();
        try
        {
            SafeFile.DiscardDrafts(AppPaths.DataFolder);
            // The stand-ins read files of their own, so they are made ready beside the settings and the server.
            var platform = Task.Run(InstallPlatform);
            try
            {
                var settings = LoadSettings();
                var serverUrl = options.ServerUrl ?? settings.ServerUrl;
                Server = serverUrl.Length == 0 ? StartServer() : null;
                Settings.Current = settings with { ServerUrl = Server?.Url ?? CheckedAddress(serverUrl) };
                Prefs.Open();
            }
            finally
            {
                Task.WhenAny(platform).Wait();
            }
            platform.GetAwaiter().GetResult();
        }
        catch
        {
            // A launch that fails leaves the folder free for the next, and no server behind.
            Server?.Dispose();
            _folderLock.Dispose();
            throw;
        }
    }

    public LaunchOptions Options { get; }

    /// <summary>The game's own server; null when it uses another.</summary>
    public BackendServer? Server { get; }

    /// <summary>Creates the world and installs the stand-ins. The game itself waits for <see cref="StartGame"/>.</summary>
    public World CreateWorld(IHost host)
    {
        var world = new World(host);
        world.Background = Palette.Night;
        Prefs.SaveAfterFrames(world);
        UnsavedFiles.RetryIn(world);
        InstallStandIns();
        return world;
    }

    public void StartGame() => GameScenes.Start();

    public void Dispose()
    {
        Prefs.Save();
        Server?.Dispose();
        _folderLock.Dispose();
        _nativeHeap.Dispose();
    }

    private static Settings LoadSettings()
    {
        try
        {
            return Settings.Load(AppPaths.DataFolder);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            throw new LaunchException($"{AppPaths.InData(Settings.FileName)} cannot be used: {error.Message}", error);
        }
    }

    private static string CheckedAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri.AbsoluteUri.TrimEnd('/') + "/"
            : throw new LaunchException(
                $"The server \"{url}\" is neither an https address nor an http address on this machine."
            );

    private static void InstallPlatform()
    {
        try
        {
            LocalPlatform.Install(SystemLanguage.Tag, ServerIdentity.OnStoreSeen);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new LaunchException($"The device id cannot be read or stored: {error.Message}", error);
        }
    }

    private void InstallStandIns()
    {
        LocalPlatform.InstallAds(new PlaceholderAds());
        LocalPlatform.InstallPurchases(PurchaseDialog.Presenter);
        PlatformServices.ShareSheet = new LocalShareSheet(StandInNotices.Shared);
        PlatformServices.Links = new LocalDynamicLinks(Options.Link);
        PlatformServices.Review = new LocalReviewService(StandInNotices.Review);
        OutsideAddress.Copied = StandInNotices.AddressCopied;
        ServerIdentity.Use(Server is null ? Settings.Current.ServerUrl : ServerIdentity.BuiltIn);
    }

    private BackendServer StartServer()
    {
        var options = new BackendOptions(AppPaths.InData("Server")) { Time = Options.Time, Log = Log.Warning };
        return BackendServer.Start(options with { CacheFolder = Options.PictureCacheFolder ?? options.CacheFolder });
    }
}
