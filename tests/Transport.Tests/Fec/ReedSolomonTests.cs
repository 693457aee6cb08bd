using System.Numerics;

namespace LanternHunt.Transport.Tests;

public class ReedSolomonTests : LeakChecked
{
    private const int Offset = 3;
    private const int Length = 40;

    public static IEnumerable<int> WaysToLoseThreeOfThirteen =>
        Enumerable.Range(0, 1 << 13).Where(set => BitOperations.PopCount((uint)set) <= 3);

    [Theory]
    [InlineData(typeof(InputOutputByteTableCodingLoop))]
    [InlineData(typeof(OutputInputByteTableCodingLoop))]
    public void Any_three_of_thirteen_shards_are_rebuilt_and_a_changed_byte_is_noticed(Type loop)
    {
        var codec = new ReedSolomon(10, 3, (CodingLoop)Activator.CreateInstance(loop)!);
        var random = new Random(1);
        var shards = Enumerable
            .Range(0, 13)
            .Select(_ => (byte[])[.. new byte[Offset], .. Bytes(random, Length)])
            .ToArray();
        codec.encodeParity(shards, Offset, Length);

        foreach (var lost in WaysToLoseThreeOfThirteen)
        {
            var present = Enumerable.Range(0, 13).Select(i => (lost >> i & 1) == 0).ToArray();
            var damaged = shards.Select((shard, i) => present[i] ? shard.ToArray() : new byte[shard.Length]).ToArray();
            codec.decodeMissing(damaged, present, Offset, Length);
            Assert.Equal(shards, damaged);
        }

        byte[]?[] scratches = [null, new byte[Offset + Length]];
        Assert.All(scratches, scratch => Assert.True(codec.isParityCorrect(shards, Offset, Length, scratch)));
        shards[12][^1] ^= 1;
        Assert.All(scratches, scratch => Assert.False(codec.isParityCorrect(shards, Offset, Length, scratch)));
    }

    [Fact]
    public void The_field_and_the_matrix_are_the_ones_that_peers_use()
    {
        // Worked by hand: x^7 · x reduces by the polynomial, and the line through (0, a), (1, b) is 3a + 2b at 2.
        Assert.Equal(29, Galois.multiply(128, 2));
        Assert.Equal("[[1, 0], [0, 1], [3, 2], [2, 3]]", ReedSolomon.create(2, 2).Matrix.toString());
        Assert.Equal("01 00 \n00 01 \n", Matrix.identity(2).toBigString());
        Assert.Equal((1, 0), (Galois.exp(0, 0), Galois.divide(0, 0)));
        Assert.Equal(16, Galois.allPossiblePolynomials().Length);
    }

    [Fact]
    public void Misuse_is_refused_in_words()
    {
        var codec = ReedSolomon.create(2, 1);
        byte[][] shards =
        [
            [1],
            [2],
            [3],
        ];
        (string Text, Action Misuse)[] cases =
        [
            ("too many shards - max is 256", () => ReedSolomon.create(200, 57)),
            ("Not enough shards present", () => codec.decodeMissing(shards, [true, false, false], 0, 1)),
            ("wrong number of shards: 2", () => codec.encodeParity(shards[..2], 0, 1)),
            (
                "Shards are different sizes",
                () =>
                    codec.encodeParity(
                        [
                            [1],
                            [2],
                            [3, 4],
                        ],
                        0,
                        1
                    )
            ),
            ("offset is negative: -1", () => codec.encodeParity(shards, -1, 1)),
            ("buffers to small: 21", () => codec.encodeParity(shards, 1, 2)),
            (
                "Matrix is singular",
                () =>
                    new Matrix([
                        [1, 2],
                        [2, 4],
                    ]).invert()
            ),
        ];

        Assert.All(cases, entry => Assert.Equal(entry.Text, Assert.ThrowsAny<Exception>(entry.Misuse).Message));
        Assert.Equal(256, ReedSolomon.create(128, 128).TotalShardCount);
    }
}
