using System.Text.Json;
using System.Text.Json.Nodes;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>The "cloud" paths of our own server, behind the stand-ins.</summary>
internal static class CloudServer
{
    private const int TimeoutSeconds = 10;

    /// <summary>The body of a successful answer.</summary>
    /// <exception cref="HttpRequestException">The server refused, or could not be reached.</exception>
    public static async Task<string> SendAsync(
        HttpMethod method,
        string path,
        JsonObject? body = null,
        string sessionToken = ""
    )
    {
        var request = new HttpRequest($"{Settings.Current.ServerUrl}cloud/v1/{path}")
        {
            Method = method,
            Body = body?.ToJsonString(),
            TimeoutSeconds = TimeoutSeconds,
        };
        if (body is not null)
            request.Headers["Content-Type"] = "application/json";
        if (sessionToken != "")
            request.Headers["Authorization"] = "Bearer " + sessionToken;

        var response = await Http.Send(request);
        return response.IsSuccess
            ? response.Text
            : throw new HttpRequestException($"{request} failed: {response.Error}");
    }

    /// <exception cref="JsonException">The text is not a whole <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Strict) ?? throw new JsonException("The answer is null.");

    private static JsonSerializerOptions Strict { get; } =
        new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
}
