using System.Globalization;
using Microsoft.Data.Sqlite;

namespace LanternHunt.Backend;

/// <summary>
/// The server's store. Statements are interpolated strings whose holes become parameters, so no value can change
/// what a statement does. Safe to call from any thread.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "store.db";

    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;
    private const string Preamble = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS store (id TEXT NOT NULL);
        INSERT INTO store SELECT lower(hex(randomblob(16))) WHERE NOT EXISTS (SELECT 1 FROM store);
        """;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly StoreFullReport _fullReport;
    private SqliteTransaction? _transaction;

    private Database(string path, IEnumerable<string> schemas, BackendOptions options)
    {
        _fullReport = new(options);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            using var create = new SqliteCommand(string.Join(";\n", schemas.Prepend(Preamble)), _connection);
            create.ExecuteNonQuery();
            // Damage beyond the first pages would otherwise show only as requests that fail for ever.
            if (Query($"PRAGMA quick_check(1)", row => row.GetString(0)) is [not "ok" and var finding])
                throw new SqliteException(finding, Corrupt);
            StoreId = Query($"SELECT id FROM store", row => row.GetString(0))[0];
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Random for each new store, so that a game can tell when its identity is no longer known here.</summary>
    public string StoreId { get; }

    /// <summary>Opens the store. A damaged one is set aside under a dated name, and a new one takes its place.</summary>
    public static Database Open(BackendOptions options, IEnumerable<string> schemas)
    {
        var path = Path.Combine(options.DataFolder, FileName);
        try
        {
            return new(path, schemas, options);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = $"{path}.damaged-{options.Time.GetUtcNow():yyyyMMdd-HHmmss}";
            foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, aside + suffix, overwrite: true);
            options.Log($"The store was damaged and has been set aside as {aside}.");
            return new(path, schemas, options);
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    /// <exception cref="StoreFullException">The statement needed room that the disk does not have.</exception>
    public int Execute(FormattableString sql)
    {
        lock (_gate)
        {
            using var command = Prepare(sql);
            return WithRoom(command.ExecuteNonQuery);
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (_gate)
        {
            using var command = Prepare(sql);
            return WithRoom(() =>
            {
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            });
        }
    }

    /// <summary>Runs the work as one transaction, with no other statement in between. Calls may nest.</summary>
    /// <exception cref="StoreFullException">The transaction needed room that the disk does not have.</exception>
    public T Atomically<T>(Func<T> work)
    {
        lock (_gate)
        {
            if (_transaction is not null)
                return work();
            using var transaction = _transaction = _connection.BeginTransaction();
            try
            {
                var result = work();
                WithRoom(() =>
                {
                    transaction.Commit();
                    return 0;
                });
                return result;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private T WithRoom<T>(Func<T> statement)
    {
        try
        {
            return statement();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            _fullReport.Count();
            throw new StoreFullException();
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, (object[])names);
        var command = new SqliteCommand(text, _connection, _transaction);
        for (var index = 0; index < names.Length; index++)
            command.Parameters.AddWithValue(names[index], sql.GetArgument(index) ?? DBNull.Value);
        return command;
    }
}
