/*
 * Runs the program for a number of frames, a script or both, and checks what it leaves behind: the
 * game time in the dump, the saved game, the log and the folders. The dump also carries the store,
 * so it can be compared with the file read back through ReadStore. The last test puts an
 * unreadable file in place before the first run and checks that its content survives under another
 * name.
 */
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd;

/// <summary>How long a stepped run goes: every frame is 1/60 s of game time, whatever the machine does.</summary>
public sealed class RunTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the case of 17 the wait takes 0.25 * 60 = 15 frames and the click the other 2.
    /// </summary>
    [Theory]
    [InlineData(null, 30, 30)]                          // --frames alone
    [InlineData("wait 0.25", 30, 30)]                   // the frames go on after the script
    [InlineData("wait 1", 30, 30)]                      // the frames cut the script short
    [InlineData("wait 0.25\nclick 10 10", null, 17)]    // headless, no --frames: the script's own length
    [InlineData("frames 5\nquit\nwait 1", null, 5)]     // quit ends it
    [InlineData("frames 0", 0, 0)]
    public void A_stepped_run_lasts_exactly_its_frames(string? script, int? frames, int expectedFrames)
    {
        var args = new List<string> { "--headless", "--dump", "end.json" };
        // A null script or frame count leaves its option out altogether, which is not the same as
        // --frames 0.
        if (script is not null) { args.Add("--script"); args.Add(_game.WriteScript(script)); }
        if (frames is { } n) { args.Add("--frames"); args.Add(n.ToString()); }

        var run = _game.Run(args, GameProcess.DefaultTimeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        var dump = _game.ReadDump("end.json");
        Assert.Equal(0, dump.Scene);
        // Four decimals tell one frame from the next: 17 frames give 0.2833 and 18 give 0.3000.
        Assert.Equal(expectedFrames / 60.0, dump.Time, 4);
        Assert.Equal(1f, dump.TimeScale);
        Assert.Equal(System.Text.Json.JsonValueKind.Object, dump.Store.ValueKind);
    }

    [Fact]
    public void A_run_leaves_its_data_folder_with_the_store_the_dump_shows_and_a_log()
    {
        var run = _game.Run("--headless", "--frames", "3", "--dump", "end.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        var saved = _game.ReadStore();
        var dumped = _game.ReadDump("end.json").Store.EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
        // Both key lists are sorted the same way, so only a missing or extra key fails here, not a
        // different order.
        Assert.Equal(saved.Keys.Order(StringComparer.Ordinal), dumped.Keys.Order(StringComparer.Ordinal));
        foreach (var (key, value) in saved)
        {
            var json = dumped[key];
            switch (value.Kind)
            {
                case StoredKind.Int: Assert.Equal(value.Int, json.GetInt32()); break;
                case StoredKind.Float: Assert.Equal(value.Float, json.GetSingle()); break;
                default: Assert.Equal(value.Text, json.GetString()); break;
            }
        }
        // Exactly one log, as only one run has used this folder.
        var log = Assert.Single(Directory.GetFiles(Path.Combine(_game.DataDir, "logs")));
        Assert.Contains("PawHouse stopped", File.ReadAllText(log));
        Assert.True(Directory.Exists(Path.Combine(_game.DataDir, "crashes")));
        Assert.True(Directory.Exists(Path.Combine(_game.DataDir, "screenshots")));
    }

    [Fact]
    public void An_unreadable_saved_game_is_kept_aside_and_the_run_starts_fresh()
    {
        // No run has happened yet, so the folder may not exist for the file to go in.
        Directory.CreateDirectory(_game.DataDir);
        File.WriteAllText(_game.SettingsDb, "not a database at all, but somebody's progress");

        var run = _game.Run("--headless", "--frames", "3", "--dump", "end.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.StderrLines, l => l.Contains("settings.db.corrupt-", StringComparison.Ordinal));
        var kept = Assert.Single(Directory.GetFiles(_game.DataDir, "settings.db.corrupt-*"));
        Assert.Equal("not a database at all, but somebody's progress", File.ReadAllText(kept));
        Assert.Equal(_game.ReadStore().Count, _game.ReadDump("end.json").Store.EnumerateObject().Count());
    }
}
