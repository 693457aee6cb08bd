using LanternHunt.Backend.Versus;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using Microsoft.Extensions.DependencyInjection;

namespace LanternHunt.Backend.Tests;

public sealed class PictureDealerTests : IDisposable
{
    private const int Remembered = 3;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    public static TheoryData<string> Pools => ["catalogue", "four of four kinds", "seven of two kinds"];

    [Theory]
    [MemberData(nameof(Pools))]
    public void A_match_deals_its_players_the_pictures_they_saw_longest_ago_and_none_of_their_last_three_while_it_can(
        string name
    )
    {
        var pool = PoolCalled(name);
        string[][] matches =
        [
            ["ann", "bob"],
            ["ann"],
            ["bob", "cy"],
            ["ann", "cy"],
            ["ann", "bob"],
            ["ann"],
            ["cy"],
            ["bob", "ann"],
            ["ann", "cy"],
            ["ann", "bob"],
            ["bob"],
            ["ann", "bob"],
        ];
        Dictionary<string, List<string[]>> history = [];

        foreach (var (index, players) in matches.Index())
        {
            if (index == matches.Length / 2)
                _server.Restart();
            var dealt = Dealer(pool).Deal(players);

            var ids = dealt.Select(level => level.LevelId).ToArray();
            Assert.Equal(3, ids.Distinct().Count());
            Assert.Equal(dealt.OrderBy(level => Recipe(pool, level.LevelId).Difficulty), dealt);
            int Age(string id) => players.Min(uid => MatchesSince(history.GetValueOrDefault(uid, []), id));
            var leftOut = pool.Select(picture => picture.Id).Except(ids).ToArray();
            Assert.True(
                leftOut.Length == 0 || ids.Min(Age) >= leftOut.Max(Age),
                $"Match {index + 1} of {name} dealt {string.Join(", ", ids)} but its players saw a picture left out longer ago."
            );
            if (pool == VersusPictures.All)
                Assert.Equal(3, ids.Select(id => Recipe(pool, id).Kind).Distinct().Count());
            foreach (var uid in players)
                history[uid] = [.. history.GetValueOrDefault(uid, []), ids];
        }
        Assert.All(
            _server
                .Server.Services.GetRequiredService<Database>()
                .Query($"SELECT COUNT(*) FROM seen_pictures GROUP BY uid", row => row.GetInt32(0)),
            rows => Assert.InRange(rows, 1, Remembered * 3)
        );
    }

    /// <summary>0 when the last of the remembered matches showed the picture; none of them: the most of all.</summary>
    private static int MatchesSince(List<string[]> matches, string id) =>
        matches.TakeLast(Remembered).Reverse().ToList().FindIndex(pictures => pictures.Contains(id)) is var age and >= 0
            ? age
            : int.MaxValue;

    private static IReadOnlyList<PictureRecipe> PoolCalled(string name) =>
        name switch
        {
            "catalogue" => VersusPictures.All,
            "four of four kinds" => [.. VersusPictures.All.DistinctBy(picture => picture.Kind).Take(4)],
            _ => [.. VersusPictures.All.Where(picture => picture.Kind <= SceneKind.Harbour).Take(7)],
        };

    private static PictureRecipe Recipe(IReadOnlyList<PictureRecipe> pool, string id) =>
        pool.Single(picture => picture.Id == id);

    private PictureDealer Dealer(IReadOnlyList<PictureRecipe> pool) =>
        new(_server.Server.Services.GetRequiredService<Database>(), pool);
}
