/*
 * Holds megabytes and the seconds they took; adding sums both, so a total's rate weights each run
 * by its time.
 */
namespace LanternHunt.TransportLab;

internal readonly record struct Measurement(double megabytes, double seconds)
{
    public Measurement add(Measurement other) => new(megabytes + other.megabytes, seconds + other.seconds);

    public double getRate() => megabytes / seconds;

    /// <summary>
    /// The cast cuts the fraction: 1234.9 prints as 1234MB/s.
    /// </summary>
    public override string ToString() => $"{(int)getRate()}MB/s";
}
