using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace PawHouse.Engine;

/// <summary>
/// The durable settings store: one SQLite table in WAL mode. Every row is read into the memory cache at open, and each
/// commit writes the changes recorded since the last one in a single transaction, so a kill loses at most one frame.
/// A commit never waits for another program holding the file: it gives up at once and the changes wait for the next.
/// </summary>
public sealed partial class SqliteSettingsStore : MemorySettingsStore
{
    /// <summary>Seconds a statement waits for a lock at most; commits do not wait at all.</summary>
    private const int LockWaitSeconds = 1;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, StoredValue?> _changes = new(StringComparer.Ordinal);
    private readonly SqliteCommand _end, _rollback, _upsert, _delete;
    private bool _closed;

    private SqliteSettingsStore(SqliteConnection connection, string path)
    {
        _connection = connection;
        Path = path;
        _end = Command("COMMIT");
        _rollback = Command("ROLLBACK");
        _upsert = UpsertCommand();
        _delete = Command("DELETE FROM settings WHERE key = $key");
        _delete.Parameters.Add(new SqliteParameter("$key", null));
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    public override bool Durable => true;

    /// <summary>
    /// Opens the file, checks that it is ours without writing to it, then switches it to WAL and reads every row;
    /// throws when the file is not a sound settings store or cannot be opened now.
    /// </summary>
    internal static SqliteSettingsStore OpenChecked(string path, GameLog log)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds,
        }.ToString());
        try
        {
            connection.Open();
            // Until the file has passed, closing must not fold the journal into it: a bad file is kept as it was found.
            KeepJournalOnClose(connection, true);
            CheckOurs(connection);
            var journal = Scalar(connection, "PRAGMA journal_mode=WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                throw new StoreWriteException($"the file cannot take a write-ahead journal (it stays in {journal} mode)");
            // synchronous is per connection, so it is set on every open; WAL keeps commits safe from a killed process.
            Scalar(connection, "PRAGMA synchronous=NORMAL");
            Scalar(connection, CreateTable);
            var store = new SqliteSettingsStore(connection, path);
            LoadRows(connection, store.Values, log);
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
        // Taken straight, without the library's wait for a busy file: a frame must not stand still for someone else's lock.
        int rc = raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE");
        if ((rc & 0xFF) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
            throw new StoreBusyException("another program holds the saved game's write lock");
        if (rc != raw.SQLITE_OK) throw new StoreWriteException(OneLine(raw.sqlite3_errmsg(_connection.Handle).utf8_to_string()));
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
        catch (SqliteException e)
        {
            RollBack();
            throw new StoreWriteException(OneLine(e.Message), e);
        }
        _changes.Clear();
    }

    /// <summary>Copies what the journal holds into the file, as far as it can without waiting for readers or writers.</summary>
    public override void Checkpoint()
    {
        if (_closed) return;
        raw.sqlite3_wal_checkpoint_v2(_connection.Handle, null, raw.SQLITE_CHECKPOINT_PASSIVE, out _, out _);
    }

    protected override void Close()
    {
        _closed = true;
        _connection.Dispose();
    }

    private void RollBack()
    {
        if (raw.sqlite3_get_autocommit(_connection.Handle) != 0) return; // SQLite already rolled back on its own
        try { _rollback.ExecuteNonQuery(); }
        catch (SqliteException) { }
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
        if (rc != raw.SQLITE_OK) throw new StoreWriteException($"SQLite refused the close setting (code {rc})");
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        return c.ExecuteScalar()?.ToString();
    }
}
