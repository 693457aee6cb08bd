/*
 * Splits a number of seconds into units, formats them as localised text and counts them down. It
 * is a mutable struct, so a countdown step must be called on the stored variable; on a copy it is
 * lost.
 */
namespace BrixFramework;

/// <summary>A number of seconds split into days, hours, minutes and seconds, counted down one second at a time.</summary>
public struct TimeCountDown(int time)
{
    public int day = time / TimeUtil.DAY_TO_SECOND;
    /// <summary>
    /// The remainder of the larger unit is divided by this one: 3725 seconds give 1 hour, 2 minutes
    /// and 5 seconds.
    /// </summary>
    public int hour = time % TimeUtil.DAY_TO_SECOND / TimeUtil.HOUR_TO_SECOND;
    public int minute = time % TimeUtil.HOUR_TO_SECOND / TimeUtil.MIN_TO_SECOND;
    public int second = time % TimeUtil.MIN_TO_SECOND;

    private readonly int TotalSeconds =>
        day * TimeUtil.DAY_TO_SECOND + hour * TimeUtil.HOUR_TO_SECOND + minute * TimeUtil.MIN_TO_SECOND + second;

    private readonly string Days => ILUtil.Format(ILConsts.TimeDays, day);
    private readonly string Hours => ILUtil.Format(ILConsts.TimeHours, hour);
    private readonly string Minutes => ILUtil.Format(ILConsts.TimeMinutes, minute);
    private readonly string Seconds => ILUtil.Format(ILConsts.TimeSeconds, second);

    /// <summary>
    /// The largest unit above zero picks the form, so seconds show only below one hour.
    /// </summary>
    public readonly string GetTime() =>
        this switch
        {
            { day: > 0 } => $"{Days} {Hours} {Minutes}",
            { hour: > 0 } => $"{Hours} {Minutes}",
            { minute: > 0 } => $"{Minutes} {Seconds}",
            { second: > 0 } => Seconds,
            _ => "-",
        };

    /// <summary>Takes one second away, and stops at zero.</summary>
    public void MinusTime()
    {
        // Rebuilding from the total borrows across units: 1 minute 0 seconds becomes 59 seconds.
        if (TotalSeconds > 0)
            this = new TimeCountDown(TotalSeconds - 1);
    }

    public readonly bool IsZero() => this is { day: 0, hour: 0, minute: 0, second: 0 };
}
