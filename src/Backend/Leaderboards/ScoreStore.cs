namespace LanternHunt.Backend.Leaderboards;

/// <param name="Rank">1 is the top.</param>
/// <param name="Info">What the player's game wants shown beside the score. The server never looks inside.</param>
public sealed record ScoreRow(string BoardId, string Uid, long Rank, long Score, string Info);

/// <summary>The boards' scores. Of two equal scores, the one reached first ranks higher.</summary>
public sealed class ScoreStore(Database database)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS scores (
            arrival INTEGER PRIMARY KEY, board TEXT NOT NULL, uid TEXT NOT NULL, score INTEGER NOT NULL,
            info TEXT NOT NULL, UNIQUE (board, uid));
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, score DESC, arrival)
        """;

    public ScoreRow Put(string board, string uid, long score, string info)
    {
        // A changed score arrives anew; the same score sent again keeps its place.
        database.Execute($"DELETE FROM scores WHERE board = {board} AND uid = {uid} AND score <> {score}");
        database.Execute(
            $"""
            INSERT INTO scores (board, uid, score, info) VALUES ({board}, {uid}, {score}, {info})
            ON CONFLICT (board, uid) DO UPDATE SET info = excluded.info
            """
        );
        return RowOf(board, uid)!;
    }

    /// <summary>Null for a player who is not on the board.</summary>
    public ScoreRow? RowOf(string board, string uid) =>
        Rows(
                $"""
                SELECT board, uid, 1 + (
                    SELECT count(*) FROM scores WHERE board = own.board
                    AND (score > own.score OR score = own.score AND arrival < own.arrival)), score, info
                FROM scores AS own WHERE board = {board} AND uid = {uid}
                """
            )
            .SingleOrDefault();

    /// <summary>The rows with scores in the closed range, in rank order.</summary>
    public List<ScoreRow> List(
        string board,
        long offset,
        int count,
        long minScore = 0,
        long maxScore = long.MaxValue
    ) =>
        Rows(
            $"""
            SELECT * FROM (
                SELECT board, uid, row_number() OVER (ORDER BY score DESC, arrival) AS place, score, info
                FROM scores WHERE board = {board} AND score >= {minScore})
            WHERE score <= {maxScore} ORDER BY place LIMIT {count} OFFSET {offset}
            """
        );

    private List<ScoreRow> Rows(FormattableString sql) =>
        database.Query(
            sql,
            row => new ScoreRow(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3), row.GetString(4))
        );
}
