using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace PawHouse.Engine;

/// <summary>
/// The durable settings store: one SQLite table in WAL mode. Every row is read into the memory cache at open, and each
/// commit writes the changes recorded since the last one in a single transaction, so a kill loses at most one frame.
/// </summary>
public sealed partial class SqliteSettingsStore : MemorySettingsStore
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, StoredValue?> _changes = new(StringComparer.Ordinal);
    private readonly SqliteCommand _begin, _end, _rollback, _upsert, _delete;
    private bool _closed;

    private SqliteSettingsStore(SqliteConnection connection, string path)
    {
        _connection = connection;
        Path = path;
        _begin = Command("BEGIN IMMEDIATE");
        _end = Command("COMMIT");
        _rollback = Command("ROLLBACK");
        _upsert = UpsertCommand();
        _delete = Command("DELETE FROM settings WHERE key = $key");
        _delete.Parameters.Add(new SqliteParameter("$key", null));
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>Opens the file, checks it and reads every row; throws when the file is not a sound settings store.</summary>
    internal static SqliteSettingsStore OpenChecked(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // Until the file has passed, closing must not fold the journal into it: a bad file is kept as it was found.
            KeepJournalOnClose(connection, true);
            var integrity = Scalar(connection, "PRAGMA integrity_check");
            if (integrity != "ok") throw new InvalidDataException("integrity check: " + integrity);
            var journal = Scalar(connection, "PRAGMA journal_mode=WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase)) throw new InvalidDataException("no WAL journal: " + journal);
            // synchronous is per connection, so it is set on every open; WAL keeps commits safe from a killed process.
            Scalar(connection, "PRAGMA synchronous=NORMAL");
            Scalar(connection, CreateTable);
            var store = new SqliteSettingsStore(connection, path);
            store.Load();
            KeepJournalOnClose(connection, false);
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    protected override void Recorded(string key, StoredValue? value) => _changes[key] = value;

    protected override void Persist()
    {
        ObjectDisposedException.ThrowIf(_closed, this);
        _begin.ExecuteNonQuery();
        try
        {
            foreach (var (key, value) in _changes)
            {
                if (value is { } v) Upsert(key, v);
                else
                {
                    _delete.Parameters[0].Value = key;
                    _delete.ExecuteNonQuery();
                }
            }
            _end.ExecuteNonQuery();
        }
        catch
        {
            RollBack();
            throw;
        }
        _changes.Clear();
    }

    protected override void Close()
    {
        _closed = true;
        _connection.Dispose();
    }

    private void RollBack()
    {
        try { _rollback.ExecuteNonQuery(); }
        catch (SqliteException) { } // SQLite already rolled back on its own.
    }

    private SqliteCommand Command(string sql)
    {
        var c = _connection.CreateCommand();
        c.CommandText = sql;
        return c;
    }

    private static void KeepJournalOnClose(SqliteConnection connection, bool keep)
    {
        var rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, keep ? 1 : 0, out _);
        if (rc != raw.SQLITE_OK) throw new InvalidDataException($"SQLite refused the close setting (code {rc})");
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        return c.ExecuteScalar()?.ToString();
    }
}
