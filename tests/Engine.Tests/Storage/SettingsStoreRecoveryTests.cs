/*
 * Tests what opening the settings store does with files that are damaged, foreign, partly
 * readable, locked or unwritable. MakeDamaged and Sql prepare the file, Open is called on it, and
 * the tests then look at the folder, the error lines and the store they got back. A file that
 * cannot be used must be moved aside unchanged under a corrupt name, while a locked one must stay
 * where it is. The return type and Durable tell a store on disk from the fallback in memory.
 */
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

    /// <summary>
    /// Keeps errors alone; the test about skipped rows adds its own sink for warnings.
    /// </summary>
    public SettingsStoreRecoveryTests() => _log.AddSink((level, line) => { if (level == LogLevel.Error) _errors.Add(line); });

    /// <summary>
    /// Matches a kept database but not its journal, since "-wal" after the digits fails the end
    /// anchor. The optional last number lets two files with the same stamp stand side by side.
    /// </summary>
    private static readonly Regex KeptName = new(@"^settings\.db\.corrupt-\d{8}-\d{6}(-\d+)?$");

    private string DbPath => _dir["settings.db"];

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each name is passed to MakeDamaged. A new one needs its own case there, or it gets the
    /// default page damage, as "damaged page" does.
    /// </summary>
    public static TheoryData<string> Damage => new() { "garbage", "damaged page", "pages no table owns", "another program's table", "another program's database" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_file_is_kept_aside_with_its_journal_and_a_fresh_store_starts(string damage)
    {
        MakeDamaged(damage);
        // Added after the damage because most of the fixtures open the file through SQLite, which
        // manages a -wal file of its own.
        File.WriteAllText(DbPath + "-wal", "stray journal");
        // Read before Open, so the comparison below shows that the kept file was not altered on
        // the way.
        var original = File.ReadAllBytes(DbPath);

        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr)))
        {
            Assert.Empty(store.Snapshot());
            // There is no Commit here; disposing the store has to save the value for the reopening
            // below.
            store.SetInt("Coins", 5);
        }

        // The folder pattern also finds the kept journal, so the regex is needed to get down to
        // one file.
        var kept = Assert.Single(Directory.GetFiles(_dir.Root, "settings.db.corrupt-*"), f => KeptName.IsMatch(Path.GetFileName(f)));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal("stray journal", File.ReadAllText(kept + "-wal"));
        var line = Assert.Single(_errors);
        // SQLite can describe damage in many lines, as the orphaned pages do, but the log entry
        // must stay on one.
        Assert.DoesNotContain('\n', line);
        Assert.Contains("could not be read", line);
        Assert.Contains(Path.GetFileName(kept), line);
        Assert.Contains(line, _stderr.ToString());

        using var reopened = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr));
        Assert.Equal(5, reopened.GetInt("Coins"));
        // Still the first error: reopening the fresh store must add none.
        Assert.Single(_errors);
    }

    [Fact]
    public void A_foreign_database_is_set_aside_exactly_as_it_was_found_without_a_journal_or_our_table()
    {
        Sql("CREATE TABLE people (name TEXT, age INTEGER); INSERT INTO people VALUES ('Ann', 7)");
        var original = File.ReadAllBytes(DbPath);

        SqliteSettingsStore.Open(DbPath, _log, _stderr).Dispose();

        // The pattern would match side files as well, so a single hit also means no journal was
        // kept beside the database.
        var kept = Assert.Single(Directory.GetFiles(_dir.Root, "settings.db.corrupt-*"));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.False(File.Exists(kept + "-wal"), "the foreign file was switched to a write-ahead journal");
        // Opened read-only so that looking at the file cannot change it.
        using var db = new SqliteConnection($"Data Source={kept};Mode=ReadOnly;Pooling=False");
        db.Open();
        // Write-ahead mode is recorded in the database file itself, so a switch made while probing
        // would still show here. "delete" is SQLite's default.
        Assert.Equal("delete", SqliteSettingsStoreTests.Query(db, "PRAGMA journal_mode"));
        Assert.Equal(0L, SqliteSettingsStoreTests.Query(db, "SELECT count(*) FROM sqlite_master WHERE name = 'settings'"));
    }

    [Fact]
    public void Rows_that_cannot_be_read_are_skipped_and_told_while_the_rest_of_the_save_is_kept()
    {
        // Money and SelectedHat are good rows placed around the bad ones. TooBig is 2 to the power
        // 40, past an int's 2147483647, and Future has kind 9, which the store skips. Food carries
        // the bits of a NaN and must read as 0.
        Sql("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, int_value INTEGER, float_value REAL, text_value TEXT);" +
            "INSERT INTO settings VALUES ('Money', 0, 250, NULL, NULL);" +
            "INSERT INTO settings VALUES ('TooBig', 0, 1099511627776, NULL, NULL);" +
            "INSERT INTO settings VALUES ('Future', 9, 1, NULL, NULL);" +
            $"INSERT INTO settings VALUES ('Food', 1, {BitConverter.SingleToInt32Bits(float.NaN)}, NULL, NULL);" +
            "INSERT INTO settings VALUES ('SelectedHat', 0, 2, NULL, NULL)");
        var warnings = new List<string>();
        _log.AddSink((level, line) => { if (level == LogLevel.Warning) warnings.Add(line); });

        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr)))
        {
            Assert.Equal((250, 2), (store.GetInt("Money"), store.GetInt("SelectedHat")));
            Assert.Equal(0f, store.GetFloat("Food"));
            Assert.False(store.HasKey("TooBig") || store.HasKey("Future"));
            // Skipped rows must not stop later saves; 260 has to be there after reopening.
            store.SetInt("Money", 260);
        }

        Assert.Empty(_errors);
        Assert.Empty(Directory.GetFiles(_dir.Root, "settings.db.corrupt-*"));
        // TooBig and Future get one warning each, in row order; the NaN gets none.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("\"TooBig\"", warnings[0]);
        Assert.Contains("\"Future\"", warnings[1]);
        using var reopened = SqliteSettingsStore.Open(DbPath, _log, _stderr);
        Assert.Equal(260, reopened.GetInt("Money"));
    }

    [Fact]
    public void A_store_another_program_holds_at_start_is_left_alone_and_the_run_shows_it_unsaved()
    {
        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr))) store.SetInt("Money", 75);
        using var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // In write-ahead mode BEGIN EXCLUSIVE alone still lets others read. The exclusive locking
        // mode shuts them out as well, so Open cannot even look at the file.
        SqliteSettingsStoreTests.Query(other, "PRAGMA locking_mode=EXCLUSIVE");
        SqliteSettingsStoreTests.Query(other, "BEGIN EXCLUSIVE");
        // Taken after the lock, because locking may itself create or resize side files.
        var files = SideFilesNow();

        using (var held = SqliteSettingsStore.Open(DbPath, _log, _stderr))
        {
            // The store still accepts values and a commit, but it must say that they will not
            // last.
            Assert.False(held.Durable);
            held.SetInt("Money", 80);
            held.Commit();
        }

        Assert.Empty(Directory.GetFiles(_dir.Root, "settings.db.corrupt-*"));
        Assert.Equal(files, SideFilesNow());
        var line = Assert.Single(_errors);
        Assert.Contains("not being saved", line);
        Assert.Contains("left as it is", line);
        // Frees the database so that it can be opened again. It must then hold 75, since the 80
        // went to the store in memory.
        SqliteSettingsStoreTests.Query(other, "ROLLBACK");
        other.Close();
        using var reopened = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log, _stderr));
        Assert.Equal(75, reopened.GetInt("Money"));
    }

    [Fact]
    public void A_second_unreadable_file_is_kept_beside_the_first()
    {
        for (int round = 0; round < 2; round++)
        {
            // Overwrites the fresh store left by the round before, which works because that store
            // was disposed. The two rounds can fall within the same second, so their kept names
            // must still differ.
            File.WriteAllText(DbPath, $"not a database, round {round}".PadRight(4096, '#'));
            SqliteSettingsStore.Open(DbPath, _log, _stderr).Dispose();
        }
        var kept = Directory.GetFiles(_dir.Root, "settings.db.corrupt-*").Where(f => KeptName.IsMatch(Path.GetFileName(f))).ToArray();
        Assert.Equal(2, kept.Length);
        // "not a database, " is 16 characters long, so 16..23 cuts out "round 0" or "round 1".
        // Sorting is needed because the folder listing promises no order.
        Assert.Equal(["round 0", "round 1"], kept.Select(File.ReadAllText).Select(t => t[16..23]).Order());
    }

    [Fact]
    public void An_unwritable_folder_falls_back_to_a_memory_store_with_one_error()
    {
        var path = _dir.Unreachable("settings.db");
        using var store = SqliteSettingsStore.Open(path, _log, _stderr);

        // The fallback must behave like a working store, so setting, committing and reading back
        // all succeed without a file.
        Assert.IsNotType<SqliteSettingsStore>(store);
        store.SetInt("Coins", 3);
        store.Commit();
        Assert.Equal(3, store.GetInt("Coins"));
        Assert.Contains(path, Assert.Single(_errors));
    }

    /// <summary>
    /// Gives each file as name and length, for instance "settings.db 4096", sorted so that two
    /// listings can be compared directly.
    /// </summary>
    private string[] SideFilesNow() =>
        Directory.GetFiles(_dir.Root).Select(f => $"{Path.GetFileName(f)} {new FileInfo(f).Length}").Order().ToArray();

    private void MakeDamaged(string damage)
    {
        switch (damage)
        {
            case "garbage":
                // Plain text has no SQLite header, so the file fails as a database from its first
                // bytes.
                File.WriteAllText(DbPath, "This is a note, not a saved game.".PadRight(3000, '.'));
                break;
            case "another program's table":
                // A sound database whose table has the store's name but other columns, so checking
                // for the table's name would not be enough.
                Sql("CREATE TABLE settings (name TEXT, colour TEXT)");
                break;
            case "another program's database":
                Sql("CREATE TABLE people (name TEXT, age INTEGER); INSERT INTO people VALUES ('Ann', 7)");
                break;
            case "pages no table owns":
                OrphanPages();
                break;
            default:
                DamageTablePage();
                break;
        }
    }

    /// <summary>
    /// Creates the file if it is missing. With pooling off it is closed on return, so the test can
    /// read its bytes and Open can move it.
    /// </summary>
    private void Sql(string sql)
    {
        using var db = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        db.Open();
        SqliteSettingsStoreTests.Query(db, sql);
    }

    /// <summary>A sound file of ours but for the pages of a table its schema no longer names: dozens of integrity faults.</summary>
    private void OrphanPages()
    {
        // Uses a log of its own so that nothing from building the fixture reaches _errors.
        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, new GameLog()))) store.SetInt("Money", 5);
        // Forty rows of 3000 random bytes fill dozens of pages. SQLite refuses direct edits of its
        // schema table unless writable_schema is on; deleting the row there, instead of dropping
        // the table, leaves the pages neither used nor free.
        Sql("CREATE TABLE junk (x BLOB); WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 40) " +
            "INSERT INTO junk SELECT randomblob(3000) FROM n; PRAGMA writable_schema = ON; DELETE FROM sqlite_master WHERE name = 'junk'");
        // Checks the fixture itself, so that a file that came out sound fails here and not as a
        // puzzling result in the test.
        using var db = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        db.Open();
        // SQLite gives the faults as one row of many lines.
        Assert.True(SqliteSettingsStoreTests.Query(db, "PRAGMA integrity_check") is string faults && faults.Split('\n').Length > 10, "the fixture is not damaged enough");
    }

    private void DamageTablePage()
    {
        // Two hundred texts of 100 characters come to over 20000 bytes, so the table needs several
        // pages and page 2 is in use. The store is disposed before the raw write below.
        using (var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, new GameLog())))
            for (int i = 0; i < 200; i++) store.SetText($"Key{i:D3}", new string('x', 100));
        // Page 2 holds table data; filling it with noise breaks the b-tree but leaves the header readable.
        using var file = new FileStream(DbPath, FileMode.Open, FileAccess.Write);
        // Pages are numbered from 1 and are 4096 bytes by default, so page 2 starts at offset 4096
        // and the write covers exactly that page.
        file.Position = 4096;
        file.Write(Enumerable.Repeat((byte)0xA7, 4096).ToArray());
    }
}
