namespace LanternHunt.Backend;

/// <summary>What one address and one connection can take of the web server, and the server in all.</summary>
public sealed record ServingLimits
{
    /// <summary>Pictures painted at once. Each easel holds tens of megabytes while it paints.</summary>
    public int Easels { get; init; } = Math.Clamp(Environment.ProcessorCount / 2, 2, 4);

    /// <summary>Requests that wait for an easel, from one address. A game downloads two files at a time.</summary>
    public int PaintersWaitingPerAddress { get; init; } = 16;

    /// <summary>Requests that wait for an easel, from every address together.</summary>
    public int PaintersWaiting { get; init; } = 128;

    /// <summary>How long a refused painting request is told to wait before it asks again.</summary>
    public TimeSpan PaintingRetryAfter { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Whether idle easels paint what players are likely to ask for next.</summary>
    public bool PaintAhead { get; init; } = true;

    /// <summary>Open connections, from every address together.</summary>
    public int Connections { get; init; } = 2048;

    /// <summary>Open connections from one address: enough for the games of a household or an office.</summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>Time for a request's line and headers to arrive, from its first byte.</summary>
    public TimeSpan HeadersTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may stay open between requests.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The slowest a request's body may arrive, after a grace of <see cref="BodyGrace"/>.</summary>
    public double BodyBytesPerSecond { get; init; } = 4096;

    public TimeSpan BodyGrace { get; init; } = TimeSpan.FromSeconds(5);
}
