namespace LanternHunt.Game.Tests;

/// <summary>A clock that moves only when told to, in a fixed time zone.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long _originTicks = start.UtcTicks;
    private long _elapsedTicks;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", start.Offset, "Test", "Test");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() =>
        new(Interlocked.Read(ref _originTicks) + GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _elapsedTicks, time.Ticks);

    /// <summary>Changes the date without any time passing, as setting the computer's clock does.</summary>
    public void SetDate(DateTimeOffset now) => Interlocked.Exchange(ref _originTicks, now.UtcTicks - GetTimestamp());
}
