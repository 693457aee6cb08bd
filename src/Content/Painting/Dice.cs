using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace LanternHunt.Content.Painting;

/// <summary>Seeded chance (SplitMix64), whose rolls are the same on every machine and runtime.</summary>
public sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    public static Dice For(string name) =>
        new(BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(name))));

    public ulong NextSeed()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>A number from <paramref name="low"/> up to <paramref name="high"/>.</summary>
    public float Range(float low, float high) => low + (high - low) * ((NextSeed() >> 40) / (float)(1 << 24));

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>A whole number; both ends are included.</summary>
    public int Between(int low, int high) => low + (int)(NextSeed() % (ulong)(high - low + 1));

    public bool Chance(float probability = 0.5f) => Range(0, 1) < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        var order = items.ToArray();
        for (var last = order.Length - 1; last > 0; last--)
        {
            var other = Between(0, last);
            (order[last], order[other]) = (order[other], order[last]);
        }
        return order;
    }

    public Deck<T> Deck<T>(params IReadOnlyList<T> cards) => new(cards, new Dice(NextSeed()));
}
