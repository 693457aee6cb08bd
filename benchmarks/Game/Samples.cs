/*
 * Takes percentiles by nearest rank, so a result is one of the samples and never an average of
 * two.
 */
namespace LanternHunt.Benchmarks;

internal static class Samples
{
    /// <summary>
    /// For the median of five, 2.5 rounds up to rank 3, index 2. An empty collection throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);
}
