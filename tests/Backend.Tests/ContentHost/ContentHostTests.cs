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
        _server = BackendServer.Start(new BackendOptions(_folder.Root));
        _client = new() { BaseAddress = new Uri(_server.Url.ToString()), Timeout = TimeSpan.FromMinutes(5) };
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task A_picture_and_its_thumbnails_come_from_one_painting_on_either_host_with_or_without_a_query()
    {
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
        var running = JsonNode.Parse((string)values["postcard_event"]!)!.AsArray()[^1]!["assetConfig"]!;

        var bundle = await _client.GetByteArrayAsync(
            $"cdn/q5/postcard_resource/Android/{running["name"]}.ab?generation={running["a_g"]}"
        );

        Assert.Equal(
            ["1", "2", "3", "color", "event_library", "il_data", "level_difficulty"],
            EntriesOf(bundle).Select(Path.GetFileNameWithoutExtension).Order()
        );
    }

    [Fact]
    public async Task Every_stage_has_its_four_pictures_and_an_update_time_in_the_past()
    {
        var stages = (await GetJson("cdn/q5/level_config_new/release/GameStagesConfig.json"))["_stageConfigs"]!;

        Assert.Equal(Stage.All.Count, stages.AsArray().Count);
        foreach (var stage in stages.AsArray())
        {
            foreach (var art in new[] { "Symbol", "Background", "Thumbnail", "Flag" })
                Assert.False(
                    SKBitmap.DecodeBounds(await _client.GetByteArrayAsync($"cdn/{stage![$"_country{art}Url"]}")).IsEmpty
                );
            var document = await GetJson($"cloud/v1/documents/stage_level_config/{stage!["_stageID"]}");
            Assert.True(
                DateTime.ParseExact((string)document["fields"]!["update_at"]!, "yyyyMMddTHHmmss", null)
                    < DateTime.UtcNow
            );
        }
    }

    [Theory]
    [InlineData("cdn/")]
    [InlineData("cdn/PicAssets/Android/nowhere_01?generation=1")]
    [InlineData("cdn-fallback/PicAssets/Android/..%2F..%2Fstore.db")]
    public async Task What_the_catalogue_does_not_hold_is_refused_with_a_sentence_and_not_painted(string address)
    {
        using var answer = await _client.GetAsync(address);

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Equal("The catalogue holds no such file.", await answer.Content.ReadAsStringAsync());
        Assert.Empty(_folder.Find("*.art"));
    }

    private async Task<JsonNode> GetJson(string address) => JsonNode.Parse(await _client.GetStringAsync(address))!;

    private static string[] EntriesOf(byte[] bundle)
    {
        using var archive = new ZipArchive(new MemoryStream(bundle));
        return [.. archive.Entries.Select(entry => entry.FullName)];
    }
}
