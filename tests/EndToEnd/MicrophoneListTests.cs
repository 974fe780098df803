using PawHouse.EndToEnd.Harness;
using PawHouse.TestSupport.Audio;

namespace PawHouse.EndToEnd;

/// <summary>--list-mics in the real program, with a PulseAudio server of the test's own as the sound system.</summary>
public sealed class MicrophoneListTests
{
    [PulseAudioFact]
    public void The_program_lists_the_test_source_with_list_mics()
    {
        using var pulse = new PulseAudioServer();
        using var game = new GameProcess();
        foreach (var (name, value) in pulse.ClientEnvironment) game.Environment[name] = value;
        game.Environment["SDL_AUDIO_DRIVER"] = "pulseaudio";

        var run = game.Run(["--list-mics"], GameProcess.DefaultTimeout, withDataDir: false);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains(PulseAudioServer.MicrophoneName, run.Stdout.Split('\n', StringSplitOptions.TrimEntries));
    }
}

/// <summary>A test that needs the PulseAudio tools; skipped only when they are not installed.</summary>
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (PulseAudioServer.Missing is { } why) Skip = why;
    }
}
