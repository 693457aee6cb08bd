namespace LanternHunt.Game.Home;

/// <summary>The days and hours that an event has left.</summary>
public sealed class EventCountdown() : Chip(Emoji.Clock, width: 300)
{
    private long _shownMinutes = -1;

    public DateTime End { get; set; }

    /// <summary>A begun hour counts as a whole one, so a day's last hour reads "24h ".</summary>
    public static string Format(TimeSpan left) =>
        (left.Days > 0 ? Part(ILConsts.TimeDays, left.Days) : "")
        + Part(ILConsts.TimeHours, left.Hours + (left.Minutes != 0 ? 1 : 0));

    protected override void Update()
    {
        var minutes = Math.Max(0, (long)(End - Clock.Now).TotalMinutes);
        if (minutes == _shownMinutes)
            return;
        var left = TimeSpan.FromMinutes(_shownMinutes = minutes);
        Label.Show(() => Format(left));
    }

    private static string Part(string unit, int count) => ILUtil.Format(unit, count) + " ";
}
