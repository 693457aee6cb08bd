using System.CommandLine;
using LanternHunt.Benchmarks;

var benchmarks = new RootCommand("Measures the game against its targets; a miss gives a non-zero exit code.")
{
    Benchmark.Create("paint", "Paints bundles of every scene kind and difficulty.", PaintBenchmark.Run),
    Benchmark.Create("transport", "Echoes on one loopback connection, against bare UDP.", TransportBenchmark.Run),
};
return benchmarks.Parse(args).Invoke();
