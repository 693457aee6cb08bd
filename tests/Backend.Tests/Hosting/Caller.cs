using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Tests;

/// <summary>Sends requests with a fixed set of headers. A body that is a string is sent as it stands.</summary>
public sealed class Caller(TestServer server, Dictionary<string, string> headers)
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    public Caller With(string name, string value) => new(server, new(headers) { [name] = value });

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path);

    public Task<Answer> Post(string path, object? body = null) => Send(HttpMethod.Post, path, body);

    public async Task<Answer> Send(HttpMethod method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(method, server.Server.Url + path);
        if (body is not null)
            request.Content = new StringContent(
                body as string ?? JsonSerializer.Serialize(body),
                Encoding.UTF8,
                "application/json"
            );
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        using var response = await Client.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}

public sealed record Answer(int Status, string Text)
{
    /// <summary>The body of an answer that must have been a success.</summary>
    public JsonNode Json
    {
        get
        {
            Assert.True(Status == 200, $"The server answered {Status}: {Text}");
            return JsonNode.Parse(Text)!;
        }
    }

    public JsonNode Data => Json["data"]!;

    public override string ToString() => $"{Status} {Text}";
}
