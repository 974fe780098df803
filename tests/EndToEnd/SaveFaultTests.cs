/*
 * Starts the game on a prepared save, makes the machine fail it, and checks the exit code, the
 * error lines, the dump and the file on disk. MakeSave comes first in each test, before
 * FileSizeLimitKb is set for the runs that follow. StoreFile reads the save without the game, so
 * what the game shows in memory can be compared with what reached the disk. The last test uses
 * Start rather than Run, to keep one game alive while a second tries the same folder.
 */
using PawHouse.EndToEnd.Flows;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

/// <summary>
/// The saved game through faults of the machine rather than of the file: a full disk, a disk that fills during play,
/// a second game on the same folder. The file is never set aside for them and nothing committed is lost.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    /// <summary>
    /// One day for all runs: MakeSave's is the fresh game's first, so later ones do not open the
    /// login bonus, and the shop script has no step to close it.
    /// </summary>
    private const string Now = "2026-03-05 10:20:00";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The short run makes the game create its own store; SetInt only changes an existing row and
    /// throws if there is none, so that run must have stored Money.
    /// </summary>
    private void MakeSave(int money)
    {
        var first = _game.Run("--headless", "--frames", "3", "--now", Now);
        Assert.True(first.ExitCode == 0, first.ToString());
        StoreFile.SetInt(_game.SettingsDb, "Money", money);
    }

    private string[] SetAside() => Directory.GetFiles(_game.DataDir, "settings.db.corrupt-*");

    [Fact]
    public void A_full_disk_at_start_leaves_the_save_alone_shows_it_unsaved_and_the_next_start_has_it_all()
    {
        MakeSave(money: 4321);
        var saved = File.ReadAllBytes(_game.SettingsDb);
        // Just below the 32 KiB the journal's index file needs, and above the state dump, which grows with the game.
        _game.FileSizeLimitKb = 31;

        var full = _game.Run("--headless", "--frames", "5", "--now", Now, "--dump", "full.json");

        Assert.True(full.ExitCode == 0, full.ToString());
        var line = Assert.Single(full.StderrLines);
        Assert.Contains("left as it is", line);
        Assert.Contains("not being saved", line);
        Assert.Empty(SetAside());
        Assert.Equal(saved, File.ReadAllBytes(_game.SettingsDb));
        var dump = _game.ReadDump("full.json");
        Assert.True(dump.Shows("SaveNotice"), "the window does not say that progress is not being saved");
        Assert.Equal(4321, dump.StoredInt("Money"));

        _game.FileSizeLimitKb = null;
        var again = _game.Run("--headless", "--frames", "5", "--now", Now, "--dump", "again.json");

        Assert.True(again.ExitCode == 0, again.ToString());
        Assert.Equal("", again.Stderr);
        Assert.Equal(4321, _game.ReadDump("again.json").StoredInt("Money"));
        Assert.False(_game.ReadDump("again.json").Shows("SaveNotice"));
    }

    /// <summary>What the home screen shows along its top edge and under it, which the notice must leave visible.</summary>
    private static readonly string[] TopOfHome =
        ["CoinsPill", "CrystalsPill", "StatBarCard", "FoodBarCard", "CleanBarCard", "SleepBarCard", "RoomTitle_0", "DailyBonusButton", "VoiceButton"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void The_notice_covers_nothing_of_the_home_screen_s_top_in_any_window_shape(int width, int height)
    {
        MakeSave(money: 100);
        _game.FileSizeLimitKb = 31;

        var run = _game.Run("--frames", "5", "--window", $"{width}x{height}", "--now", Now, "--mute", "--dump", "shape.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        var dump = _game.ReadDump("shape.json");
        var notice = dump.UiNamed("SaveNotice").Rect;
        foreach (var name in TopOfHome)
        {
            var r = dump.UiNamed(name).Rect;
            // Rects are x, y, width, height, and two overlap only if they do on both axes.
            // Touching is allowed: a notice ending at x 150 beside a control starting at 150 gives
            // 150 < 150, which is false.
            bool overlaps = notice[0] < r[0] + r[2] && r[0] < notice[0] + notice[2] && notice[1] < r[1] + r[3] && r[1] < notice[1] + notice[3];
            Assert.False(overlaps, $"the notice [{string.Join(", ", notice)}] covers {name} [{string.Join(", ", r)}]");
        }
    }

    [Fact]
    public void A_disk_that_fills_during_play_is_one_line_the_notice_and_a_clean_exit_with_every_commit_before_it_intact()
    {
        // Must cover all 30 purchases, as the dump is expected to show each of them.
        const int money = 10000;
        MakeSave(money);
        int startFood = StoreFile.Read(_game.SettingsDb).TryGetValue("Food_1", out var food) ? food.Int : 0;
        // Room for the journal's index and a handful of commits: the purchases fill the rest of the disk.
        _game.FileSizeLimitKb = 36;
        var buys = string.Concat(Enumerable.Repeat("click-ui ShopCell_1\n", 30));

        var run = _game.Run("--headless", "--now", Now, "--script", _game.WriteScript($"wait 0.2\nclick-ui ShopButton\n{buys}dump end.json\n"));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.StderrLines, l => l.Contains("Saving the game failed", StringComparison.Ordinal));
        Assert.Single(run.StderrLines, l => l.Contains("could not be saved at exit", StringComparison.Ordinal));
        // With the total at two, the purchases that fail after the first add no line of their own.
        Assert.Equal(2, run.StderrLines.Length);
        var end = _game.ReadDump("end.json");
        Assert.True(end.Shows("SaveNotice"));
        Assert.Equal(startFood + 30, end.StoredInt("Food_1"));

        // What reached the file is whole commits: every food in it was paid for.
        Assert.Equal("ok", StoreFile.Integrity(_game.SettingsDb));
        var saved = StoreFile.Read(_game.SettingsDb);
        int bought = (saved.TryGetValue("Food_1", out var savedFood) ? savedFood.Int : 0) - startFood;
        // At least one purchase was committed before the limit and at least one was not; 0 or 30
        // would mean the disk filled too early or not at all during the purchases.
        Assert.InRange(bought, 1, 29);
        Assert.Equal(money - bought * FoodCatalogueProbe.Of(1).Price, saved["Money"].Int);
        Assert.Empty(SetAside());
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_one_line_and_code_2_and_touches_nothing()
    {
        MakeSave(money: 500);
        // No --frames and no script, so this game runs until it is signalled; disposing it kills
        // it if an assertion fails first.
        using var first = _game.Start(["--headless", "--now", Now]);
        var logs = Path.Combine(_game.DataDir, "logs");
        int logsBefore = Directory.GetFiles(logs).Length;
        // A new log file is the sign that the first game is up, so the listing below is taken only
        // after it.
        Assert.True(WaitFor(() => Directory.GetFiles(logs).Length > logsBefore), "the first game did not start");
        var files = Listing();

        var second = _game.Run("--headless", "--frames", "30", "--now", Now);

        Assert.True(second.ExitCode == 2, second.ToString());
        Assert.Equal("PawHouse is already running with this data folder (" + _game.DataDir + ")", Assert.Single(second.StderrLines));
        Assert.Equal(logsBefore + 1, Directory.GetFiles(logs).Length);
        Assert.False(first.HasExited);
        first.Signal(RunningGame.SIGTERM);
        var firstRun = first.WaitForExit(TimeSpan.FromSeconds(20));
        Assert.True(firstRun.ExitCode == 0, firstRun.ToString());
        // The space after the name matters: entries read like "settings.db 4096", so the prefix
        // leaves out side files such as settings.db-wal, which may come and go.
        Assert.Equal(files.Where(f => f.StartsWith("settings.db ", StringComparison.Ordinal)), Listing().Where(f => f.StartsWith("settings.db ", StringComparison.Ordinal)));
        Assert.Equal(500, StoreFile.Read(_game.SettingsDb)["Money"].Int);
    }

    private string[] Listing() =>
        Directory.GetFiles(_game.DataDir).Select(f => $"{Path.GetFileName(f)} {new FileInfo(f).Length}").Order().ToArray();

    /// <summary>
    /// Tests the condition before the clock, then about every 20 ms; after 20 s it returns false
    /// instead of throwing, so the caller must check the result.
    /// </summary>
    private static bool WaitFor(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20)) return false;
            Thread.Sleep(20);
        }
        return true;
    }
}
