using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Pause;

/// <summary>The volume chosen in the pause menu, across restarts of the real program.</summary>
public sealed class SettingsRunTests : IDisposable
{
    private readonly GameProcess _game = new();

    private const string Now = "2026-03-05 10:20:00";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_volume_set_stays_set_after_a_restart_and_a_mute_run_shows_none_without_storing_it()
    {
        // The first run of a fresh game opens the day's login bonus first; the player closes it. The later runs
        // (the same day) do not.
        var set = _game.Run("--headless", "--now", Now, "--script", _game.WriteScript("""
            wait 0.1
            click-ui DailyBonusClose
            key ESCAPE
            click-ui PauseVolume
            wait 0.1
            quit
            """));
        Assert.True(set.ExitCode == 0, set.ToString());

        var look = _game.WriteScript("""
            key ESCAPE
            dump menu.json
            quit
            """, "look.txt");
        var again = _game.Run("--headless", "--now", Now, "--script", look);
        Assert.True(again.ExitCode == 0, again.ToString());
        Assert.Equal(0.5f, KnobAt(_game.ReadDump("menu.json")), 2);

        var muted = _game.Run("--headless", "--now", Now, "--mute", "--script", look);
        Assert.True(muted.ExitCode == 0, muted.ToString());
        Assert.Equal(0f, KnobAt(_game.ReadDump("menu.json")), 2);
        Assert.Equal(0.5f, _game.ReadStore()["PawHouse.Volume"].Float);
    }

    /// <summary>Where the slider's knob sits along its track, 0 at the left end and 1 at the right.</summary>
    private static float KnobAt(GameDump dump)
    {
        var track = dump.UiNamed("PauseVolume").Rect;
        var knob = dump.UiNamed("PauseVolumeKnob").Rect;
        return (knob[0] + knob[2] / 2 - track[0]) / track[2];
    }
}
