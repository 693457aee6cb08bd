using System.Globalization;

namespace LanternHunt.Backend.Versus;

/// <summary>A week of versus play, from Monday 00:00 UTC. Times are Unix seconds; ids sort by date.</summary>
public sealed record Campaign(string CampaignId, string Title, long StartTime, long EndTime)
{
    private const string IdFormat = "yyyy-MM-dd";
    private const int Days = 7;

    public static Campaign At(DateTimeOffset time)
    {
        var today = time.UtcDateTime.Date;
        var monday = new DateTimeOffset(today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + Days) % Days)));
        var id = monday.ToString(IdFormat, CultureInfo.InvariantCulture);
        return new(id, $"Week of {id}", monday.ToUnixTimeSeconds(), monday.AddDays(Days).ToUnixTimeSeconds());
    }

    public static Campaign WithId(string id) =>
        At(DateTimeOffset.ParseExact(id, IdFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal));

    /// <summary>The coins that a rank pays once its campaign has closed.</summary>
    public static int AwardFor(long rank) =>
        rank switch
        {
            1 => 200,
            2 => 150,
            3 => 100,
            > 3 and <= 10 => 60,
            > 10 and <= 100 => 30,
            > 100 => 10,
            _ => 0,
        };

    public Campaign Previous() => At(DateTimeOffset.FromUnixTimeSeconds(StartTime - 1));
}
