using LanternHunt.Backend.RemoteConfig;

namespace LanternHunt.Backend.Tests;

public sealed class RemoteConfigTests(TestServer server) : IClassFixture<TestServer>
{
    [Theory]
    [InlineData("""{"tuned": 12}""", "12")]
    [InlineData("""{"tuned": "B"}""", "B")]
    [InlineData("""{"tuned": {"enable":true}}""", """{"enable":true}""")]
    [InlineData("""{"tuned": """, null)]
    public async Task The_operators_values_are_published_as_text_unless_their_file_is_broken(string file, string? text)
    {
        File.WriteAllText(Path.Combine(server.DataFolder, RemoteConfigModule.OverridesFileName), file);

        Assert.Equal(text, (string?)(await server.Stranger.Get("cloud/v1/config")).Json["values"]!["tuned"]);
    }
}
