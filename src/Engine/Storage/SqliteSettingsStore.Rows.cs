using Microsoft.Data.Sqlite;

namespace PawHouse.Engine;

/// <summary>How a stored value maps to a row of the settings table.</summary>
public sealed partial class SqliteSettingsStore
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, " +
        "int_value INTEGER, float_value REAL, text_value TEXT)";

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
}
