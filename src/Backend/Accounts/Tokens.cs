using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace LanternHunt.Backend.Accounts;

public enum TokenKind
{
    /// <summary>Opens the account server.</summary>
    Access,

    /// <summary>Short-lived; exchanged for a <see cref="CloudSession"/>.</summary>
    CloudSignIn,

    /// <summary>Opens the player's cloud document.</summary>
    CloudSession,
}

/// <summary>
/// Issues and checks tokens. Only their hashes are stored. Every token expires, and an account holds a few of each
/// kind at most: issuing one more takes the place of its oldest.
/// </summary>
public sealed class Tokens
{
    /// <summary>
    /// How long a renewed token still works, for requests that were sent in parallel. It counts from the successor's
    /// first use, so that a renewal whose answer got lost locks nobody out.
    /// </summary>
    public static readonly TimeSpan RenewalGrace = TimeSpan.FromHours(1);

    public static readonly TimeSpan CloudSignInLifetime = TimeSpan.FromDays(1);

    /// <summary>
    /// How long an access token or a cloud session lasts after its last use. The game renews its access token only
    /// when it starts a year after the last renewal, and keeps its cloud session until the account server refuses
    /// that renewal, so both must outlast a year of play; a game back after longer is refused, and signs in afresh.
    /// </summary>
    public static readonly TimeSpan UnusedLifetime = TimeSpan.FromDays(730);

    /// <summary>The tokens of one kind that an account holds at once: a game needs one, and a second while renewing.</summary>
    public const int MostForEachKind = 8;

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS tokens (
            hash TEXT PRIMARY KEY, kind INTEGER NOT NULL, uid TEXT NOT NULL, expires_at INTEGER, replaces TEXT,
            superseded INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (uid, kind, expires_at);
        CREATE INDEX IF NOT EXISTS tokens_by_expiry ON tokens (expires_at)
        """;

    /// <summary>A use moves a token's expiry on once it has come this much closer, so a token is written once a day.</summary>
    private static readonly TimeSpan ExtensionStep = TimeSpan.FromDays(1);

    private const int TokenBytes = 32;

    /// <summary>Expired tokens cleared by one issue, so that no request pays for a long backlog.</summary>
    private const int ClearedAtOnce = 64;

    private readonly Database _database;
    private readonly TimeProvider _time;

    public Tokens(Database database, TimeProvider time)
    {
        (_database, _time) = (database, time);
        // A store from before tokens expired gains what marks a renewed one, and its tokens a whole lifetime from the
        // day it is opened.
        if (
            !database
                .Query($"SELECT name FROM pragma_table_info('tokens')", row => row.GetString(0))
                .Contains("superseded")
        )
            database.Execute($"ALTER TABLE tokens ADD COLUMN superseded INTEGER NOT NULL DEFAULT 0");
        IfRoom(() =>
            _database.Execute(
                $"UPDATE tokens SET expires_at = {Now + (long)UnusedLifetime.TotalSeconds} WHERE expires_at IS NULL"
            )
        );
    }

    private long Now => _time.GetUtcNow().ToUnixTimeSeconds();

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static TimeSpan LifetimeOf(TokenKind kind) =>
        kind == TokenKind.CloudSignIn ? CloudSignInLifetime : UnusedLifetime;

    public string Issue(TokenKind kind, string uid, string? replaces = null)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        var (hash, expiresAt) = (Hash(token), Now + (long)LifetimeOf(kind).TotalSeconds);
        var predecessor = replaces is null ? null : Hash(replaces);
        IfRoom(() =>
            _database.Execute(
                $"""
                DELETE FROM tokens WHERE hash IN (
                    SELECT hash FROM tokens WHERE expires_at <= {Now} ORDER BY expires_at LIMIT {ClearedAtOnce})
                """
            )
        );
        // The account's least recently used tokens make room for the new one.
        IfRoom(() =>
            _database.Execute(
                $"""
                DELETE FROM tokens WHERE hash IN (
                    SELECT hash FROM tokens WHERE uid = {uid} AND kind = {(int)kind}
                    ORDER BY expires_at DESC LIMIT -1 OFFSET {MostForEachKind - 1})
                """
            )
        );
        try
        {
            _database.Execute(
                $"""
                INSERT INTO tokens (hash, kind, uid, expires_at, replaces)
                VALUES ({hash}, {(int)kind}, {uid}, {expiresAt}, {predecessor})
                """
            );
        }
        catch (StoreFullException) when (TakeOldest(kind, uid, hash, expiresAt, predecessor))
        {
            // On a full disk the account's oldest token gives its row to the new one, which needs no more room.
        }
        return token;
    }

    /// <summary>The uid of the token's account, or null when the token is unknown, of another kind or expired.</summary>
    public string? FindOwner(TokenKind kind, string token)
    {
        var hash = Hash(token);
        var (uid, expiresAt, predecessor, superseded) = _database
            .Query(
                $"""
                SELECT uid, expires_at, replaces, superseded FROM tokens
                WHERE hash = {hash} AND kind = {(int)kind} AND expires_at > {Now}
                """,
                row => (row.GetString(0), row.GetInt64(1), row.IsDBNull(2) ? null : row.GetString(2), row.GetBoolean(3))
            )
            .SingleOrDefault();
        if (uid is null)
            return null;

        // A token still works when its use cannot be written down, as on a full disk.
        var extended = Now + (long)LifetimeOf(kind).TotalSeconds;
        if (kind != TokenKind.CloudSignIn && !superseded && extended - expiresAt >= ExtensionStep.TotalSeconds)
            IfRoom(() => _database.Execute($"UPDATE tokens SET expires_at = {extended} WHERE hash = {hash}"));
        if (predecessor is not null)
        {
            var end = Now + (long)RenewalGrace.TotalSeconds;
            IfRoom(() =>
                _database.Atomically(() =>
                {
                    _database.Execute(
                        $"UPDATE tokens SET expires_at = min(expires_at, {end}), superseded = 1 WHERE hash = {predecessor}"
                    );
                    return _database.Execute($"UPDATE tokens SET replaces = NULL WHERE hash = {hash}");
                })
            );
        }
        return uid;
    }

    private bool TakeOldest(TokenKind kind, string uid, string hash, long expiresAt, string? predecessor) =>
        _database.Execute(
            $"""
            UPDATE tokens SET hash = {hash}, expires_at = {expiresAt}, replaces = {predecessor}, superseded = 0
            WHERE hash = (SELECT hash FROM tokens WHERE uid = {uid} AND kind = {(int)kind} ORDER BY expires_at LIMIT 1)
            """
        ) > 0;

    private static void IfRoom(Func<int> write)
    {
        try
        {
            write();
        }
        catch (StoreFullException) { }
    }
}
