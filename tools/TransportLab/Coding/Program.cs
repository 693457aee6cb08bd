/*
 * Runs the Reed-Solomon benchmark once and ignores the arguments.
 */
namespace fec;

internal static class Program
{
    public static void Main(string[] args) => new LanternHunt.TransportLab.ReedSolomonBenchmark().run();
}
