namespace LanternHunt.Engine;

/// <summary>The wall clock, as handed in by the host. Safe to use from any thread.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;

    /// <summary>Real time from an arbitrary origin. It runs on while the game is suspended and ignores date changes.</summary>
    public static TimeSpan Elapsed => Provider.GetElapsedTime(0);
}
