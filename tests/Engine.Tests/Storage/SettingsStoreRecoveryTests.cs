using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

/// <summary>What opening does with a store file it cannot use: keep it aside, start fresh, never crash.</summary>
public sealed class SettingsStoreRecoveryTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly GameLog _log = new();
    private readonly List<string> _errors = new();
    private readonly StringWriter _stderr = new();

    public SettingsStoreRecoveryTests() => _log.AddSink((level, line) => { if (level == LogLevel.Error) _errors.Add(line); });

    private static readonly Regex KeptName = new(@"^settings\.db\.corrupt-\d{8}-\d{6}(-\d+)?$");

    private string DbPath => _dir["settings.db"];

    public void Dispose() => _dir.Dispose();

    public static TheoryData<string> Damage => new() { "garbage", "damaged page", "another program's table", "number too big" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_file_is_kept_aside_with_its_journal_and_a_fresh_store_starts(string damage)
    {
        MakeDamaged(damage);
        File.WriteAllText(DbPath + "-wal", "stray journal");
        var original = File.ReadAllBytes(DbPath);

        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr)))
        {
            Assert.Empty(store.Snapshot());
            store.SetInt("Coins", 5);
        }

        var kept = Assert.Single(Directory.GetFiles(_dir.Root, "settings.db.corrupt-*"), f => KeptName.IsMatch(Path.GetFileName(f)));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal("stray journal", File.ReadAllText(kept + "-wal"));
        var line = Assert.Single(_errors);
        Assert.Contains("could not be read", line);
        Assert.Contains(Path.GetFileName(kept), line);
        Assert.Contains(line, _stderr.ToString());

        using var reopened = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr));
        Assert.Equal(5, reopened.GetInt("Coins"));
        Assert.Single(_errors);
    }

    [Fact]
    public void A_second_unreadable_file_is_kept_beside_the_first()
    {
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(DbPath, $"not a database, round {round}".PadRight(4096, '#'));
            SqliteSettingsStore.Open(DbPath, _log, _stderr).Dispose();
        }
        var kept = Directory.GetFiles(_dir.Root, "settings.db.corrupt-*").Where(f => KeptName.IsMatch(Path.GetFileName(f))).ToArray();
        Assert.Equal(2, kept.Length);
        Assert.Equal(["round 0", "round 1"], kept.Select(File.ReadAllText).Select(t => t[16..23]).Order());
    }

    [Fact]
    public void An_unwritable_folder_falls_back_to_a_memory_store_with_one_error()
    {
        var path = _dir.Unreachable("settings.db");
        using var store = SqliteSettingsStore.Open(path, _log, _stderr);

        Assert.IsNotType<SqliteSettingsStore>(store);
        store.SetInt("Coins", 3);
        store.Commit();
        Assert.Equal(3, store.GetInt("Coins"));
        Assert.Contains(path, Assert.Single(_errors));
    }

    private void MakeDamaged(string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(DbPath, "This is a note, not a saved game.".PadRight(3000, '.'));
                break;
            case "another program's table":
                Sql("CREATE TABLE settings (name TEXT, colour TEXT)");
                break;
            case "number too big":
                Sql("CREATE TABLE settings (key TEXT PRIMARY KEY, kind INTEGER, int_value INTEGER, float_value REAL, text_value TEXT);" +
                    "INSERT INTO settings VALUES ('Coins', 0, 1099511627776, NULL, NULL)");
                break;
            default:
                DamageTablePage();
                break;
        }
    }

    private void Sql(string sql)
    {
        using var db = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        db.Open();
        SqliteSettingsStoreTests.Query(db, sql);
    }

    private void DamageTablePage()
    {
        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, new GameLog())))
            for (int i = 0; i < 200; i++) store.SetText($"Key{i:D3}", new string('x', 100));
        // Page 2 holds table data; filling it with noise breaks the b-tree but leaves the header readable.
        using var file = new FileStream(DbPath, FileMode.Open, FileAccess.Write);
        file.Position = 4096;
        file.Write(Enumerable.Repeat((byte)0xA7, 4096).ToArray());
    }
}
