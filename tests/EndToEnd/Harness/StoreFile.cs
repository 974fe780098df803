using Microsoft.Data.Sqlite;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Harness;

/// <summary>Reads a saved game the way a person with an SQLite tool would, without the game's own store code.</summary>
public static class StoreFile
{
    public static IReadOnlyDictionary<string, StoredValue> Read(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("No saved game", path);
        var result = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(cs.ToString());
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, int_value, text_value FROM settings";
        using var row = select.ExecuteReader();
        while (row.Read())
        {
            var key = row.GetString(0);
            // Floats keep their exact bits in int_value.
            result[key] = (StoredKind)row.GetInt32(1) switch
            {
                StoredKind.Int => StoredValue.Of(row.GetInt32(2)),
                StoredKind.Float => StoredValue.Of(BitConverter.Int32BitsToSingle(row.GetInt32(2))),
                _ => StoredValue.Of(row.IsDBNull(3) ? "" : row.GetString(3)),
            };
        }
        return result;
    }

    /// <summary>Changes one stored integer in place, as a player with an SQLite tool might between runs.</summary>
    public static void SetInt(string path, string key, int value)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var update = connection.CreateCommand();
        update.CommandText = "UPDATE settings SET int_value = $v WHERE key = $k AND kind = 0";
        update.Parameters.AddWithValue("$v", value);
        update.Parameters.AddWithValue("$k", key);
        if (update.ExecuteNonQuery() != 1) throw new KeyNotFoundException($"No stored integer {key} in {path}");
    }

    /// <summary>SQLite's own verdict on the file: "ok" when it is sound.</summary>
    public static string Integrity(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return (string)check.ExecuteScalar()!;
    }
}
