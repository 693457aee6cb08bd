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
        CancellationToken abandoned
    )
    {
        var file =
            ServedContent.Find(path ?? "", ContentAnnouncer.Today(time))
            ?? throw Refusal.NotFound("The catalogue holds no such file.");
        return Results.Bytes(await shop.Fetch(file, abandoned), MediaTypeOf(path));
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
