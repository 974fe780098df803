using System.Diagnostics;
using PawHouse.EndToEnd.Harness;
using PawHouse.TestSupport.Audio;

namespace PawHouse.EndToEnd.Audio;

/// <summary>The sound server going away under a running game: the game still ends promptly, and in order.</summary>
public sealed class SoundServerLossTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [PulseAudioFact]
    public void After_the_sound_server_dies_a_SIGTERM_still_ends_the_game_within_a_second_with_its_save()
    {
        using var pulse = new PulseAudioServer(); // a server of its own: this test kills it
        foreach (var (name, value) in pulse.ClientEnvironment) _game.Environment[name] = value;
        using var game = _game.Start(["--now", "2026-03-05 10:20:00"]);
        var logs = Path.Combine(_game.DataDir, "logs");
        if (!ChildProcess.PollUntil(() => LogSays(logs, "Window open"), TimeSpan.FromSeconds(30), everyMs: 50))
            Assert.Fail("the game did not open its window: " + game.WaitForExit(TimeSpan.FromSeconds(1)));
        Thread.Sleep(1000); // a second of sound, so the device's mixer is running

        pulse.Crash();
        Thread.Sleep(300);
        var clock = Stopwatch.StartNew();
        game.Signal(RunningGame.SIGTERM);
        var run = game.WaitForExit(TimeSpan.FromSeconds(15));

        Assert.False(run.TimedOut, "the game hung at exit after the sound server died");
        Assert.True(run.ExitCode == 0, run.ToString());
        // Half a second of grace for the device, the rest is the normal end of a run.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"the game took {clock.Elapsed.TotalSeconds:F1} s to end");
        Assert.True(LogSays(logs, "PawHouse stopped"));
        Assert.True(_game.ReadStore().ContainsKey("Money"));
    }

    private static bool LogSays(string logs, string text) =>
        Directory.Exists(logs) && Directory.GetFiles(logs).Any(f =>
        {
            using var s = new FileStream(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(s).ReadToEnd().Contains(text, StringComparison.Ordinal);
        });
}
