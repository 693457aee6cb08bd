/*
 * Serves both as the command line of the benchmarks and as the entry point of the child processes
 * that some of them need. The arguments are first compared with the switches of the children, and
 * a match runs that child and returns its exit code. Anything else goes to the root command, where
 * each subcommand pairs a name and a description with a Run method that produces figures.
 */
using System.CommandLine;
using LanternHunt.Benchmarks;

// A list pattern matches only the exact number of arguments. "--probe", "idle" and a folder start
// a probe, while "--probe" and "idle" alone fall through to the command parser.
if (args is [StartupProbe.Switch, var probe, var dataFolder])
    return StartupProbe.Run(probe, dataFolder);
// The servers take just a folder after their switch, so they match exactly two arguments. These
// checks have to come before the parser, which declares none of the switches.
if (args is [FloodBenchmark.Switch, var serverFolder])
    return FloodBenchmark.Serve(serverFolder);
if (args is [ConnectionFloodBenchmark.Switch, var httpServerFolder])
    return ConnectionFloodBenchmark.Serve(httpServerFolder);
if (args is [VersusAttackBenchmark.Switch, var versusFolder])
    return VersusAttackBenchmark.Serve(versusFolder);

// A new benchmark has to be added here to be reachable by name. Its method is passed without being
// called, so building this list measures nothing.
var benchmarks = new RootCommand("Measures the game against its targets; a miss gives a non-zero exit code.")
{
    Benchmark.Create("frame", "Times frames of the real screens on the CPU path.", FrameBenchmark.Run),
    Benchmark.Create(
        "startup",
        "Starts the game in a window, against a bare one. Needs a display.",
        StartupBenchmark.Run
    ),
    Benchmark.Create("memory", "Plays a hundred levels and watches the resident memory.", MemoryBenchmark.Run),
    Benchmark.Create("paint", "Paints bundles of every scene kind and difficulty.", PaintBenchmark.Run),
    Benchmark.Create(
        "catalogue",
        "Paints every level dealt in a row, seven weeks of events among them, and times each.",
        CatalogueBenchmark.Run
    ),
    Benchmark.Create("transport", "Echoes on one loopback connection, against bare UDP.", TransportBenchmark.Run),
    Benchmark.Create(
        "flood",
        "Parks strangers' sessions on the server in a process of its own, and watches its resident memory.",
        FloodBenchmark.Run
    ),
    Benchmark.Create(
        "sign-in",
        "Signs an account in while the store holds a thousand to a million issued tokens.",
        SignInBenchmark.Run
    ),
    Benchmark.Create(
        "store-growth",
        "Does the worst that one address can through each kind that an account stores, and weighs the store.",
        StoreGrowthBenchmark.Run
    ),
    Benchmark.Create(
        "painting-flood",
        "Times a player's uncached picture while strangers keep many others being painted.",
        PaintingFloodBenchmark.Run
    ),
    Benchmark.Create(
        "connection-flood",
        "Opens thousands of half-sent requests to the server in a process of its own, then lets go of them.",
        ConnectionFloodBenchmark.Run
    ),
    Benchmark.Create(
        "versus-attacks",
        "One account or one address against the versus server in a process of its own, while real players play.",
        VersusAttackBenchmark.Run
    ),
    Benchmark.Create("saves", "Saves a file with and without the copy that progress keeps.", SaveBenchmark.Run),
};
// The result of the chosen command becomes the exit code of the process.
return benchmarks.Parse(args).Invoke();
