using Microsoft.Data.Sqlite;

namespace PawHouse.Engine;

/// <summary>How a stored value maps to a row of the settings table.</summary>
public sealed partial class SqliteSettingsStore
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, " +
        "int_value INTEGER, float_value REAL, text_value TEXT)";

    private static readonly string[] Columns = ["key", "kind", "int_value", "float_value", "text_value"];

    private SqliteCommand UpsertCommand()
    {
        var c = Command(
            "INSERT INTO settings (key, kind, int_value, float_value, text_value) VALUES ($key, $kind, $int, $float, $text) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, " +
            "float_value = excluded.float_value, text_value = excluded.text_value");
        foreach (var name in (string[])["$key", "$kind", "$int", "$float", "$text"])
            c.Parameters.Add(new SqliteParameter(name, null));
        return c;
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

    /// <summary>
    /// Throws unless the file is a sound store of ours or an empty database, without writing to it: a file another
    /// program made must reach the place it is set aside exactly as it was found.
    /// </summary>
    private static void CheckOurs(SqliteConnection connection)
    {
        var integrity = Rows(connection, "PRAGMA integrity_check");
        if (integrity.Count != 1 || integrity[0] != "ok")
            throw new StoreUnreadableException(OneLine($"integrity check: {string.Join("; ", integrity.Take(3))}" + (integrity.Count > 3 ? $" and {integrity.Count - 3} more faults" : "")));
        var tables = Rows(connection, "SELECT name FROM sqlite_master WHERE type = 'table'");
        if (tables.Count == 0) return;
        if (tables.Count != 1 || tables[0] != "settings")
            throw new StoreUnreadableException($"not a PawHouse saved game: it holds the tables {string.Join(", ", tables)}");
        var columns = Rows(connection, "SELECT name FROM pragma_table_info('settings')");
        if (!columns.SequenceEqual(Columns))
            throw new StoreUnreadableException($"not a PawHouse saved game: its settings table has the columns {string.Join(", ", columns)}");
    }

    /// <summary>Every row that reads as a value; a row that does not (a number beyond 32 bits, a kind we never write) is logged and skipped.</summary>
    private static void LoadRows(SqliteConnection connection, IDictionary<string, StoredValue> into, GameLog log)
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, int_value, float_value, text_value FROM settings";
        using var row = select.ExecuteReader();
        while (row.Read())
        {
            string? key = null;
            try
            {
                key = row.GetString(0);
                into[key] = ReadValue(row);
            }
            catch (Exception e) when (e is InvalidCastException or OverflowException or FormatException or InvalidDataException or InvalidOperationException)
            {
                log.Warning($"The stored row {(key is null ? "without a key" : $"\"{key}\"")} cannot be read ({e.Message}); it was skipped and left in the file.");
            }
        }
    }

    private static StoredValue ReadValue(SqliteDataReader row) => (StoredKind)row.GetInt32(1) switch
    {
        StoredKind.Int => StoredValue.Of(row.IsDBNull(2) ? 0 : row.GetInt32(2)),
        StoredKind.Float when !row.IsDBNull(2) => StoredValue.Of(Finite(BitConverter.Int32BitsToSingle(row.GetInt32(2)))),
        StoredKind.Float => StoredValue.Of(row.IsDBNull(3) ? 0f : Finite((float)row.GetDouble(3))),
        StoredKind.Text => StoredValue.Of(row.IsDBNull(4) ? "" : row.GetString(4)),
        var kind => throw new InvalidDataException($"kind {(int)kind} is not one this game writes"),
    };

    /// <summary>NaN and the infinities read as 0.</summary>
    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;

    private static List<string> Rows(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        using var r = c.ExecuteReader();
        var rows = new List<string>();
        while (r.Read()) rows.Add(r.IsDBNull(0) ? "" : Convert.ToString(r.GetValue(0), System.Globalization.CultureInfo.InvariantCulture) ?? "");
        return rows;
    }
}
