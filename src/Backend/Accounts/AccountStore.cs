/*
 * Finds and creates accounts in the database, looking them up by the hash of a secret or by uid.
 * FindOrCreate searches first, asks its caller for leave only when nothing is found, then inserts
 * and searches again. All reads go through Rows.
 */
namespace LanternHunt.Backend.Accounts;

/// <param name="CreatedAt">Unix milliseconds.</param>
public sealed record Account(string Uid, long Number, long CreatedAt);

/// <summary>The anonymous accounts, each known by the hash of its device's secret.</summary>
public sealed class AccountStore(Database database, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            number INTEGER PRIMARY KEY, uid TEXT NOT NULL UNIQUE, secret_hash TEXT NOT NULL UNIQUE,
            created_at INTEGER NOT NULL)
        """;

    /// <summary>The secret's account; a new one only when <paramref name="mayCreate"/> lets it be made.</summary>
    public (Account Account, bool IsNew) FindOrCreate(string secret, Action mayCreate)
    {
        var hash = Tokens.Hash(secret);
        if (Find(hash) is { } known)
            return (known, false);
        // Refuses by throwing, which leaves the table untouched.
        mayCreate();
        // Two requests with the same new secret may both get here. The unique hash makes the
        // second insert a no-op with a count of 0, so both return the same account and only one
        // calls it new.
        var created = database.Execute(
            $"""
            INSERT OR IGNORE INTO accounts (uid, secret_hash, created_at)
            VALUES ({Guid.NewGuid().ToString("N")}, {hash}, {time.GetUtcNow().ToUnixTimeMilliseconds()})
            """
        );
        return (Find(hash)!, created > 0);
    }

    /// <summary>
    /// Throws when no account has this uid.
    /// </summary>
    public Account Get(string uid) => Rows($"SELECT uid, number, created_at FROM accounts WHERE uid = {uid}").Single();

    private Account? Find(string hash) =>
        Rows($"SELECT uid, number, created_at FROM accounts WHERE secret_hash = {hash}").SingleOrDefault();

    /// <summary>
    /// Reads columns by position, so each query must select uid, number and created_at in that
    /// order.
    /// </summary>
    private List<Account> Rows(FormattableString sql) =>
        database.Query(sql, row => new Account(row.GetString(0), row.GetInt64(1), row.GetInt64(2)));
}
