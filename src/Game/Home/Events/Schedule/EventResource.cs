using System.Globalization;

namespace LanternHunt.Game.Home;

/// <summary>One event of the schedule: whether it runs now, and the bundle that it is played from.</summary>
public sealed partial class EventResource
{
    public const string IlDataFileName = "il_data";

    private const string CompactTime = "yyyyMMdd'T'HHmmss";

    public EventResource(PostcardEvent postcardEvent)
    {
        PostcardEvent = postcardEvent;
        if (IsShow)
            NeedLoadEventResource = this;
    }

    public enum PostcardStatus
    {
        None = 0,

        /// <summary>Announced, but not started.</summary>
        Setout = 1,
        Run = 2,
        End = 3,
    }

    /// <summary>The current event: the last one listed that was running when the schedule was read.</summary>
    public static EventResource? NeedLoadEventResource { get; private set; }

    public PostcardEvent PostcardEvent { get; }

    /// <summary>As it was at the last look at the clock.</summary>
    public PostcardStatus postcardStatus { get; private set; }

    public DateTime startDataTime { get; private set; }
    public DateTime endDateTime { get; private set; }

    /// <summary>Whether the event is running at this moment.</summary>
    public bool IsShow => UpStatus() == PostcardStatus.Run;

    private string EventID => PostcardEvent.GetEventID();

    /// <summary>
    /// Reads "yyyyMMddTHHmmss", or year, month, day, hour and minute as numbers between slashes, after which anything
    /// further is passed over. A text in neither form is logged and reads as the present.
    /// </summary>
    public static DateTime GetDataTime(string? text)
    {
        if (DateTime.TryParseExact(text, CompactTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return time;
        if (SlashedTime(text) is { } slashed)
            return slashed;
        Log.Error($"The event time \"{text}\" cannot be read.");
        return Clock.Now;
    }

    private static DateTime? SlashedTime(string? text)
    {
        var parts = text?.Split('/') ?? [];
        var numbers = new int[5];
        if (parts.Length < numbers.Length)
            return null;
        for (var part = 0; part < numbers.Length; part++)
        {
            if (!int.TryParse(parts[part], CultureInfo.InvariantCulture, out numbers[part]))
                return null;
        }
        try
        {
            return new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private PostcardStatus UpStatus()
    {
        // Taken first, so that an unreadable start never comes and an unreadable end never passes.
        var now = Clock.Now;
        endDateTime = GetDataTime(PostcardEvent.endData);
        startDataTime = GetDataTime(PostcardEvent.startData);
        Log.Info($"{EventID}: {startDataTime} - {endDateTime}");
        postcardStatus =
            endDateTime < now ? PostcardStatus.End
            : startDataTime < now ? PostcardStatus.Run
            : PostcardStatus.Setout;
        if (postcardStatus == PostcardStatus.Setout)
            Log.Error("活动没有开始:" + EventID);
        return postcardStatus;
    }
}
