/*
 * Times encoding and parity checking for two coding loops and prints a log, a CSV table and a
 * summary. run fills the buffer sets, Series warms up and adds up the measurements, and Measure
 * does the timed passes. All measurements share the buffer sets and nextBuffer, which goes on
 * where the last one stopped. Encoding must come before checking, because the check throws unless
 * the parity already in the buffers is right.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace LanternHunt.TransportLab;

/// <summary>Measures the coding loops over more data than the processor's cache holds.</summary>
internal sealed partial class ReedSolomonBenchmark
{
    private const int DATA_COUNT = 17;
    private const int PARITY_COUNT = 3;
    private const int TOTAL_COUNT = DATA_COUNT + PARITY_COUNT;
    private const int BUFFER_SIZE = 200_000;
    private const int PROCESSOR_CACHE_SIZE = 10 << 20;
    private const int TWICE_PROCESSOR_CACHE_SIZE = 2 * PROCESSOR_CACHE_SIZE;
    /// <summary>
    /// 20,971,520 / 17 / 200,000 is 6 in whole numbers, and + 1 makes 7 sets. Their 23.8 MB of data
    /// is thus more than twice the assumed cache.
    /// </summary>
    private const int NUMBER_OF_BUFFER_SETS = TWICE_PROCESSOR_CACHE_SIZE / DATA_COUNT / BUFFER_SIZE + 1;
    private const int MEASUREMENT_DURATION = 2000;
    private const int WarmUps = 2;
    private const int Measurements = 10;

    private readonly List<string> _summary = [];
    /// <summary>
    /// Scratch space for the parity check, allocated once so that its allocation is not timed.
    /// </summary>
    private readonly byte[] _tempBuffer = new byte[BUFFER_SIZE];
    private BufferSet[] _bufferSets = [];
    private int nextBuffer;

    public void run()
    {
        Console.WriteLine("preparing...");
        _bufferSets = [.. Enumerable.Range(0, NUMBER_OF_BUFFER_SETS).Select(_ => new BufferSet())];
        var csv = new StringBuilder("Outer,Middle,Inner,Multiply,Encode,Check\n");
        foreach (var loop in (CodingLoop[])[new InputOutputByteTableCodingLoop(), new OutputInputByteTableCodingLoop()])
        {
            var name = loop.GetType().Name;
            var codec = new ReedSolomon(DATA_COUNT, PARITY_COUNT, loop);
            var encode = Series($"{name} encodeParity", () => doOneEncodeMeasurement(codec));
            var check = Series($"{name} isParityCorrect", () => doOneCheckMeasurement(codec));
            // InputOutputByteTableCodingLoop splits into Input, Output, Byte, Table, Coding and
            // Loop; the first four fill the columns Outer to Multiply.
            var words = Word().Matches(name).Take(4).Select(word => word.Value);
            // Invariant formatting keeps a decimal comma from splitting a number into two columns.
            csv.Append(
                FormattableString.Invariant($"{string.Join(',', words)},{encode.getRate()},{check.getRate()}\n")
            );
        }
        Console.WriteLine("\n");
        Console.WriteLine(csv);
        Console.WriteLine("\nSummary:\n");
        _summary.ForEach(Console.WriteLine);
    }

    [GeneratedRegex("[A-Z][a-z]*")]
    private static partial Regex Word();

    private Measurement Series(string name, Func<Measurement> measure)
    {
        Console.WriteLine($"\nTEST: {name}");
        Console.WriteLine("    warm up...");
        // These results are thrown away, since early passes include JIT compilation.
        for (var i = 0; i < WarmUps; i++)
            measure();
        Console.WriteLine("    testing...");
        var total = new Measurement();
        for (var i = 0; i < Measurements; i++)
            total = total.add(measure());
        Console.WriteLine($"AVERAGE: {total}");
        _summary.Add($"{name} {total}");
        return total;
    }

    private Measurement doOneEncodeMeasurement(ReedSolomon codec) =>
        Measure(shards => codec.encodeParity(shards, 0, BUFFER_SIZE));

    private Measurement doOneCheckMeasurement(ReedSolomon codec) =>
        Measure(shards =>
        {
            if (!codec.isParityCorrect(shards, 0, BUFFER_SIZE, _tempBuffer))
                throw new InvalidOperationException("parity not correct");
        });

    private Measurement Measure(Action<byte[][]> pass)
    {
        var passes = 0;
        var clock = Stopwatch.StartNew();
        // The clock is read between passes, so the last one can run past 2000 ms; the rate
        // therefore uses the time that really passed.
        for (; clock.ElapsedMilliseconds < MEASUREMENT_DURATION; passes++)
        {
            pass(_bufferSets[nextBuffer].Buffers);
            nextBuffer = (nextBuffer + 1) % _bufferSets.Length;
        }
        // Counts data only, not parity: a pass is 17 * 200,000 bytes = 3.4 MB, so 100 passes are
        // 340 MB.
        var result = new Measurement((double)passes * DATA_COUNT * BUFFER_SIZE / 1e6, clock.Elapsed.TotalSeconds);
        Console.WriteLine($"        {passes} passes, {result}");
        return result;
    }

    private sealed class BufferSet
    {
        public byte[][] Buffers { get; } = [.. Enumerable.Range(0, TOTAL_COUNT).Select(_ => RandomBytes(BUFFER_SIZE))];

        /// <summary>Keeps this set apart from the next one in memory.</summary>
        public byte[] BigBuffer { get; } = RandomBytes(TOTAL_COUNT * BUFFER_SIZE);

        private static byte[] RandomBytes(int count)
        {
            var bytes = new byte[count];
            Random.Shared.NextBytes(bytes);
            return bytes;
        }
    }
}
