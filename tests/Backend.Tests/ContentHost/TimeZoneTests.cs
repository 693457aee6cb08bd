/*
 * Checks that the event schedule suits devices whose clocks differ from the server's. For each
 * server time the test reads the schedule from the config, repeats the game's choice with
 * CurrentEvent at several offsets, and compares it with the event of the device's own date. It
 * then checks that nothing beyond the needed weeks is listed and that every listed bundle can be
 * found.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.Tests.ContentHost;

public sealed class TimeZoneTests
{
    private static readonly TimeSpan FurthestBehind = TimeSpan.FromHours(-12);
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromHours(14);

    private static readonly TimeSpan[] DeviceOffsets =
    [
        FurthestBehind,
        TimeSpan.FromHours(-5),
        TimeSpan.Zero,
        TimeSpan.FromHours(9.5),
        FurthestAhead,
    ];

    /// <summary>Server times by its own clock, across a week from Monday 8 March 2027.</summary>
    [Theory]
    [InlineData("2027-03-08T00:30:00")]
    [InlineData("2027-03-08T11:59:00")]
    [InlineData("2027-03-10T12:00:00")]
    [InlineData("2027-03-14T09:59:00")]
    [InlineData("2027-03-14T10:01:00")]
    [InlineData("2027-03-14T23:59:00")]
    public async Task A_device_up_to_fourteen_hours_ahead_or_twelve_behind_sees_its_weeks_event_and_no_other_week_is_listed(
        string serverTime
    )
    {
        var wallClock = DateTime.Parse(serverTime, CultureInfo.InvariantCulture);
        using var server = TestServer.With(new ServingLimits { PaintAhead = false });
        // The local zone's offset makes the server's own clock read serverTime on whatever machine
        // runs the test.
        server.Now = new(wallClock, TimeZoneInfo.Local.GetUtcOffset(wallClock));
        var schedule = JsonNode
            .Parse((string)(await server.Stranger.Get("cloud/v1/config")).Json["values"]!["postcard_event"]!)!
            .AsArray();

        foreach (var offset in DeviceOffsets)
        {
            // At 10:01 on Sunday 14 March a device 14 hours ahead reads 00:01 on Monday and needs
            // the next week's event; at 09:59 it still reads Sunday. CurrentEvent gives null when
            // nothing is running, so a gap in the schedule fails too.
            var deviceNow = wallClock + offset;
            Assert.Equal(PostcardEvent.On(DateOnly.FromDateTime(deviceNow)).Id, CurrentEvent(schedule, deviceNow));
        }
        var today = DateOnly.FromDateTime(wallClock);
        // The set merges offsets that fall in the same week. The previous week belongs to it even
        // when no device is there any more.
        HashSet<string> needed =
        [
            PostcardEvent.On(today).Previous.Id,
            .. DeviceOffsets.Select(offset => PostcardEvent.On(DateOnly.FromDateTime(wallClock + offset)).Id),
        ];
        var listed = schedule.Select(entry => (string)entry!["assetConfig"]!["name"]!).ToList();
        // Each needed id occurs once, so an event listed twice fails as well.
        Assert.Equal(needed.Order(), listed.Order());
        Assert.All(listed, id => Assert.NotNull(ServedContent.Find(StoragePath.EventBundle(id), today)));
    }

    /// <summary>As the game decides: the last listed event that has started and not ended by the device's clock.</summary>
    private static string? CurrentEvent(JsonArray schedule, DateTime deviceNow) =>
        schedule
            .Where(entry => Time(entry!["startData"]) < deviceNow && !(Time(entry!["endData"]) < deviceNow))
            .Select(entry => (string)entry!["assetConfig"]!["name"]!)
            .LastOrDefault();

    private static DateTime Time(JsonNode? text) =>
        DateTime.ParseExact((string)text!, EventLists.TimeFormat, CultureInfo.InvariantCulture);
}
