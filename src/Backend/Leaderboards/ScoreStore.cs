namespace LanternHunt.Backend.Leaderboards;

/// <param name="Rank">1 is the top.</param>
/// <param name="Info">What the player's game wants shown beside the score. The server never looks inside.</param>
public sealed record ScoreRow(string BoardId, string Uid, long Rank, long Score, string Info);

/// <summary>The boards' scores. Of two equal scores, the one reached first ranks higher.</summary>
public sealed class ScoreStore(Database database)
{
    /// <summary>
    /// The boards that a player is on at once: the world's and a country's, and room for a few moves. A player on
    /// this many who reaches another leaves the country board they reached longest ago.
    /// </summary>
    public const int MostForEachPlayer = 8;

    public const string WorldBoard = "all";

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS scores (
            arrival INTEGER PRIMARY KEY, board TEXT NOT NULL, uid TEXT NOT NULL, score INTEGER NOT NULL,
            info TEXT NOT NULL, UNIQUE (board, uid));
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, score DESC, arrival);
        CREATE INDEX IF NOT EXISTS scores_by_player ON scores (uid, arrival)
        """;

    public ScoreRow Put(string board, string uid, long score, string info)
    {
        // Only a board new to the player makes room, so the boards they are on keep their places.
        database.Execute(
            $"""
            DELETE FROM scores WHERE arrival IN (
                SELECT arrival FROM scores WHERE uid = {uid} AND board NOT IN ({board}, {WorldBoard})
                ORDER BY arrival DESC LIMIT -1 OFFSET {MostForEachPlayer - 2})
            AND NOT EXISTS (SELECT 1 FROM scores WHERE board = {board} AND uid = {uid})
            """
        );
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
