/*
 * Compares the echo rate of the reliable transport with that of bare UDP, first with one message
 * in flight and then with 64. Compare warms both up, measures them in alternating rounds and
 * yields medians, with limits on the ratio and on the bytes allocated per echo. Measure runs one
 * such round from Start to Drain, so an echo is idle whenever the other is measured.
 */
using System.Diagnostics;

namespace LanternHunt.Benchmarks;

internal static class TransportBenchmark
{
    private const int MessageBytes = 32;
    private const int Rounds = 7;

    // The smallest object takes 24 bytes, so this allows one in 240 messages: a pool that still grows now and then.
    private const double MostBytesPerEcho = 0.1;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(0.5);

    public static IEnumerable<Figure> Run() =>
        Compare(inFlight: 1, leastRatio: 0.3).Concat(Compare(inFlight: 64, leastRatio: 1.2));

    // The two take turns and the median counts, so that a change in the machine's load favours neither.
    private static IEnumerable<Figure> Compare(int inFlight, double leastRatio)
    {
        using var bare = new BareEcho(MessageBytes);
        using var reliable = new ReliableEcho(MessageBytes);
        // The results of the warm-up are dropped; it only gets the code compiled and the pools
        // filled before the rounds.
        Measure(bare, inFlight, WarmUp);
        Measure(reliable, inFlight, WarmUp);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ =>
                (Bare: Measure(bare, inFlight, RoundLength), Reliable: Measure(reliable, inFlight, RoundLength))
            )
            .ToArray();

        var label = $"{inFlight} in flight";
        yield return new Figure($"{label}, bare UDP", Median(rounds.Select(round => round.Bare.Rate)), "echoes/s");
        yield return new Figure($"{label}, transport", Median(rounds.Select(round => round.Reliable.Rate)), "echoes/s");
        // The ratio is taken within each round before the median, so both rates in it come from
        // neighbouring moments. It can differ from the ratio of the two medians above.
        var ratio = Median(rounds.Select(round => round.Reliable.Rate / round.Bare.Rate));
        yield return new Figure($"{label}, transport against bare UDP", ratio, "times") { AtLeast = leastRatio };
        var allocated = Median(rounds.Select(round => round.Reliable.BytesPerEcho));
        yield return new Figure($"{label}, allocated", allocated, "B/echo") { AtMost = MostBytesPerEcho };
    }

    private static (double Rate, double BytesPerEcho) Measure(Echo echo, int inFlight, TimeSpan length)
    {
        echo.Start(inFlight);
        // Read after Start, so the first sends stay out of the figures. The bytes are those of the
        // whole process, which covers the threads of client and server alike.
        var (bytesBefore, echoesBefore) = (GC.GetTotalAllocatedBytes(precise: true), echo.Count);
        var start = Stopwatch.GetTimestamp();
        Thread.Sleep(length);
        double echoes = echo.Count - echoesBefore;
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        // Draining comes after the readings, so the slowdown at the end does not count. 10,000
        // echoes in 0.5 seconds with 500 bytes allocated give 20,000 echoes a second and 0.05
        // bytes each.
        echo.Drain();
        return (echoes / seconds, bytes / echoes);
    }

    /// <summary>
    /// Expects exactly one value per round: with 7 rounds, index 3 is the middle one.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
