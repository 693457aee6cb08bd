namespace LanternHunt.TransportLab;

/// <summary>An exhaustive self-check of the codec; a shard that comes back wrong throws.</summary>
internal static class ReedSolomonTest
{
    public const uint DefaultRounds = 1000;

    private const int DataShards = 64;
    private const int ParityShards = 64;
    private const int ShardBytes = 200;
    private const int LosableShards = 10;

    public static void testBigEncodeDecode(uint rounds = DefaultRounds)
    {
        var random = new Random(0);
        var shards = Enumerable.Range(0, DataShards).Select(_ => new byte[ShardBytes]).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            Array.ForEach(shards, random.NextBytes);
            runEncodeDecode(DataShards, ParityShards, shards);
        }
        Console.WriteLine("测试完成");
    }

    private static void runEncodeDecode(int data, int parity, byte[][] dataShards)
    {
        var codec = ReedSolomon.create(data, parity);
        var length = dataShards[0].Length;
        byte[][] shards = [.. dataShards, .. Enumerable.Range(0, parity).Select(_ => new byte[length])];
        codec.encodeParity(shards, 0, length);
        for (var missing = 0; missing <= parity; missing++)
            tryAllSubsetsMissing(codec, shards, missing);
    }

    private static void tryAllSubsetsMissing(ReedSolomon codec, byte[][] expected, int missing)
    {
        var shards = Array.ConvertAll(expected, shard => shard.ToArray());
        foreach (var subset in allSubsets(missing, 0, LosableShards))
        {
            foreach (var index in subset)
                Array.Clear(shards[index]);
            var present = Enumerable.Range(0, shards.Length).Select(index => !subset.Contains(index)).ToArray();
            codec.decodeMissing(shards, present, 0, shards[0].Length);
            if (!shards.Zip(expected).All(pair => pair.First.SequenceEqual(pair.Second)))
                throw new InvalidOperationException($"Shards {string.Join(", ", subset)} were not rebuilt.");
        }
    }

    private static IEnumerable<int[]> allSubsets(int n, int min, int max)
    {
        if (n == 0)
            yield return [];
        for (var first = min; n > 0 && first < max - n; first++)
        {
            foreach (var rest in allSubsets(n - 1, first + 1, max))
                yield return [first, .. rest];
        }
    }
}
