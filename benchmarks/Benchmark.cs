using System.CommandLine;

namespace LanternHunt.Benchmarks;

internal static class Benchmark
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>A sub-command that prints each figure as it is measured, and fails if one misses its target.</summary>
    public static Command Create(string name, string description, Func<IEnumerable<Figure>> measure)
    {
        var command = new Command(name, description);
        command.SetAction(_ => Report(measure()));
        return command;
    }

    private static int Report(IEnumerable<Figure> figures)
    {
#if DEBUG
        Console.WriteLine("This is a debug build; the targets are meant for -c Release.");
#endif
        var allMet = true;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            allMet &= figure.IsMet;
        }
        if (File.Exists(LoadFile))
            Console.WriteLine(
                $"Load {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores."
            );
        return allMet ? 0 : 1;
    }
}
