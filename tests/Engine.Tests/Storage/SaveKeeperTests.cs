/*
 * Tests how the world's frame loop saves progress when the store works, fails or is busy. Game
 * builds a world over a FlakyStore, and Run ticks it frame by frame while the store counts write
 * attempts and checkpoints. Setting Fault makes writes fail, and clearing it lets them work again.
 * Log lines are collected in _lines, because being told once is part of what is tested. The last
 * test uses a real SQLite file.
 */
using Microsoft.Data.Sqlite;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

/// <summary>How the frames save: a store that cannot write is told once, retried calmly and never stops the frame.</summary>
public sealed class SaveKeeperTests : IDisposable
{
    private const float Frame = FrameStepper.FrameSeconds;

    private readonly GameLog _log = new();
    private readonly List<string> _lines = new();
    private readonly TempFolder _dir = new();

    /// <summary>
    /// Collects every level with its name in front, so a test can tell an error from the later
    /// warning.
    /// </summary>
    public SaveKeeperTests() => _log.AddSink((level, line) => _lines.Add($"{level}: {line}"));

    public void Dispose() => _dir.Dispose();

    /// <summary>A durable store whose writes fail while it is broken, or find it busy.</summary>
    private sealed class FlakyStore : MemorySettingsStore
    {
        /// <summary>
        /// Asked anew at each write; null, or a function returning null, lets the write through.
        /// </summary>
        public Func<IOException>? Fault;
        public int Tries, Checkpoints;
        public readonly Dictionary<string, int> Written = new();
        private readonly Dictionary<string, int> _pending = new();

        public override bool Durable => true;
        public override void Checkpoint() => Checkpoints++;

        /// <summary>
        /// Keeps the latest number for each key until a write succeeds. A null value is noted as 0.
        /// </summary>
        protected override void Recorded(string key, StoredValue? value) => _pending[key] = value?.Int ?? 0;

        /// <summary>
        /// Counts the try before it can throw, so failed writes are counted too. A throw leaves
        /// _pending as it was, and the next good write carries all that was missed.
        /// </summary>
        protected override void Persist()
        {
            Tries++;
            if (Fault?.Invoke() is { } e) throw e;
            foreach (var (k, v) in _pending) Written[k] = v;
            _pending.Clear();
        }
    }

    private (World World, FlakyStore Store) Game()
    {
        var store = new FlakyStore();
        var world = new World(store, new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1), _log);
        return (world, store);
    }

    /// <summary>
    /// The action runs before the tick, so a change it makes is there for that same frame to save.
    /// </summary>
    private static void Run(World world, double seconds, Action? eachFrame = null)
    {
        for (int i = 0; i < FrameStepper.FramesIn(seconds); i++)
        {
            eachFrame?.Invoke();
            world.Tick(Frame);
        }
    }

    [Fact]
    public void A_store_that_cannot_write_is_one_line_tried_every_two_seconds_and_one_line_when_it_works_again()
    {
        var (world, store) = Game();
        int coins = 0;
        store.Fault = () => new StoreWriteException("database or disk is full");

        // Changes a value on each frame, so there is something to save throughout and a pause
        // between tries comes from the keeper, not from a lack of work.
        Run(world, 10, () => world.Store.SetInt("Coins", ++coins));

        Assert.False(world.Saves.ProgressSaved);
        Assert.Equal(["Error: Saving the game failed (database or disk is full); progress is not being saved until it works again."], _lines);
        Assert.InRange(store.Tries, 5, 7); // the first failure, then every RetrySeconds
        Assert.Empty(store.Written);

        store.Fault = null;
        // The extra 0.1 s makes sure the next retry falls inside the run.
        Run(world, SaveKeeper.RetrySeconds + 0.1);

        Assert.True(world.Saves.ProgressSaved);
        Assert.Equal(2, _lines.Count);
        Assert.StartsWith("Warning: Saving works again", _lines[1]);
        // Nothing was set after the fault cleared, so this value came from the changes held back
        // during the failure.
        Assert.Equal(coins, store.Written["Coins"]);
    }

    [Fact]
    public void A_busy_store_is_tried_again_every_frame_and_counts_as_stopped_only_after_a_while()
    {
        var (world, store) = Game();
        store.Fault = () => new StoreBusyException("another program holds the saved game's write lock");
        world.Store.SetInt("Coins", 1);

        Run(world, 1);
        // One second is 60 frames, so a busy store is tried once per frame, unlike the two-second
        // pace after a failed write.
        Assert.Equal(60, store.Tries);
        Assert.True(world.Saves.ProgressSaved);
        Assert.Empty(_lines);

        // With the second already run, the store has now been busy for longer than BusySeconds,
        // which ends the grace period and logs the one line.
        Run(world, SaveKeeper.BusySeconds);
        Assert.False(world.Saves.ProgressSaved);
        Assert.Contains("write lock", Assert.Single(_lines));

        store.Fault = null;
        Run(world, SaveKeeper.RetrySeconds + 0.1);
        Assert.True(world.Saves.ProgressSaved);
        Assert.Equal(1, store.Written["Coins"]);
    }

    [Fact]
    public void Shutdown_with_a_store_that_cannot_write_tells_once_and_throws_nothing()
    {
        var (world, store) = Game();
        store.Fault = () => new StoreWriteException("attempt to write a readonly database");
        world.Store.SetInt("Coins", 3);

        world.Shutdown();
        // A repeated shutdown must neither throw nor log the failure again, and neither may
        // disposing the store afterwards.
        world.Shutdown();
        store.Dispose();

        Assert.Single(_lines, l => l.Contains("could not be saved at exit", StringComparison.Ordinal));
    }

    [Fact]
    public void A_memory_store_never_counts_as_saving()
    {
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1), _log);
        world.Tick(Frame);
        Assert.False(world.Saves.ProgressSaved);
    }

    [Fact]
    public void Checkpoints_come_every_few_seconds_of_play_and_at_every_scene_change()
    {
        var (world, store) = Game();
        world.Scenes.Register(0, "Empty", static _ => { });
        world.Scenes.Register(1, "Other", static _ => { });

        Run(world, 10);
        Assert.Equal(3, store.Checkpoints); // at 3, 6 and 9 s

        world.LoadSceneNow(1);
        world.Tick(Frame);
        // The next timed checkpoint would be due at 12 s, so the fourth can only come from the
        // scene change.
        Assert.Equal(4, store.Checkpoints);
    }

    [Fact]
    public void A_copy_of_the_main_file_alone_is_a_few_seconds_behind_at_most()
    {
        var path = _dir["settings.db"];
        using var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(path, _log));
        var world = new World(store, new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1), _log);
        world.Store.SetInt("Money", 120);

        // Recent commits can sit in SQLite's write-ahead file until a checkpoint moves them into
        // the main file. Running just past one checkpoint should bring the money into the file
        // copied below.
        Run(world, SaveKeeper.CheckpointSeconds + 0.1);

        var copy = _dir["copy.db"];
        File.Copy(path, copy);
        // Without pooling the connection lets go of the file when disposed, so the temporary
        // folder can be removed.
        using var reader = new SqliteConnection($"Data Source={copy};Pooling=False");
        reader.Open();
        Assert.Equal(120L, SqliteSettingsStoreTests.Query(reader, "SELECT int_value FROM settings WHERE key = 'Money'"));
    }
}
