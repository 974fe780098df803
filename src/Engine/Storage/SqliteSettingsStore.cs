using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace PawHouse.Engine;

/// <summary>
/// The durable settings store: one SQLite table in WAL mode. Every row is read into the memory cache at open, and each
/// commit writes the changes recorded since the last one in a single transaction, so a kill loses at most one frame.
/// </summary>
public sealed partial class SqliteSettingsStore : MemorySettingsStore
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, " +
        "int_value INTEGER, float_value REAL, text_value TEXT)";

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
        _upsert = Command(
            "INSERT INTO settings (key, kind, int_value, float_value, text_value) VALUES ($key, $kind, $int, $float, $text) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, " +
            "float_value = excluded.float_value, text_value = excluded.text_value");
        foreach (var name in (string[])["$key", "$kind", "$int", "$float", "$text"])
            _upsert.Parameters.Add(new SqliteParameter(name, null));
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

    private void Upsert(string key, in StoredValue v)
    {
        var p = _upsert.Parameters;
        p[0].Value = key;
        p[1].Value = (int)v.Kind;
        // A float keeps its exact bits in int_value (SQLite turns NaN into NULL and -0.0 into 0);
        // float_value is there for people and tools reading the file.
        p[2].Value = v.Kind switch
        {
            StoredKind.Int => v.Int,
            StoredKind.Float => BitConverter.SingleToInt32Bits(v.Float),
            _ => DBNull.Value,
        };
        p[3].Value = v.Kind == StoredKind.Float && float.IsFinite(v.Float) ? (double)v.Float : DBNull.Value;
        p[4].Value = v.Kind == StoredKind.Text ? v.Text : DBNull.Value;
        _upsert.ExecuteNonQuery();
    }

    private void Load()
    {
        using var select = Command("SELECT key, kind, int_value, float_value, text_value FROM settings");
        using var row = select.ExecuteReader();
        while (row.Read())
            if (ReadValue(row) is { } v) Values[row.GetString(0)] = v;
    }

    private static StoredValue? ReadValue(SqliteDataReader row) => (StoredKind)row.GetInt32(1) switch
    {
        StoredKind.Int => StoredValue.Of(row.IsDBNull(2) ? 0 : row.GetInt32(2)),
        StoredKind.Float when !row.IsDBNull(2) => StoredValue.Of(BitConverter.Int32BitsToSingle(row.GetInt32(2))),
        StoredKind.Float => StoredValue.Of(row.IsDBNull(3) ? 0f : (float)row.GetDouble(3)),
        StoredKind.Text => StoredValue.Of(row.IsDBNull(4) ? "" : row.GetString(4)),
        _ => null, // a kind this version does not know is left alone
    };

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
