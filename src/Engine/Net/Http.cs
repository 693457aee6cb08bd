namespace LanternHunt.Engine;

/// <summary>HTTP requests. A task never faults, and completes on the main thread in a later frame than the call.</summary>
public static class Http
{
    /// <summary>Whether there is a network. While there is none, every request fails without being sent.</summary>
    public static bool IsReachable { get; set; } = true;

    /// <summary>The error of every request made while there is no network.</summary>
    public const string Unreachable = "The network is not reachable";

    /// <summary>Whether the address is encrypted or stays on this machine. No request goes to any other.</summary>
    public static bool IsSecure(Uri address) =>
        address.Scheme is "https" or "wss" || (address.Scheme is "http" or "ws" && address.IsLoopback);

    public static Task<HttpResponse> Get(string url) => Send(new HttpRequest(url));

    public static Task<HttpResponse> Send(HttpRequest request) =>
        IsReachable
            ? Background.RunAsync(() => HttpTransport.Exchange(request))
            : Background.Run(() => HttpResponse.NoAnswer(Unreachable));
}
