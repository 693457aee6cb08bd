namespace LanternHunt.Backend.Tests;

public sealed class TimeTests(TestServer server) : IClassFixture<TestServer>
{
    [Theory]
    [InlineData("tool/api/v1/system/time", "1804717815000")]
    [InlineData("time/tool/api/v1/system/time?offsetId=+08:00", "\"2027-03-11 06:30:15\"")]
    [InlineData("time/tool/api/v1/system/time?offsetId=%2B00:00", "\"2027-03-10 22:30:15\"")]
    [InlineData("time/tool/api/v1/system/time?offsetId=-10:00", "\"2027-03-10 12:30:15\"")]
    [InlineData("tool/api/v1/system/time?pattern=yyyyMMdd&offsetId=+02:00", "\"20270311\"")]
    public async Task The_time_comes_as_milliseconds_or_as_a_wall_clock(string path, string data) =>
        Assert.Equal($$"""{"data":{{data}}}""", (await server.Stranger.Get(path)).Text);
}
