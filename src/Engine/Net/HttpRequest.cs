namespace LanternHunt.Engine;

/// <summary>What <see cref="Http"/> sends.</summary>
public sealed record HttpRequest(string Url)
{
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Sent in this order. "Content-Type" describes the body.</summary>
    public OrderedDictionary<string, string> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>For the whole exchange, by <see cref="Clock"/>. 0 asks for the default, which only ends an exchange that has died.</summary>
    public int TimeoutSeconds { get; init; }

    /// <summary>Told, on another thread, what share of the answer has arrived.</summary>
    public Action<float>? OnProgress { get; init; }

    // A record would print its headers, and those carry tokens.
    public override string ToString() => $"{Method} {Url}";
}
