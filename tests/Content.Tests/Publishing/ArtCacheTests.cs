/*
 * Exercises ArtCache and Packer against real files in a temporary folder. The helper Art builds a
 * two-part artwork whose maker, Make, counts its runs in _made, so a test can tell a cached read
 * from a fresh one. The tests then age, cut short or restamp files on disk between calls and check
 * what the next call returns or leaves alone.
 */
using LanternHunt.Content.Publishing;

namespace LanternHunt.Content.Tests.Publishing;

public sealed class ArtCacheTests : IDisposable
{
    private const int PartSize = 10_000;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Raised through Interlocked because Make may run on any of the reader threads.
    /// </summary>
    private int _made;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Caches_that_share_a_folder_make_an_artwork_once_for_all_its_parts()
    {
        // Every reader gets its own ArtCache, so only the folder can coordinate them. LongRunning
        // asks for a thread apiece, so readers that wait for the maker do not hold up the rest.
        var readers = Enumerable
            .Range(0, 8)
            .Select(reader =>
                Task.Factory.StartNew(
                    () => new ArtCache(_folder.Root).Read(Art("a", reader % 2 == 0 ? "one" : "two"))[0],
                    TaskCreationOptions.LongRunning
                )
            );

        Assert.Equal(new byte[] { 1, 2, 1, 2, 1, 2, 1, 2 }, await Task.WhenAll(readers));
        Assert.Equal(1, _made);
    }

    [Fact]
    public void A_full_cache_drops_what_was_used_longest_ago()
    {
        // One artwork takes two parts, 20,000 bytes, so two fit in 50,000 and a third does not.
        var cache = new ArtCache(_folder.Root, maxBytes: 5 * PartSize);
        cache.Read(Art("a"));
        cache.Read(Art("b"));
        File.SetLastWriteTimeUtc(PathOf("a"), DateTime.UtcNow.AddHours(-2));
        File.SetLastWriteTimeUtc(PathOf("b"), DateTime.UtcNow.AddHours(-1));

        // This hit has to renew the age of "a"; otherwise "a", two hours old, would be dropped
        // instead of "b".
        cache.Read(Art("a"));
        cache.Read(Art("c"));

        Assert.Equal(["a.art", "c.art"], _folder.Find("*.art").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_truncated_artwork_is_made_again_and_an_unusable_folder_only_costs_time()
    {
        var cache = new ArtCache(_folder.Root);
        var bytes = cache.Read(Art("a"));
        // Leaves 10,000 bytes, less than the two parts together.
        File.WriteAllBytes(PathOf("a"), File.ReadAllBytes(PathOf("a"))[..PartSize]);

        Assert.Equal(bytes, cache.Read(Art("a")));
        Assert.Equal(bytes, cache.TryRead(Art("a")));
        // The folder given here is an existing file, so nothing can be stored in it, yet Read must
        // still return the artwork.
        Assert.Equal(bytes, new ArtCache(folder: PathOf("a")).Read(Art("a")));
    }

    [Fact]
    public void Packing_again_rewrites_only_what_changed()
    {
        var output = _folder["packed"];
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Pack("old");
        // The old stamp survives the second Pack only if the unchanged file is not written again.
        File.SetLastWriteTimeUtc(Path.Combine(output, "Art/a"), longAgo);

        Pack("new");

        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(Path.Combine(output, "Art/a")));
        Assert.Equal("new", File.ReadAllText(Path.Combine(output, "list.json")));

        void Pack(string list) =>
            Packer.Pack(
                new Dictionary<string, ContentFile>
                {
                    ["Art/a"] = Art("a"),
                    ["list.json"] = WrittenFile.Text(() => list),
                },
                output,
                new ArtCache(_folder.Root)
            );
    }

    private string PathOf(string key) => _folder[$"{key}.art"];

    private ArtFile Art(string key, string part = "one") => new(new Artwork(key, Make), part);

    private Dictionary<string, byte[]> Make()
    {
        Interlocked.Increment(ref _made);
        return new()
        {
            ["one"] = [.. Enumerable.Repeat<byte>(1, PartSize)],
            ["two"] = [.. Enumerable.Repeat<byte>(2, PartSize)],
        };
    }
}
