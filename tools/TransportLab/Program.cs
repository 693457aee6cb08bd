using System.CommandLine;

namespace LanternHunt.TransportLab;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Exercises the parts of the transport, one at a time.")
        {
            Latency(),
            Simple("flush", "Times a flush over 1000 unacknowledged segments.", LatencySimulator.BenchmarkFlush),
            Simple("coding-speed", "Measures both Reed-Solomon loops (about 100 s).", () => fec.Program.Main([])),
            CodingCheck(),
            Executor(),
        }
            .Parse(args)
            .Invoke();

    private static Command Latency()
    {
        var mode = new Option<LinkMode>("--mode")
        {
            Description = "The engines' settings.",
            DefaultValueFactory = _ => LinkMode.Fast,
        };
        var command = new Command("latency", "Echoes 1000 messages over a link with 10% loss and a 600 ms round trip.")
        {
            mode,
        };
        command.SetAction(parsed => LatencySimulator.test(parsed.GetValue(mode)) ? 0 : 1);
        return command;
    }

    private static Command CodingCheck()
    {
        var rounds = new Option<uint>("--rounds")
        {
            Description = "How many sets of random shards to try.",
            DefaultValueFactory = _ => ReedSolomonTest.DefaultRounds,
        };
        var command = new Command("coding-check", "Loses and rebuilds subsets of 64 + 64 shards.") { rounds };
        command.SetAction(parsed => ReedSolomonTest.testBigEncodeDecode(parsed.GetValue(rounds)));
        return command;
    }

    private static Command Executor()
    {
        var seconds = new Option<ushort?>("--seconds")
        {
            Description = "How long to run; without it, until interrupted.",
        };
        var command = new Command("executor", "Prints the tasks that an executor runs each second.") { seconds };
        command.SetAction(parsed =>
            MessageExecutorTest.test(parsed.GetValue(seconds) is { } limit ? TimeSpan.FromSeconds(limit) : null)
        );
        return command;
    }

    private static Command Simple(string name, string description, Action run)
    {
        var command = new Command(name, description);
        command.SetAction(_ => run());
        return command;
    }
}
