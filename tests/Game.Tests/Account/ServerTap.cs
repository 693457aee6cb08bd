using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace LanternHunt.Game.Tests;

/// <param name="Path">With its query, and without the leading "/".</param>
/// <param name="Headers">Without those that the transport adds by itself.</param>
public sealed record TappedRequest(
    string Method,
    string Path,
    Dictionary<string, string> Headers,
    string Body,
    DateTimeOffset Time
)
{
    /// <summary>Such as "POST device/api/v1/devices [Content-Type X-APP-ID]".</summary>
    public override string ToString() =>
        $"{Method} {Path} [{string.Join(' ', Headers.Keys.Order(StringComparer.Ordinal))}]";
}

/// <summary>Stands between the game and its server: records every request, and can answer in the server's place.</summary>
public sealed class ServerTap
{
    private static readonly TimeSpan StallPoll = TimeSpan.FromMilliseconds(20);
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ConcurrentQueue<TappedRequest> _requests = [];
    private readonly string _serverUrl = Settings.Current.ServerUrl;
    private readonly GameDriver _game;

    /// <summary>Create it before the first frame.</summary>
    public ServerTap(GameDriver game)
    {
        _game = game;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).Wait();
        Settings.Current = Settings.Current with { ServerUrl = app.Urls.Single() + "/" };
    }

    /// <summary>While set, every connection is cut without an answer.</summary>
    public bool IsDown { get; set; }

    /// <summary>While set, every request is accepted and left waiting.</summary>
    public bool IsStalled { get; set; }

    /// <summary>An answer to give in the server's place, or null to pass the request on.</summary>
    public Func<TappedRequest, (int Status, string Body)?> Intercept { get; set; } = _ => null;

    public TappedRequest[] Requests(params string[] pathPrefixes) =>
        [.. _requests.Where(request => pathPrefixes.Any(request.Path.StartsWith))];

    private async Task Serve(HttpContext context)
    {
        var incoming = context.Request;
        var request = new TappedRequest(
            incoming.Method,
            $"{incoming.Path}{incoming.QueryString}"[1..],
            incoming
                .Headers.Where(header => header.Key is not ("Host" or "Content-Length" or "traceparent"))
                .ToDictionary(header => header.Key, header => $"{header.Value}"),
            await new StreamReader(incoming.Body).ReadToEndAsync(),
            _game.Now
        );
        _requests.Enqueue(request);
        while (IsStalled)
            await Task.Delay(StallPoll, context.RequestAborted);
        if (IsDown)
        {
            context.Abort();
        }
        else if (Intercept(request) is var (status, body))
        {
            context.Response.StatusCode = status;
            await context.Response.WriteAsync(body);
        }
        else
        {
            await Forward(request, context);
        }
    }

    private async Task Forward(TappedRequest request, HttpContext context)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), _serverUrl + request.Path);
        if (request.Body != "")
            message.Content = new StringContent(request.Body, Encoding.UTF8, "application/json");
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        using var answer = await Client.SendAsync(message);
        context.Response.StatusCode = (int)answer.StatusCode;
        // Writing even nothing to a 204 throws and cuts the connection, under the game's next request.
        if (answer.StatusCode != HttpStatusCode.NoContent)
            await answer.Content.CopyToAsync(context.Response.Body);
    }
}
