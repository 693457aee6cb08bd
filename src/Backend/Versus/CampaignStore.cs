/*
 * Keeps each week's versus scores on a board named after its campaign, and records claimed awards
 * in a table of its own. Book adds to the running week, while the other reads turn score rows into
 * standings through ToStanding. The clock is read at each use of Current, so a score booked after
 * Monday 00:00 UTC lands on the new board.
 */
using System.Text.Json;
using LanternHunt.Backend.Leaderboards;

namespace LanternHunt.Backend.Versus;

/// <summary>The campaigns' boards, each a board of the score store, and who has claimed which award.</summary>
public sealed class CampaignStore(Database database, ScoreStore scores, TimeProvider time)
{
    internal const string Schema =
        "CREATE TABLE IF NOT EXISTS claimed_awards (campaign TEXT NOT NULL, uid TEXT NOT NULL, PRIMARY KEY (campaign, uid))";

    /// <summary>
    /// With the ISO date behind it, names sort as text in date order: versus_2024-05-06 comes
    /// before versus_2024-05-13. LatestClosed relies on this for its range and its descending
    /// order.
    /// </summary>
    private const string BoardPrefix = "versus_";
    private const int TopRows = 100;

    public Campaign Current => Campaign.At(time.GetUtcNow());

    /// <summary>Adds a match's score to the running campaign.</summary>
    public Standing Book(UserInfo user, int score) =>
        database.Atomically(() =>
        {
            // Reading the old total and writing the new one must stay in one atomic step, or two
            // matches booked together could lose a score. A player without a row starts from 0.
            var board = BoardOf(Current);
            long total = (scores.RowOf(board, user.Uid)?.Score ?? 0) + score;
            return ToStanding(scores.Put(board, user.Uid, total, JsonSerializer.Serialize(user)));
        });

    /// <summary>
    /// A player without a row gets rank, score and award 0, with only the uid filled in.
    /// </summary>
    public Standing StandingOf(Campaign campaign, string uid) =>
        scores.RowOf(BoardOf(campaign), uid) is { } row ? ToStanding(row) : new(new(uid, "", ""), 0, 0, 0);

    public List<Standing> Top(Campaign campaign) => scores.List(BoardOf(campaign), 0, TopRows).ConvertAll(ToStanding);

    /// <summary>The latest closed campaign that the player took part in, or else simply the last one.</summary>
    public Campaign LatestClosed(string uid) =>
        database
            .Query(
                $"SELECT board FROM scores WHERE uid = {uid} AND board > {BoardPrefix} AND board < {BoardOf(Current)} ORDER BY board DESC LIMIT 1",
                row => Campaign.WithId(row.GetString(0)[BoardPrefix.Length..])
            )
            .SingleOrDefault()
        ?? Current.Previous();

    public bool HasClaimed(Campaign campaign, string uid) =>
        database
            .Query($"SELECT 1 FROM claimed_awards WHERE campaign = {campaign.CampaignId} AND uid = {uid}", _ => true)
            .Count > 0;

    /// <summary>
    /// A repeated claim changes nothing and is not reported, so a caller that pays out has to ask
    /// HasClaimed beforehand.
    /// </summary>
    public void Claim(Campaign campaign, string uid) =>
        database.Execute($"INSERT OR IGNORE INTO claimed_awards VALUES ({campaign.CampaignId}, {uid})");

    private static string BoardOf(Campaign campaign) => BoardPrefix + campaign.CampaignId;

    private static Standing ToStanding(ScoreRow row) =>
        new(
            JsonSerializer.Deserialize<UserInfo>(row.Info)!,
            (int)row.Rank,
            (int)row.Score,
            Campaign.AwardFor(row.Rank)
        );
}
