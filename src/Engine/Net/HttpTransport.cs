/*
 * Carries one request from address check to finished response, holding the whole body in memory.
 * Exchange builds the message, picks one of two shared clients and lets ReadBody collect the
 * content, all under one timeout token. A refused address, timeout or transport error comes back
 * with status 0, while an HTTP error status keeps its number and body.
 */
using System.Text;

namespace LanternHunt.Engine;

/// <summary>One HTTP exchange, on any thread. Every failure becomes a response.</summary>
internal static class HttpTransport
{
    private const int DefaultTimeoutSeconds = 300;
    /// <summary>
    /// 64 MiB, counted as bytes arrive, so it also binds an answer that declares no length.
    /// </summary>
    private const int MaxBodyBytes = 64 << 20;
    private const int ChunkBytes = 32 << 10;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    /// <summary>
    /// Requests to this machine go direct, since a proxy would take a loopback address for its own.
    /// </summary>
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    public static async Task<HttpResponse> Exchange(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !Http.IsSecure(address))
            return HttpResponse.NoAnswer("The address is neither https nor http to this machine");

        var seconds = request.TimeoutSeconds > 0 ? request.TimeoutSeconds : DefaultTimeoutSeconds;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(seconds), Clock.Provider);
        try
        {
            using var message = CreateMessage(request, address);
            var client = address.IsLoopback ? Loopback : Remote;
            // Returns once the headers are in, so ReadBody can limit and report the body as it
            // arrives, still under the same token.
            using var answer = await client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var body = await ReadBody(answer.Content, request.OnProgress, timeout.Token).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            // Redirects are not followed, so a 302 counts as an error just as a 404 does.
            var error = answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}";
            return new HttpResponse(status, body, error);
        }
        catch (OperationCanceledException)
        {
            return HttpResponse.NoAnswer("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or NotSupportedException)
        {
            return HttpResponse.NoAnswer(error.Message);
        }
        catch (FormatException)
        {
            return HttpResponse.NoAnswer("A header of the request is malformed");
        }
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<float>? onProgress, CancellationToken stop)
    {
        using var stream = await content.ReadAsStreamAsync(stop).ConfigureAwait(false);
        // A body of known length fills one array, and large ones leave no trail of outgrown copies behind.
        using var body = content.Headers.ContentLength is > 0 and <= MaxBodyBytes and var length
            ? new MemoryStream((int)length)
            : new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, stop).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Checked after each write, so the excess is at most one chunk. Exchange turns the
            // exception into status 0, although a real status had arrived.
            if (body.Length > MaxBodyBytes)
                throw new IOException("The answer is too large");
            if (content.Headers.ContentLength is { } total)
                onProgress?.Invoke((float)body.Length / total);
        }
        // The inner array can be handed over uncopied only when no spare capacity follows the
        // data.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    private static HttpRequestMessage CreateMessage(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in request.Headers)
        {
            // .NET refuses content headers on the message itself. Without a body they are dropped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }
        return message;
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            // A redirect would carry the token headers to a host that nobody checked.
            AllowAutoRedirect = false,
            RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
        };
        // The client's default limit of 100 seconds would cut longer requests short; the token in
        // Exchange does the timing.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
