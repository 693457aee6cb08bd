using System.Diagnostics;

namespace base_kcp;

public static class KcpUntils
{
    private static readonly long StartTicks = DateTime.Now.Ticks;
    private static readonly long StartTimestamp = Stopwatch.GetTimestamp();

    /// <summary>The local time in milliseconds, read once and then counted on, so that it never jumps.</summary>
    public static long currentMs() =>
        (StartTicks + Stopwatch.GetElapsedTime(StartTimestamp).Ticks) / TimeSpan.TicksPerMillisecond;
}
