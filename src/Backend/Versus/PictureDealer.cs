using Kav;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Backend.Versus;

/// <summary>
/// Deals a match its pictures: none that one of its players saw in their last three matches while the pool allows it,
/// else those that they saw longest ago. It remembers at most three matches of each player. Safe on any thread.
/// </summary>
public sealed class PictureDealer(Database database, IReadOnlyList<PictureRecipe> pool)
{
    private const int PicturesInMatch = 3;
    private const int RememberedMatches = 3;

    // A player's matches are numbered from 1; a picture keeps the number of the last match that showed it.
    internal const string Schema =
        "CREATE TABLE IF NOT EXISTS seen_pictures (uid TEXT NOT NULL, picture TEXT NOT NULL, match_number INTEGER NOT NULL, PRIMARY KEY (uid, picture))";

    /// <summary>The match's pictures in play order, each of another kind where freshness allows, easiest first.</summary>
    /// <param name="uids">The match's players; the computer is none of them.</param>
    public LevelResource[] Deal(params string[] uids) =>
        database.Atomically(() =>
        {
            var players = uids.Distinct().ToArray();
            var ages = players
                .SelectMany(AgesFor)
                .GroupBy(seen => seen.Picture, seen => seen.Age)
                .ToDictionary(group => group.Key, group => group.Min());
            List<PictureRecipe> left = [.. pool.Shuffle()];
            List<PictureRecipe> dealt = [];
            while (dealt.Count < PicturesInMatch && left.Count > 0)
            {
                var next = left.MaxBy(picture =>
                    (
                        ages.GetValueOrDefault(picture.Id, int.MaxValue),
                        dealt.TrueForAll(other => other.Kind != picture.Kind)
                    )
                )!;
                left.Remove(next);
                dealt.Add(next);
            }
            foreach (var uid in players)
                Remember(uid, dealt);
            return dealt.OrderBy(picture => picture.Difficulty).Select(ToResource).ToArray();
        });

    /// <summary>How many of the player's matches have come since each remembered picture: 0 for their last one.</summary>
    private List<(string Picture, int Age)> AgesFor(string uid) =>
        database.Query(
            $"SELECT picture, (SELECT MAX(match_number) FROM seen_pictures WHERE uid = {uid}) - match_number FROM seen_pictures WHERE uid = {uid}",
            row => (row.GetString(0), row.GetInt32(1))
        );

    private void Remember(string uid, List<PictureRecipe> dealt)
    {
        long match = database.Query(
            $"SELECT COALESCE(MAX(match_number), 0) + 1 FROM seen_pictures WHERE uid = {uid}",
            row => row.GetInt64(0)
        )[0];
        foreach (var picture in dealt)
            database.Execute($"INSERT OR REPLACE INTO seen_pictures VALUES ({uid}, {picture.Id}, {match})");
        database.Execute(
            $"DELETE FROM seen_pictures WHERE uid = {uid} AND match_number <= {match - RememberedMatches}"
        );
    }

    private static LevelResource ToResource(PictureRecipe picture) =>
        new()
        {
            LevelId = picture.Id,
            AndroidGeneration = ContentVersion.Generation,
            IosGeneration = ContentVersion.Generation,
            DiffCount = picture.DiffCount,
        };
}
