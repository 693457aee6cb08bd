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

/// <summary>Issues and checks tokens. Only their hashes are stored.</summary>
public sealed class Tokens(Database database, TimeProvider time)
{
    /// <summary>
    /// How long a renewed token still works, for requests that were sent in parallel. It counts from the successor's
    /// first use, so that a renewal whose answer got lost locks nobody out.
    /// </summary>
    public static readonly TimeSpan RenewalGrace = TimeSpan.FromHours(1);

    public static readonly TimeSpan CloudSignInLifetime = TimeSpan.FromDays(1);

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS tokens (
            hash TEXT PRIMARY KEY, kind INTEGER NOT NULL, uid TEXT NOT NULL, expires_at INTEGER, replaces TEXT)
        """;

    private const int TokenBytes = 32;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public string Issue(TokenKind kind, string uid, string? replaces = null)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        long? expiresAt = kind == TokenKind.CloudSignIn ? Now + (long)CloudSignInLifetime.TotalSeconds : null;
        var predecessor = replaces is null ? null : Hash(replaces);
        database.Execute($"DELETE FROM tokens WHERE expires_at <= {Now}");
        database.Execute($"INSERT INTO tokens VALUES ({Hash(token)}, {(int)kind}, {uid}, {expiresAt}, {predecessor})");
        return token;
    }

    /// <summary>The uid of the token's account, or null when the token is unknown, of another kind or expired.</summary>
    public string? FindOwner(TokenKind kind, string token)
    {
        var hash = Hash(token);
        var (uid, predecessor) = database
            .Query(
                $"SELECT uid, replaces FROM tokens WHERE hash = {hash} AND kind = {(int)kind} AND (expires_at IS NULL OR expires_at > {Now})",
                row => (row.GetString(0), row.IsDBNull(1) ? null : row.GetString(1))
            )
            .SingleOrDefault();
        if (predecessor is not null)
        {
            var end = Now + (long)RenewalGrace.TotalSeconds;
            database.Execute($"UPDATE tokens SET expires_at = {end} WHERE hash = {predecessor} AND expires_at IS NULL");
            database.Execute($"UPDATE tokens SET replaces = NULL WHERE hash = {hash}");
        }
        return uid;
    }
}
