using PawHouse.Engine;
using PawHouse.EndToEnd.Harness;
using PawHouse.TestSupport.Audio;
using Xunit.Abstractions;

namespace PawHouse.EndToEnd.Audio;

/// <summary>
/// Voice repeat in the real program, with the test sink as its loudspeaker and the sink's monitor as its microphone:
/// speech played into the sink is heard, and the dog's playback is found in the monitor's recording at the dog's
/// pitch, soon after the speech. With voice repeat off, nothing records at all.
/// </summary>
public sealed class VoiceRepeatTests : IClassFixture<PulseAudioServer>, IDisposable
{
    private const int Rate = 44100;
    /// <summary>Searches run at a quarter of the rate.</summary>
    private const int Coarse = 4;
    private const double DogPitch = 1.5;
    private const string Now = "2026-03-05 10:20:00";
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);
    private readonly PulseAudioServer _pulse;
    private readonly GameProcess _game = new();

    private readonly ITestOutputHelper _output;

    public VoiceRepeatTests(PulseAudioServer pulse, ITestOutputHelper output)
    {
        _pulse = pulse;
        _output = output;
        foreach (var (name, value) in pulse.ClientEnvironment) _game.Environment[name] = value;
        // SDL's own PulseAudio recording falls to about a third of real time from a null sink's monitor while another
        // stream plays into that sink (here: always, the game's own output), so the dog would hear seconds late.
        // Through ALSA's PulseAudio plugin the same server's microphone arrives in real time, 0.1-0.3 s behind.
        _game.Environment["SDL_AUDIO_DRIVER"] = "alsa";
    }

    public void Dispose() => _game.Dispose();

    [PulseAudioFact]
    public void Speech_is_heard_and_played_back_at_the_dogs_pitch_within_the_quiet_time_and_a_second_of_its_end()
    {
        var (speech, recording, log) = Converse(voiceOn: true);

        var (speechAt, speechScore) = FindSpeech(speech, recording);
        Assert.True(speechScore > 0.8, $"the speech itself is in the recording (score {speechScore:F2})\n{log}");
        int speechEnd = speechAt + SpeechMatch.LastAbove(speech, 0.02f);

        // The dog plays back from where it began to listen, so look for pieces of the later part of the speech at its
        // pitch; the best of them counts, as a dropped block of capture under load may spoil one.
        var pitched = SpeechMatch.Resample(speech, Rate, Rate, DogPitch);
        var (laterAt, pitchedScore) = BestPiece(recording, pitched, speechEnd);
        var (_, unpitchedScore) = BestPiece(recording, speech, speechEnd);
        Assert.True(pitchedScore > 0.7, $"the dog's playback holds the speech at pitch {DogPitch} (score {pitchedScore:F2}, at {laterAt}; speech {speechAt}..{speechEnd})\n{Profile(recording)}\n{log}");
        Assert.True(unpitchedScore < pitchedScore - 0.2, $"and not at the player's own pitch ({unpitchedScore:F2} against {pitchedScore:F2})");

        int playbackStart = SpeechMatch.FirstLoudBlock(recording, speechEnd + Rate / 20, Rate / 100, 0.01f);
        double after = (playbackStart - speechEnd) / (double)Rate;
        Assert.True(playbackStart >= 0 && playbackStart <= laterAt, $"the playback starts before its matching part (start {playbackStart}, part {laterAt})");
        _output.WriteLine($"speech score {speechScore:F2}, pitched {pitchedScore:F2}, unpitched {unpitchedScore:F2}, playback {after:F2} s after the speech");
        Assert.True(after is > 0 and < 0.4 + 1 + 0.3, $"the playback starts {after:F2} s after the speech ends\n{log}");
    }

    [PulseAudioFact]
    public void With_voice_repeat_off_the_microphone_is_never_opened_and_nothing_comes_back()
    {
        var (speech, recording, log) = Converse(voiceOn: false);

        var (speechAt, speechScore) = FindSpeech(speech, recording);
        Assert.True(speechScore > 0.6, $"the speech is in the recording (score {speechScore:F2})");
        int speechEnd = speechAt + SpeechMatch.LastAbove(speech, 0.02f);
        var (_, pitchedScore) = BestPiece(recording, SpeechMatch.Resample(speech, Rate, Rate, DogPitch), speechEnd);
        Assert.True(pitchedScore < 0.4, $"no playback (score {pitchedScore:F2})\n{log}");
    }

    /// <summary>
    /// Starts the game in its window, turns voice repeat on (or leaves it off), plays speech into the sink and records
    /// the sink's monitor until the dog has had time to answer. Returns the speech at the recording's rate, the
    /// recording, and what the run said about itself for failure messages.
    /// </summary>
    private (float[] Speech, float[] Recording, string Log) Converse(bool voiceOn)
    {
        string spoken = _pulse.Speak("Hello little doggy", "dog.wav");
        var clip = WavFile.Load(spoken);
        var speech = SpeechMatch.Resample(clip.StoredData, clip.Frequency, Rate);
        var script = _game.WriteScript("wait 1\n" + (voiceOn ? "click-ui VoiceButton\n" : "") + "dump ready.json\n");
        // The day's first start opens the daily bonus over the screen; a short run before takes that one.
        Assert.Equal(0, _game.Run("--headless", "--now", Now, "--frames", "5").ExitCode);
        using var game = _game.Start(["--now", Now, "--seed", "1", "--script", script]);
        Assert.True(ChildProcess.PollUntil(() => File.Exists(_game.PathOf("ready.json")) || game.HasExited, Deadline, everyMs: 50),
            "the game did not get going");
        if (game.HasExited) Assert.Fail("the game ended: " + game.WaitForExit(TimeSpan.Zero));
        bool listened = ChildProcess.PollUntil(() => GameRecords() > 0, TimeSpan.FromSeconds(voiceOn ? 15 : 2), everyMs: 50);
        Assert.Equal(voiceOn, listened);

        using var recorder = new RawCapture(_pulse.RecordSink(Rate));
        Assert.True(ChildProcess.PollUntil(() => recorder.SampleCount > Rate, Deadline), "parec records nothing");
        using (var play = _pulse.PlayIntoSink(spoken))
            Assert.True(play.WaitForExit(30_000), "paplay did not finish");
        int played = recorder.SampleCount;
        // The quiet time, the second more, the playback itself and the way back through the sink.
        Assert.True(ChildProcess.PollUntil(() => recorder.SampleCount > played + 6 * Rate, Deadline), "parec stalled");
        int recordsAtEnd = GameRecords();
        var recording = recorder.Stop();
        game.Signal(RunningGame.SIGTERM);
        var run = game.WaitForExit(TimeSpan.FromSeconds(20));

        Assert.Equal(voiceOn ? 1 : 0, recordsAtEnd);
        return (speech, recording, run + "\n" + _pulse.Log);
    }

    /// <summary>The recording's loudness every tenth of a second, for failure messages.</summary>
    private static string Profile(float[] recording) =>
        string.Join(' ', Enumerable.Range(0, recording.Length / (Rate / 10)).Select(i => SpeechMatch.MeanAbs(recording.AsSpan(i * Rate / 10, Rate / 10)).ToString("F2")));

    private static (int At, double Score) FindSpeech(float[] speech, float[] recording)
    {
        var (at, score) = SpeechMatch.Find(SpeechMatch.Decimate(recording, Coarse), SpeechMatch.Decimate(speech, Coarse));
        return (at * Coarse, score);
    }

    /// <summary>
    /// The best match after <paramref name="from"/> among three fifth-second pieces of the later half of
    /// <paramref name="sound"/>: where the best one lies and how well it matches.
    /// </summary>
    private static (int At, double Score) BestPiece(float[] recording, float[] sound, int from)
    {
        (int At, double Score) best = (-1, double.MinValue);
        foreach (double share in (double[])[0.4, 0.55, 0.7])
        {
            var found = Search(recording, sound.AsSpan((int)(sound.Length * share), Rate / 5), from);
            if (found.Score > best.Score) best = found;
        }
        return best;
    }

    /// <summary>The best match of <paramref name="part"/> anywhere after <paramref name="from"/>.</summary>
    private static (int At, double Score) Search(float[] recording, ReadOnlySpan<float> part, int from)
    {
        var (at, score) = SpeechMatch.Find(SpeechMatch.Decimate(recording, Coarse), SpeechMatch.Decimate(part, Coarse), from / Coarse);
        return (at * Coarse, score);
    }

    /// <summary>How many streams record from the test microphone (the game's capture is the only client that would).</summary>
    private int GameRecords()
    {
        var (exit, sources, _) = ChildProcess.Run("pactl", ["list", "short", "sources"], _pulse.ClientEnvironment, TimeSpan.FromSeconds(10));
        Assert.Equal(0, exit);
        string? microphone = sources.Split('\n').Select(l => l.Split('\t')).FirstOrDefault(f => f.Length > 1 && f[1] == PulseAudioServer.Microphone)?[0];
        Assert.NotNull(microphone);
        var (_, outputs, _) = ChildProcess.Run("pactl", ["list", "short", "source-outputs"], _pulse.ClientEnvironment, TimeSpan.FromSeconds(10));
        return outputs.Split('\n').Count(l => l.Split('\t') is { Length: > 1 } f && f[1] == microphone);
    }
}
