using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace LanternHunt.Backend;

/// <summary>Runs the server, inside the game's process or alone.</summary>
public sealed class BackendServer : IDisposable
{
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication> _app;

    private BackendServer(BackendOptions options, int port)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        _listener.Listen();
        var endPoint = (IPEndPoint)_listener.LocalEndPoint!;
        Url = $"http://{endPoint}/";
        _app = Task.Run(() => ServeAsync(options, endPoint));
    }

    /// <summary>The address, ending in "/".</summary>
    public string Url { get; }

    /// <summary>Completes when requests are being answered, and faults when the server could not start.</summary>
    public Task Ready => _app;

    /// <summary>The modules' services. Waits for <see cref="Ready"/>.</summary>
    public IServiceProvider Services => _app.GetAwaiter().GetResult().Services;

    /// <summary>
    /// Opens a loopback port (any free one by default) and returns at once. The rest starts on another thread, and
    /// early requests wait in the port's backlog.
    /// </summary>
    public static BackendServer Start(BackendOptions options, int port = 0) => new(options, port);

    /// <summary>
    /// Serves until stopped. Kestrel's usual settings, such as the certificate of an https address, are read from
    /// <c>appsettings.json</c> in the data folder and from the environment.
    /// </summary>
    public static async Task RunAsync(BackendOptions options, string[] urls, CancellationToken stop)
    {
        foreach (var url in urls)
        {
            if (
                !Uri.TryCreate(url, UriKind.Absolute, out var uri)
                || !(uri.Scheme == "https" || uri is { Scheme: "http", IsLoopback: true })
            )
                throw new ArgumentException($"\"{url}\" is neither an https address nor an http address on loopback.");
        }

        var builder = BackendApp.CreateBuilder(options);
        builder.Configuration.AddJsonFile(
            Path.GetFullPath(Path.Combine(options.DataFolder, "appsettings.json")),
            optional: true
        );
        builder.Configuration.AddEnvironmentVariables();
        builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));

        await using var app = BackendApp.Build(builder);

        // A store that cannot be opened stops a server that runs alone. The game's own serves pictures without one,
        // and tries again with each request, since a full disk may get room.
        app.Services.GetRequiredService<Database>();
        await app.StartAsync(stop);
        options.Log($"Listening on {string.Join(" and ", app.Urls)}, with the store in {options.DataFolder}.");
        await app.WaitForShutdownAsync(stop);
    }

    public void Dispose()
    {
        // On the pool, so that stopping never waits for the caller's own synchronisation context.
        Task.Run(StopAsync).GetAwaiter().GetResult();
        _listener.Dispose();
    }

    private async Task<WebApplication> ServeAsync(BackendOptions options, IPEndPoint endPoint)
    {
        try
        {
            var builder = BackendApp.CreateBuilder(options);
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener);
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
            var app = BackendApp.Build(builder);
            await app.StartAsync();
            return app;
        }
        catch (Exception error)
        {
            options.Log($"The server could not start: {error}");
            _listener.Dispose();
            throw;
        }
    }

    private async Task StopAsync()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!_app.IsCompletedSuccessfully)
            return;
        await using var app = _app.Result;
        await app.StopAsync();
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
