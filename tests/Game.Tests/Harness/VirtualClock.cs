using System.Collections.Concurrent;

namespace LanternHunt.Game.Tests;

/// <summary>A clock that moves only when told to, in a fixed time zone.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private readonly ConcurrentDictionary<Alarm, TimeSpan> _timeLeft = new();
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

    /// <summary>Advances by a frame. Timers count only this, so neither load nor a leap in time ends a request.</summary>
    internal void Tick(TimeSpan frame)
    {
        Advance(frame);
        foreach (var (alarm, left) in _timeLeft)
        {
            if (left > frame)
                _timeLeft.TryUpdate(alarm, left - frame, left);
            else if (_timeLeft.TryRemove(alarm, out _))
                alarm.Ring();
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private sealed class Alarm(VirtualClock clock, Action ring) : ITimer
    {
        public void Ring() => ring();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (period > TimeSpan.Zero)
                throw new NotSupportedException("The virtual clock has no repeating timers.");
            Dispose();
            return dueTime == Timeout.InfiniteTimeSpan || clock._timeLeft.TryAdd(this, dueTime);
        }

        public void Dispose() => clock._timeLeft.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
