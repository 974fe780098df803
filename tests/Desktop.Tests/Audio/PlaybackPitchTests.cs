/*
 * Plays a generated tone through raylib into the test sink while a second process records that
 * sink. The recording must be running before the player starts and must go on after it stops, so
 * that neither end of the tone is lost. The heard part is then cut out by level, and its length
 * and strongest frequency show whether the pitch was applied to both.
 */
using System.Diagnostics;
using PawHouse.Desktop.Audio;
using PawHouse.Engine;
using PawHouse.TestSupport.Audio;

namespace PawHouse.Desktop.Tests.Audio;

/// <summary>A clip played on the real output, recorded back from the sink's monitor.</summary>
[Collection(PulseAudioCollection.Name)]
public sealed class PlaybackPitchTests
{
    private const int Rate = 44100;
    private readonly PulseAudioServer _pulse;

    public PlaybackPitchTests(PulseAudioServer pulse)
    {
        _pulse = pulse;
        _pulse.UseInThisProcess();
    }

    [PulseAudioFact]
    public void A_440_Hz_tone_at_pitch_one_and_a_half_sounds_at_660_Hz_for_two_thirds_of_its_length()
    {
        var tone = new float[Rate];
        for (int i = 0; i < tone.Length; i++) tone[i] = 0.5f * MathF.Sin(MathF.Tau * 440f * i / Rate);
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 1, 1)), new GameRandom(1));
        var output = new RaylibAudioBackend(world.Log);
        world.Audio = output;
        Assert.True(output.HasDevice, "raylib found no output: " + string.Join(" | ", world.Log.Recent));
        var player = world.CreateObject("Dog").AddComponent<AudioPlayer>();
        player.Clip = new AudioClip("tone", tone, 1, Rate);
        player.Pitch = 1.5f;

        using var recorder = new RawCapture(_pulse.RecordSink(Rate));
        // Waits until samples really arrive; a recorder that started late would cut the tone and
        // make it measure too short.
        Assert.True(ChildProcess.PollUntil(() => recorder.SampleCount > Rate / 4, TimeSpan.FromSeconds(10)), "parec records nothing");

        player.Play();
        var clock = Stopwatch.StartNew();
        double last = 0;
        Assert.True(ChildProcess.PollUntil(() =>
        {
            double now = clock.Elapsed.TotalSeconds;
            // The world advances by the real time since the last poll, so the player's clock keeps
            // up with the sound on the device.
            world.Tick((float)(now - last));
            last = now;
            return !player.IsPlaying;
        }, TimeSpan.FromSeconds(10)), "the player never finished");
        // A second more, for the end of the tone to come through the sink.
        int stopped = recorder.SampleCount;
        Assert.True(ChildProcess.PollUntil(() => recorder.SampleCount > stopped + Rate, TimeSpan.FromSeconds(10)), "parec stalled");
        var samples = recorder.Stop();
        world.CloseAudio();

        // The level is a tenth of the tone's 0.5 peak, so silence on both sides is left out. Both
        // indexes are inclusive, hence the + 1 below.
        var (from, to) = SoundMeasure.Span(samples, 0.05f);
        Assert.True(from >= 0, "nothing was heard");
        var heard = samples.AsSpan(from, to - from + 1);
        // 44100 samples at 1.5 times the speed last 29400, so 26460 to 32340 pass.
        Assert.InRange(heard.Length, Rate * 2 / 3 * 0.9, Rate * 2 / 3 * 1.1);
        int hz = SoundMeasure.StrongestFrequency(heard, Rate, 300, 1000);
        // 440 × 1.5 = 660 Hz; with 3 % either way, 641 to 679 pass in whole hertz.
        Assert.InRange(hz, 660 * 0.97, 660 * 1.03);
    }
}
