using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace LanternHunt.Game.Tests;

/// <summary>Stands in for the main CDN: it passes requests on to the real server, except those that a test answers.</summary>
public sealed class TamperedCdn
{
    private readonly HttpClient _upstream = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly ConcurrentDictionary<string, byte[]?> _answers = new();
    private readonly ConcurrentQueue<string> _requests = new();

    /// <summary>Call before the game's first download.</summary>
    public TamperedCdn()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.Run(Serve);
        app.StartAsync().Wait();

        var config = new CDNConfig();
        config.InitConfig();
        config.main = app.Urls.Single() + "/";
        config.replace = [.. config.replace, config.main];
        GameConfig.RegisterConfig(config);
    }

    public int RequestsFor(string pathPart) => _requests.Count(path => path.Contains(pathPart));

    public void Answer(string pathPart, string text) => Answer(pathPart, Encoding.UTF8.GetBytes(text));

    public void Answer(string pathPart, byte[] body) => _answers[pathPart] = body;

    public void Fail(string pathPart) => _answers[pathPart] = null;

    public void Mend() => _answers.Clear();

    private async Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value!.TrimStart('/');
        _requests.Enqueue(path);
        var body = _answers.FirstOrDefault(answer => path.Contains(answer.Key)) is { Key: not null } tampered
            ? tampered.Value
            : await _upstream.GetByteArrayAsync(Settings.Current.MainCdnUrl + path);
        if (body is null)
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        else
            await context.Response.Body.WriteAsync(body);
    }
}
