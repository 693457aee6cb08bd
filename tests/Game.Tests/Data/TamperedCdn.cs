using System.Collections.Concurrent;

namespace LanternHunt.Game.Tests;

/// <summary>Makes the main CDN misbehave for chosen files. Everything else comes from the real server.</summary>
public sealed class TamperedCdn
{
    private const string MainCdn = "cdn/";

    private readonly ConcurrentStack<(string PathPart, int Status, string Body)> _answers = new();
    private readonly ServerTap _tap;

    /// <summary>Create it before the first frame.</summary>
    public TamperedCdn(GameDriver game) => _tap = new ServerTap(game) { Intercept = Intercept };

    public int RequestsFor(string pathPart) => _tap.Requests(MainCdn).Count(request => request.Path.Contains(pathPart));

    /// <summary>The latest answer for a path holds.</summary>
    public void Answer(string pathPart, string body) => _answers.Push((pathPart, 200, body));

    public void Fail(string pathPart) => _answers.Push((pathPart, 503, ""));

    private (int, string)? Intercept(TappedRequest request)
    {
        var answer = _answers.FirstOrDefault(answer => request.Path.Contains(answer.PathPart));
        return request.Path.StartsWith(MainCdn) && answer != default ? (answer.Status, answer.Body) : null;
    }
}
