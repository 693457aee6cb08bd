using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Backend.Accounts;

/// <summary>
/// How many accounts one source may create: a few at once, then one each quarter of an hour. A source is an IPv4
/// address, or the /64 network of an IPv6 one, which is what one subscriber is given.
/// </summary>
public sealed class AccountCreationLimit(TimeProvider time)
{
    public const int AtOnce = 10;

    public static readonly TimeSpan Refill = TimeSpan.FromMinutes(15);

    /// <summary>Sources remembered at once; past that, the one that waited longest is forgotten.</summary>
    private const int MostSources = 16_384;

    private readonly Lock _gate = new();
    private readonly Dictionary<IPAddress, Allowance> _sources = [];

    /// <summary>Takes one account from the source's allowance, or refuses with 429 when it has none left.</summary>
    public void Take(IPAddress? peer)
    {
        var source = SourceAddress.Of(peer);
        var now = time.GetUtcNow();
        lock (_gate)
        {
            var left = _sources.TryGetValue(source, out var allowance) ? allowance.LeftAt(now) : AtOnce;
            if (left < 1)
            {
                var wait = Refill * (1 - left);
                throw Refusal.TooManyRequests(
                    $"This address has made too many new accounts; it may make another in {Math.Ceiling(wait.TotalMinutes)} minutes."
                );
            }
            if (_sources.Count >= MostSources && !_sources.ContainsKey(source))
                _sources.Remove(_sources.MinBy(entry => entry.Value.At).Key);
            _sources[source] = new(left - 1, now);
        }
    }

    /// <param name="Left">Accounts the source could make at <paramref name="At"/>, in fractions.</param>
    private readonly record struct Allowance(double Left, DateTimeOffset At)
    {
        public double LeftAt(DateTimeOffset now) => Math.Min(AtOnce, Left + (now - At) / Refill);
    }
}
