/*
 * Serves uploads of scores and three ways to read them: the player's own rows, a page by rank and
 * a page by score. Each handler checks its numbers, then hands its board names to ForEach, which
 * checks them and gathers one answer per board from ScoreStore. Ranks and the order of rows come
 * from the store's SQL.
 */
using System.Text.RegularExpressions;
using LanternHunt.Backend.Accounts;

namespace LanternHunt.Backend.Leaderboards;

/// <summary>The world board "all" and one board "c_xx" for each country.</summary>
public sealed partial class LeaderboardsModule : IBackendModule
{
    private const int MaxBoards = 8;
    private const int MaxRows = 1000;
    private const int MaxInfoLength = 16 * 1024;
    private const long MaxScore = int.MaxValue;

    public string Schema => ScoreStore.Schema;

    public void AddServices(IServiceCollection services) => services.AddSingleton<ScoreStore>();

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        var boards = routes.MapGroup("leaderboard/api/v1");
        boards.MapPost("score", Upload);
        boards.MapGet("score", OwnRows);
        boards.MapGet("list/by-rank", ListByRank);
        boards.MapGet("list/by-score", ListByScore);
    }

    private static object Upload(Player player, ScoreBody body, ScoreStore scores, Database database)
    {
        // The pattern takes a list of exactly one score in range, so a missing, empty or longer
        // list is refused too.
        if (body.ScoreList is not [>= 0 and <= MaxScore and var score])
            throw Refusal.BadRequest($"Send one score from 0 to {MaxScore}; it counts on every listed board.");
        if (body.Info.Length > MaxInfoLength)
            throw Refusal.BadRequest($"The info text may have {MaxInfoLength} characters at most.");
        // One transaction keeps the boards in step and lets no other upload in between reading a
        // stored score and adding to it. With Delta, 100 on top of 2147483600 stores 2147483647.
        return database.Atomically(() =>
            ForEach(
                body.BoardList,
                board =>
                    scores.Put(
                        board,
                        player.Uid,
                        body.Delta ? AddUpToCap(scores.RowOf(board, player.Uid)?.Score ?? 0, score) : score,
                        body.Info
                    )
            )
        );
    }

    /// <summary>Never past the cap, nor past the range of a long for a stored score above it.</summary>
    private static long AddUpToCap(long stored, long delta) => Math.Min(stored, MaxScore - delta) + delta;

    private static object OwnRows(Player player, string boardList, ScoreStore scores) =>
        ForEach(boardList.Split(','), board => scores.RowOf(board, player.Uid));

    private static object ListByRank(Player player, string boardList, int minRank, int count, ScoreStore scores)
    {
        // The long keeps the lowest int negative, where an int would wrap round to a valid offset.
        // Rank 1 is offset 0.
        RequirePage(minRank - 1L, count);
        return ForEach(boardList.Split(','), board => scores.List(board, minRank - 1, count));
    }

    private static object ListByScore(
        Player player,
        string boardList,
        long minScore,
        long maxScore,
        int offset,
        int count,
        ScoreStore scores
    )
    {
        RequirePage(offset, count);
        // The offset counts rows within the score range, while each row keeps its rank on the
        // whole board.
        return ForEach(boardList.Split(','), board => scores.List(board, offset, count, minScore, maxScore));
    }

    private static void RequirePage(long offset, int count)
    {
        if (offset < 0 || count is < 1 or > MaxRows)
            throw Refusal.BadRequest($"Ask for 1 to {MaxRows} rows, from the first row or a later one.");
    }

    /// <summary>The answers by board; a board without one is left out.</summary>
    private static Envelope<Dictionary<string, T>> ForEach<T>(string[] boards, Func<string, T> answer)
    {
        // Names are checked before any answer runs, so one bad name refuses the request with
        // nothing written. Repeats count towards the limit.
        if (boards.Length is 0 or > MaxBoards || !boards.All(board => BoardId().IsMatch(board ?? "")))
            throw Refusal.BadRequest($"Name 1 to {MaxBoards} boards, each \"all\" or \"c_\" and a country code.");
        // Without Distinct a repeated board would make ToDictionary throw. ToDictionary also runs
        // the answers at once, so Upload's writes happen inside its transaction.
        return new(
            boards
                .Distinct()
                .ToDictionary(board => board, answer)
                .Where(board => board.Value is not null)
                .ToDictionary()
        );
    }

    /// <summary>
    /// Unlike $, \z does not allow a newline at the end. "c_fr" matches, "c_FR" does not.
    /// </summary>
    [GeneratedRegex(@"^(all|c_[a-z]{2})\z")]
    private static partial Regex BoardId();

    private sealed record ScoreBody(string[] BoardList, long[] ScoreList, string Info, bool Delta = false);
}
