/*
 * Drives a running backend over HTTP and checks which content it serves, what the files hold and
 * which addresses it refuses. xUnit builds the class anew for each test, so each has its own
 * server and folder, and the painting files found there come from that test's requests alone. Most
 * tests use the shared client and read the bytes through GetJson, EntriesOf or the image header.
 * The test that depends on the date starts a TestServer instead, because it has to set the clock.
 */
using System.IO.Compression;
using System.Net;
using System.Text.Json.Nodes;
using LanternHunt.Content.Catalogue;
using SkiaSharp;

namespace LanternHunt.Backend.Tests.ContentHost;

public sealed class ContentHostTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly BackendServer _server;
    private readonly HttpClient _client;

    public ContentHostTests()
    {
        // Painting ahead would add to the paintings that these tests count.
        _server = BackendServer.Start(new BackendOptions(_folder.Root) { Limits = new() { PaintAhead = false } });
        // Five minutes replace HttpClient's default of 100 seconds, which would also run while a
        // request waits for its painting.
        _client = new() { BaseAddress = new Uri(_server.Url.ToString()), Timeout = TimeSpan.FromMinutes(5) };
    }

    public void Dispose()
    {
        // The server stops before its data folder is removed, since it keeps its files there.
        _client.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task A_picture_and_its_thumbnails_come_from_one_painting_on_either_host_with_or_without_a_query()
    {
        // The requests go out together while nothing is cached, so a server that painted once per
        // request would leave more than one .art file.
        var answers = await Task.WhenAll(
            _client.GetByteArrayAsync("cdn/PicAssets/Android/album_shops_01?generation=1"),
            _client.GetByteArrayAsync("cdn-fallback/PicAssets/Android/album_shops_01"),
            _client.GetByteArrayAsync("cdn/PicAssets/Thumbnail/album_shops_01.png")
        );

        Assert.Equal(answers[0], answers[1]);
        Assert.Contains("Data.json", EntriesOf(answers[0]));
        Assert.Equal(new SKSizeI(480, 320), SKBitmap.DecodeBounds(answers[2]).Size);
        Assert.Single(_folder.Find("*.art"));
    }

    [Fact]
    public async Task The_announced_event_has_a_bundle_with_every_entry()
    {
        var values = (await GetJson("cloud/v1/config"))["values"]!;
        // The config value is a string that itself holds JSON, hence the second parse; [^1] takes
        // the last event listed.
        var running = JsonNode.Parse((string)values["postcard_event"]!)!.AsArray()[^1]!["assetConfig"]!;

        var bundle = await _client.GetByteArrayAsync(
            $"cdn/q5/postcard_resource/Android/{running["name"]}.ab?generation={running["a_g"]}"
        );

        // Extensions are dropped and the names sorted, so neither file types nor the order inside
        // the archive matter.
        Assert.Equal(
            ["1", "2", "3", "color", "event_library", "il_data", "level_difficulty"],
            EntriesOf(bundle).Select(Path.GetFileNameWithoutExtension).Order()
        );
    }

    [Fact]
    public async Task Every_stage_has_its_four_pictures_and_an_update_time_in_the_past()
    {
        var stages = (await GetJson("cdn/q5/level_config_new/release/GameStagesConfig.json"))["_stageConfigs"]!;

        // Without this count, a shortened or empty list would pass the loop unnoticed.
        Assert.Equal(Stage.All.Count, stages.AsArray().Count);
        foreach (var stage in stages.AsArray())
        {
            // The key is built from the art name: "Flag" reads "_countryFlagUrl". Bytes that are
            // no image decode to empty bounds.
            foreach (var art in new[] { "Symbol", "Background", "Thumbnail", "Flag" })
                Assert.False(
                    SKBitmap.DecodeBounds(await _client.GetByteArrayAsync($"cdn/{stage![$"_country{art}Url"]}")).IsEmpty
                );
            var document = await GetJson($"cloud/v1/documents/stage_level_config/{stage!["_stageID"]}");
            // ParseExact gives a time without a zone and the comparison ignores zones, so the text
            // is taken as UTC.
            Assert.True(
                DateTime.ParseExact((string)document["fields"]!["update_at"]!, "yyyyMMddTHHmmss", null)
                    < DateTime.UtcNow
            );
        }
    }

    /// <summary>
    /// The encoded slashes in the store.db case reach the server as they stand instead of being
    /// collapsed by the client. The last case differs from a thumbnail that is served only in its
    /// extension.
    /// </summary>
    [Theory]
    [InlineData("cdn/")]
    [InlineData("cdn/PicAssets/Android/nowhere_01?generation=1")]
    [InlineData("cdn-fallback/PicAssets/Android/..%2F..%2Fstore.db")]
    [InlineData("cdn/q5/postcard_resource/Android/postcard_40000103.ab?generation=1")]
    [InlineData("cdn/PicAssets/Android/postcard_40000103_3_0001?generation=1")]
    [InlineData("cdn/PicAssets/iOS/postcard_00010101_1_0001")]
    [InlineData("cdn/PicAssets/Thumbnail/postcard_99991227_1_0001.jpg")]
    [InlineData("cdn/PicAssets/Thumbnail/daily_easy_0001.jpg")]
    [InlineData("cdn/PicAssets/Thumbnail/album_shops_01.jpg")]
    public async Task What_the_catalogue_does_not_hold_is_refused_with_a_sentence_and_not_painted(string address)
    {
        using var answer = await _client.GetAsync(address);

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Equal("The catalogue holds no such file.", await answer.Content.ReadAsStringAsync());
        // No claim file either, so the refusal came before any painting began.
        Assert.Empty(PaintingsBegun(_folder.Root));
    }

    [Fact]
    public async Task An_events_pictures_are_served_only_around_the_week_of_the_servers_own_clock()
    {
        using var server = TestServer.With(new ServingLimits { PaintAhead = false });
        // This is a Wednesday in the week of Monday 7 March 2061. The week before it, 28 February,
        // is served; two weeks before, 21 February, and the week after, 14 March, are not.
        server.Now = new(2061, 3, 9, 12, 0, 0, TimeSpan.Zero);
        async Task<int> Status(string monday) =>
            (await server.Stranger.Get($"cdn/PicAssets/Android/postcard_{monday}_1_0001?generation=1")).Status;

        Assert.Equal(404, await Status("20610221"));
        Assert.Equal(404, await Status("20610314"));
        // This has to come before the successful request, which does leave a painting.
        Assert.Empty(PaintingsBegun(server.DataFolder));
        Assert.Equal(200, await Status("20610228"));
        // Only finished artwork is counted, so a claim lying beside it makes no difference.
        Assert.Single(PaintingsBegun(server.DataFolder), path => Path.GetExtension(path) == ".art");
    }

    /// <summary>A painting leaves its claim in the cache as soon as it begins, and the artwork once it is done.</summary>
    private static IEnumerable<string> PaintingsBegun(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".art" or ".claim");

    private async Task<JsonNode> GetJson(string address) => JsonNode.Parse(await _client.GetStringAsync(address))!;

    private static string[] EntriesOf(byte[] bundle)
    {
        using var archive = new ZipArchive(new MemoryStream(bundle));
        return [.. archive.Entries.Select(entry => entry.FullName)];
    }
}
