using LanternHunt.Backend.Documents;
using LanternHunt.Backend.RemoteConfig;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.ContentHost;

/// <summary>
/// Serves the catalogue under the main and the fallback base. The query is ignored: only the current generation
/// exists, and it also answers the addresses that a game stored earlier.
/// </summary>
public sealed class ContentHostModule : IBackendModule
{
    public void AddServices(IServiceCollection services) =>
        services
            .AddSingleton(provider => new ArtCache(provider.GetRequiredService<BackendOptions>().CacheFolder))
            .AddSingleton<PaintShop>()
            .AddSingleton<IRemoteValueSource, ContentAnnouncer>()
            .AddSingleton<IPublicDocumentSource, ContentAnnouncer>();

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        routes.MapGet("cdn/{**path}", Serve);
        routes.MapGet("cdn-fallback/{**path}", Serve);
    }

    private static async Task<IResult> Serve(
        string? path,
        PaintShop shop,
        TimeProvider time,
        BackendOptions options,
        HttpContext context
    )
    {
        var file =
            ServedContent.Find(path ?? "", ContentAnnouncer.Today(time))
            ?? throw Refusal.NotFound("The catalogue holds no such file.");
        var source = SourceAddress.Of(context.Connection.RemoteIpAddress);
        if (await shop.Fetch(file, source, context.RequestAborted) is not { } bytes)
        {
            // The game's download queue tries again, and the fallback host is this server too.
            context.Response.Headers.RetryAfter = $"{options.Limits.PaintingRetryAfter.TotalSeconds:0}";
            return Results.Text(
                "Too many pictures are being painted for this address; try again shortly.",
                "text/plain; charset=utf-8",
                statusCode: StatusCodes.Status503ServiceUnavailable
            );
        }
        shop.Ahead.Served(path!);
        return Results.Bytes(bytes, MediaTypeOf(path));
    }

    private static string MediaTypeOf(string? path) =>
        Path.GetExtension(path) switch
        {
            ".json" => "application/json; charset=utf-8",
            ".jpg" => "image/jpeg",
            ".png" => "image/png",
            _ => "application/zip",
        };
}
