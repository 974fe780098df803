/*
 * Checks Sdl3Microphone against a PulseAudio server whose sink feeds the recording. The main test
 * plays a spoken file, finds where it begins in the clip, and compares the loudness before, during
 * and after it. The others cover the device list, a start by name and a looping clip. No world
 * runs here, so the tests tick the microphone themselves before they read its position.
 */
using PawHouse.Desktop.Audio;
using PawHouse.Engine;
using PawHouse.TestSupport.Audio;

namespace PawHouse.Desktop.Tests.Audio;

/// <summary>The real SDL3 microphone, hearing speech played into the test sink.</summary>
[Collection(PulseAudioCollection.Name)]
public sealed class MicrophoneCaptureTests
{
    private const int Rate = 16000;
    /// <summary>
    /// A mean absolute sample value: quiet stretches must stay under it in each block, and the
    /// speech must exceed it on average.
    /// </summary>
    private const float Threshold = 0.025f;
    private const int Block = 1024;
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20), SlowDeadline = TimeSpan.FromSeconds(90);
    private readonly PulseAudioServer _pulse;

    public MicrophoneCaptureTests(PulseAudioServer pulse)
    {
        _pulse = pulse;
        _pulse.UseInThisProcess();
    }

    [PulseAudioFact]
    public void The_default_microphone_hears_speech_and_is_quiet_in_silence()
    {
        var speech = _pulse.Speak("Hello little dog. Can you repeat what I say?", "hello.wav");
        // Seconds times the capture rate, so the length counts samples of the recording, whatever
        // rate the file itself has.
        int speechLength = (int)(WavFile.Load(speech).Length * Rate);
        var log = new GameLog();
        using var mic = new Sdl3Microphone(log);
        var clip = mic.Start(null, loop: false, lengthSeconds: 30, frequency: Rate);
        Assert.True(clip is not null, "no recording: " + string.Join(" | ", log.Recent) + "\n" + _pulse.Log);

        int Heard() { mic.Tick(0f); return mic.GetPosition(null); }
        Assert.True(ChildProcess.PollUntil(() => Heard() >= Rate / 2, Deadline), "the microphone delivered nothing");
        // Everything recorded up to here comes before playback starts, so it serves as the silent
        // stretch and the search for speech begins after it.
        int speechStart = Heard();
        // The position is read only for its tick, which keeps the capture going while the file
        // plays.
        using (var play = _pulse.PlayIntoSink(speech))
            Assert.True(ChildProcess.PollUntil(() => { Heard(); return play.HasExited; }, Deadline), "paplay did not finish");

        // SDL's PulseAudio capture can run seconds behind a null sink (it takes one fragment per wake-up), but
        // it loses nothing: the speech is found where it starts in the recording and measured by the file's length.
        var block = new float[Block];
        int onset = -1, searched = speechStart;
        Assert.True(ChildProcess.PollUntil(() =>
        {
            // Looks at whole blocks that have already been recorded, and searched keeps its place
            // between polls, so no block is measured twice. Half the threshold is enough for an
            // onset, because speech may begin softly.
            for (int end = Heard(); onset < 0 && searched + Block <= end; searched += Block)
            {
                clip.GetData(block, searched);
                if (SoundMeasure.MeanAbs(block) > Threshold / 2) onset = searched;
            }
            // Two more seconds must arrive after the speech, or the stretches cut out below would
            // reach past what was recorded.
            return onset >= 0 && Heard() >= onset + speechLength + 2 * Rate;
        }, SlowDeadline), $"the speech did not come through (onset {onset}, heard {Heard()})");

        var all = new float[onset + speechLength + 2 * Rate];
        clip.GetData(all, 0);
        var before = all.AsSpan(0, speechStart);
        var during = all.AsSpan(onset, speechLength);
        // Starts a quarter of a second after the speech, to let its end die away, and lasts 1.5 s:
        // 4000 + 24000 = 28000 samples, inside the 32000 waited for.
        var after = all.AsSpan(onset + speechLength + Rate / 4, Rate * 3 / 2);
        Assert.True(SoundMeasure.LoudestBlock(before, Block) < Threshold, $"noise before the speech: {SoundMeasure.LoudestBlock(before, Block)}");
        Assert.True(SoundMeasure.MeanAbs(during) > Threshold, $"speech too quiet: mean {SoundMeasure.MeanAbs(during)}");
        Assert.True(SoundMeasure.LoudestBlock(after, Block) < Threshold, $"noise after the speech: {SoundMeasure.LoudestBlock(after, Block)}");
        Assert.DoesNotContain(log.Recent, l => l.Contains("No microphone", StringComparison.Ordinal));
    }

    [PulseAudioFact]
    public void Listing_the_microphones_names_the_test_source()
    {
        var output = new StringWriter();
        Assert.Equal(0, AudioSetup.ListMicrophones(output));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains(PulseAudioServer.MicrophoneName, lines);
        Assert.DoesNotContain("no microphone", lines);
    }

    [PulseAudioFact]
    public void A_named_microphone_records_and_an_unknown_one_gives_no_clip()
    {
        var log = new GameLog();
        using var mic = new Sdl3Microphone(log);
        Assert.Contains(PulseAudioServer.MicrophoneName, mic.Devices);
        // An unknown name must give null and not fall back to another device; the same object must
        // still be able to record afterwards.
        Assert.Null(mic.Start("Nobody's headset", loop: true, lengthSeconds: 1, frequency: Rate));

        var clip = mic.Start(PulseAudioServer.MicrophoneName, loop: true, lengthSeconds: 1, frequency: Rate);
        Assert.NotNull(clip);
        // Two laps of a one-second loop: the position wraps and stays inside the clip.
        int laps = 0, last = 0;
        Assert.True(ChildProcess.PollUntil(() =>
        {
            mic.Tick(0f);
            int now = mic.GetPosition(PulseAudioServer.MicrophoneName);
            // A position lower than the last one means the loop began again, for example 15800 and
            // then 300.
            if (now < last) laps++;
            last = now;
            return laps >= 2;
        }, Deadline), "the looping recording did not wrap");
        Assert.InRange(last, 0, Rate - 1);
        mic.End(null);
        Assert.False(mic.IsRecording(null));
    }
}
