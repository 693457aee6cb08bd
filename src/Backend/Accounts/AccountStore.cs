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

    public (Account Account, bool IsNew) FindOrCreate(string secret)
    {
        var hash = Tokens.Hash(secret);
        var created = database.Execute(
            $"""
            INSERT OR IGNORE INTO accounts (uid, secret_hash, created_at)
            VALUES ({Guid.NewGuid().ToString("N")}, {hash}, {time.GetUtcNow().ToUnixTimeMilliseconds()})
            """
        );
        return (Single($"SELECT uid, number, created_at FROM accounts WHERE secret_hash = {hash}"), created > 0);
    }

    public Account Get(string uid) => Single($"SELECT uid, number, created_at FROM accounts WHERE uid = {uid}");

    private Account Single(FormattableString sql) =>
        database.Query(sql, row => new Account(row.GetString(0), row.GetInt64(1), row.GetInt64(2))).Single();
}
