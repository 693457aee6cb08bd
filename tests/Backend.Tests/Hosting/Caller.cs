/*
 * Sends test requests to a server and returns status and body as an Answer. With and From leave
 * their caller as it is and return another, so a test can derive several identities from one. Send
 * picks the HttpClient for the source address, and ClientFrom makes its sockets leave from there.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Tests;

/// <summary>
/// Sends requests with a fixed set of headers, from 127.0.0.1 or another loopback address that stands for another
/// machine. A body that is a string is sent as it stands.
/// </summary>
public sealed class Caller(TestServer server, Dictionary<string, string> headers, IPAddress? source = null)
{
    /// <summary>
    /// The source address is fixed in a client's handler, so there is one client per address,
    /// shared by all callers and servers.
    /// </summary>
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> Clients = [];

    /// <summary>
    /// The headers are copied before the change, so a repeated name replaces the value in the new
    /// caller only.
    /// </summary>
    public Caller With(string name, string value) => new(server, new(headers) { [name] = value }, source);

    public Caller From(IPAddress address) => new(server, headers, address);

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path);

    public Task<Answer> Post(string path, object? body = null) => Send(HttpMethod.Post, path, body);

    public async Task<Answer> Send(HttpMethod method, string path, object? body = null)
    {
        // Paths are given without a leading slash, so Url has to end in one.
        using var request = new HttpRequestMessage(method, server.Server.Url + path);
        // A null body sends no content at all, while an empty string sends an empty body marked as
        // JSON.
        if (body is not null)
            request.Content = new StringContent(
                body as string ?? JsonSerializer.Serialize(body),
                Encoding.UTF8,
                "application/json"
            );
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        using var response = await Clients.GetOrAdd(source ?? IPAddress.Loopback, ClientFrom).SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private static HttpClient ClientFrom(IPAddress address) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                    {
                        NoDelay = true,
                    };
                    try
                    {
                        // Binding must come before connecting, or the system would choose the
                        // source address itself. Port 0 lets it pick a free port.
                        socket.Bind(new IPEndPoint(address, 0));
                        var server = context.DnsEndPoint;
                        // The host has to be a literal IP address, because Parse throws on a name.
                        await socket.ConnectAsync(new IPEndPoint(IPAddress.Parse(server.Host), server.Port), cancel);
                        // From here the stream owns the socket, so only the failure path below
                        // disposes it directly.
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );
}

public sealed record Answer(int Status, string Text)
{
    /// <summary>The body of an answer that must have been a success.</summary>
    public JsonNode Json
    {
        get
        {
            // Any status but 200 fails the test here and shows the server's own text.
            Assert.True(Status == 200, $"The server answered {Status}: {Text}");
            return JsonNode.Parse(Text)!;
        }
    }

    public JsonNode Data => Json["data"]!;

    public override string ToString() => $"{Status} {Text}";
}
