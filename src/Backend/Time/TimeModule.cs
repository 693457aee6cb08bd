/*
 * Tells the time on two routes that share one handler. Without parameters Tell answers with a
 * number; with either one it shifts UTC by the parsed offset and formats the result as text,
 * filling in a default for the missing one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternHunt.Backend.Time;

/// <summary>The server's clock: Unix milliseconds, or a wall-clock text when an offset or a pattern is given.</summary>
public sealed partial class TimeModule : IBackendModule
{
    private const string TimePath = "tool/api/v1/system/time";
    private const string DefaultPattern = "yyyy-MM-dd HH:mm:ss";

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        routes.MapGet(TimePath, Tell);
        routes.MapGet("time/" + TimePath, Tell);
    }

    private static object Tell(string? offsetId, string? pattern, TimeProvider time)
    {
        var now = time.GetUtcNow();
        if (offsetId is null && pattern is null)
            return Envelope.Of(now.ToUnixTimeMilliseconds());
        try
        {
            // With only a pattern the offset is zero, so the text is in UTC. At 02:00 UTC,
            // "-05:00" gives 21:00 of the day before.
            var wallClock = now.UtcDateTime + ParseOffset(offsetId ?? "+00:00");
            return Envelope.Of(wallClock.ToString(pattern ?? DefaultPattern, CultureInfo.InvariantCulture));
        }
        catch (FormatException)
        {
            throw Refusal.BadRequest("The pattern is not a date format.");
        }
    }

    private static TimeSpan ParseOffset(string text)
    {
        // The expression admits just 00:00 to 23:59 after the sign, so the parse below cannot fail
        // on a match.
        var match = Offset().Match(text);
        if (!match.Success)
            throw Refusal.BadRequest("The offset must look like +08:00 or -05:00.");
        var length = TimeSpan.Parse(match.Groups["length"].Value, CultureInfo.InvariantCulture);
        // Only a minus negates; a plus and a blank both count forward.
        return text[0] == '-' ? -length : length;
    }

    // The game sends its "+" unescaped, so it arrives as a blank.
    [GeneratedRegex(@"^[-+ ](?<length>([01][0-9]|2[0-3]):[0-5][0-9])\z")]
    private static partial Regex Offset();
}
