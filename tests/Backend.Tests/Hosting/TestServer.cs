using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;

namespace LanternHunt.Backend.Tests;

/// <summary>The real server on a temporary folder, with a clock that the test moves.</summary>
public sealed class TestServer : TimeProvider, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Func<BackendOptions, BackendOptions> _configure;

    public TestServer()
        : this(options => options) { }

    private TestServer(Func<BackendOptions, BackendOptions> configure)
    {
        _configure = configure;
        Server = Start();
    }

    /// <summary>A server whose options <paramref name="configure"/> changes at every start.</summary>
    public static TestServer With(Func<BackendOptions, BackendOptions> configure) => new(configure);

    public BackendServer Server { get; private set; }

    /// <summary>A server with other limits than the defaults.</summary>
    public static TestServer With(ServingLimits limits) => new(options => options with { Limits = limits });

    public string DataFolder => _folder.Root;

    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 22, 30, 15, TimeSpan.Zero);

    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>The running server's store, to look into.</summary>
    public Database Store => Server.Services.GetRequiredService<Database>();

    /// <summary>A caller that has not signed in.</summary>
    public Caller Stranger => new(this, []);

    public override DateTimeOffset GetUtcNow() => Now;

    public async Task<SignedInPlayer> SignIn(string secret, Caller? from = null)
    {
        var answer = await (from ?? Stranger)
            .With("X-APP-ID", "calico-lantern-hunt")
            .Post("auth/api/v1/tokens/provider/secret", new { secret });
        return new SignedInPlayer(this, answer.Data);
    }

    public void Restart(Action? whileDown = null)
    {
        Server.Ready.Wait();
        Server.Dispose();
        whileDown?.Invoke();
        Server = Start();
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }

    private BackendServer Start() =>
        BackendServer.Start(_configure(new BackendOptions(DataFolder) { Time = this, Log = LogLines.Enqueue }));
}
