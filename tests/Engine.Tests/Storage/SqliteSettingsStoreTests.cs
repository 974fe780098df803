/*
 * Checks SqliteSettingsStore against a real database file: what survives a reopen, when changes
 * reach the file, and what a blocked commit leaves behind. Each test works through OpenStore on
 * the one path DbPath gives, so opening twice in a test means reading back what the first store
 * wrote. Where the file itself matters, a second plain SqliteConnection looks at it through Query,
 * beside the store. Stores that are reopened are disposed first, and several tests rely on that
 * dispose to commit.
 */
using Microsoft.Data.Sqlite;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

public sealed class SqliteSettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a folder
    /// or a database.
    /// </summary>
    private readonly TempFolder _dir = new();
    private readonly GameLog _log = new();

    private string DbPath => _dir["settings.db"];

    /// <summary>
    /// IsType wants exactly this type, so anything else that Open returned would fail the test here
    /// and not at a later read.
    /// </summary>
    private SqliteSettingsStore OpenStore() => Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(DbPath, _log));

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(-0f, -0f)]
    [InlineData(float.Epsilon, float.Epsilon)]
    [InlineData(float.MaxValue, float.MaxValue)]
    [InlineData(-123.456f, -123.456f)]
    [InlineData(float.NaN, 0f)] // a bar at NaN would never fill again
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void Floats_keep_their_exact_bits_across_reopen_and_what_is_not_a_number_reads_as_0(float value, float read)
    {
        // No Commit is called: the value reaches the file through the dispose at the end of this
        // statement.
        using (var store = OpenStore()) store.SetFloat("F", value);
        using var reopened = OpenStore();
        // Compared as bits because -0f == 0f is true for floats, so a lost sign would otherwise go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(read), BitConverter.SingleToInt32Bits(reopened.GetFloat("F")));
    }

    [Fact]
    public void A_commit_while_another_program_holds_the_write_lock_gives_up_at_once_and_the_next_one_carries_the_changes()
    {
        using var store = OpenStore();
        store.SetInt("Coins", 1);
        store.Commit();
        using var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // IMMEDIATE takes the write lock at once; a plain BEGIN would take none until its first
        // write, and the store's commit would go through.
        Query(other, "BEGIN IMMEDIATE");

        // The pending batch mixes an overwrite, the delete of a key that was never set, and a new
        // text.
        store.SetInt("Coins", 2);
        store.DeleteKey("Gone");
        store.SetText("Hat", "red");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.Throws<StoreBusyException>(store.Commit);
        // The library would wait out its busy timeout (seconds); a frame cannot.
        Assert.True(watch.Elapsed < TimeSpan.FromMilliseconds(500), $"the commit waited {watch.Elapsed.TotalMilliseconds} ms");
        // The failed commit must not undo the value in memory.
        Assert.Equal(2, store.GetInt("Coins"));

        // This frees the write lock. Nothing is set again before the next commit, so what the
        // queries find can only come from the changes kept after the failure.
        Query(other, "ROLLBACK");
        store.Commit();
        // SQLite integers come back as long, and a boxed int 2 would not equal a boxed long 2,
        // hence 2L.
        Assert.Equal(2L, Query(other, "SELECT int_value FROM settings WHERE key = 'Coins'"));
        Assert.Equal("red", Query(other, "SELECT text_value FROM settings WHERE key = 'Hat'"));
    }

    [Fact]
    public void A_checkpoint_puts_what_was_committed_into_the_main_file_so_a_copy_of_it_alone_is_current()
    {
        using var store = OpenStore();
        store.SetInt("Coins", 41);
        store.Commit();
        // In WAL mode a commit may sit in the separate -wal file, which the copy below leaves out.
        // The store stays open, so closing it cannot be what moved the data.
        store.Checkpoint();

        var copy = _dir["copy.db"];
        File.Copy(DbPath, copy);
        using var reader = new SqliteConnection($"Data Source={copy};Pooling=False");
        reader.Open();
        Assert.Equal(41L, Query(reader, "SELECT int_value FROM settings WHERE key = 'Coins'"));
    }

    [Theory]
    [InlineData(int.MinValue, "")]
    [InlineData(-1, "狗狗饿了")]
    [InlineData(0, "quote ' \" and\nnew line")]
    [InlineData(int.MaxValue, "end")]
    public void Ints_and_texts_survive_reopen(int number, string text)
    {
        using (var store = OpenStore())
        {
            store.SetInt("N", number);
            store.SetText("T", text);
            store.Commit();
        }
        using var reopened = OpenStore();
        Assert.Equal(number, reopened.GetInt("N"));
        Assert.Equal(text, reopened.GetText("T"));
        // An absent int reads as 0 too, so for the row with 0 only HasKey shows that the key was
        // really stored.
        Assert.True(reopened.HasKey("N") && reopened.HasKey("T"));
    }

    [Fact]
    public void Absent_keys_and_other_kinds_read_as_defaults_after_reopen()
    {
        using (var store = OpenStore())
        {
            store.SetInt("Coins", 7);
            store.SetFloat("Hunger", 0.5f);
            store.SetText("Name", "小黄");
        }
        using var s = OpenStore();
        Assert.False(s.HasKey("Missing"));
        Assert.Equal((0, 0f, ""), (s.GetInt("Missing"), s.GetFloat("Missing"), s.GetText("Missing")));
        // A value of another kind is not converted: Coins holds the int 7, yet reads as 0f and not
        // 7f.
        Assert.Equal((0f, ""), (s.GetFloat("Coins"), s.GetText("Coins")));
        Assert.Equal((0, ""), (s.GetInt("Hunger"), s.GetText("Hunger")));
        Assert.Equal((0, 0f), (s.GetInt("Name"), s.GetFloat("Name")));
    }

    [Fact]
    public void A_key_that_changes_kind_and_a_deleted_key_are_stored_as_last_written()
    {
        using (var store = OpenStore())
        {
            store.SetInt("Shape", 3);
            store.SetText("Gone", "soon");
            // Both keys are in the file from here on, so the next batch has to replace and delete
            // stored rows, not just drop pending changes.
            store.Commit();
            store.SetText("Shape", "round");
            store.DeleteKey("Gone");
            // Dispose commits what is left.
        }
        using var s = OpenStore();
        Assert.Equal(("round", 0), (s.GetText("Shape"), s.GetInt("Shape")));
        Assert.False(s.HasKey("Gone"));
        // A single entry for Shape shows that the text took the place of the int.
        Assert.Equal(["Shape"], s.Snapshot().Select(p => p.Key));
    }

    [Fact]
    public void Writes_reach_the_file_only_on_commit_and_an_empty_commit_writes_nothing()
    {
        using var store = OpenStore();
        store.SetInt("Coins", 1);
        store.Commit();
        using var reader = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        reader.Open();
        // data_version changes only when another connection has altered the file, and its values
        // compare only within one connection, so the same reader must ask each time.
        long Version() => (long)Query(reader, "PRAGMA data_version")!;
        long? Coins() => (long?)Query(reader, "SELECT int_value FROM settings WHERE key = 'Coins'");
        var start = Version();

        store.Commit();
        store.SetInt("Coins", 1); // same value: not a change
        store.Commit();
        Assert.Equal((start, 1L), (Version(), Coins()));
        // Neither the empty commit nor the one after the repeated value is counted.
        Assert.Equal(1, store.CommitCount);

        store.SetInt("Coins", 2);
        Assert.Equal(1L, Coins());
        store.Commit();
        Assert.NotEqual(start, Version());
        Assert.Equal(2L, Coins());
        Assert.Equal(2, store.CommitCount);
    }

    [Fact]
    public void The_file_is_in_wal_mode()
    {
        // Opening and closing is enough: WAL mode is recorded in the file, so a fresh connection
        // sees it.
        using (OpenStore()) { }
        using var reader = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        reader.Open();
        Assert.Equal("wal", Query(reader, "PRAGMA journal_mode"));
    }

    /// <summary>
    /// Runs one statement and returns the first column of its first row, or null when there is no
    /// row, as with BEGIN and ROLLBACK.
    /// </summary>
    internal static object? Query(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
