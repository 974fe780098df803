/*
 * Measures that the audio code allocates nothing once it is warm. Each test first builds its
 * players and runs some frames, so that one-time allocations are over, then counts the bytes
 * allocated by a further stretch of frames. The closing asserts show that sound was still playing,
 * so a zero cannot come from silence.
 */
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Audio;

[Collection(AllocationCounts.Name)]
public sealed class AudioAllocationTests
{
    [Fact]
    public void Steady_playback_and_recording_allocate_nothing_per_frame()
    {
        var w = new AudioWorld();
        var mic = new ScriptedMicrophone(w.World.Log);
        w.World.Microphone = mic;
        // Ten seconds of input outlast the 420 frames, or 7 seconds, that the test runs, so the
        // microphone has samples to copy throughout.
        mic.Feed(AudioWorld.Ramp(10 * 44100));
        mic.Start(null, loop: true, lengthSeconds: 1, frequency: 44100);
        var music = w.AddPlayer(AudioWorld.Tone(0.5f));
        music.Loop = true;
        music.Play();
        var barks = w.AddPlayer(name: "Barks");
        var bark = AudioWorld.Tone(0.1f);
        for (int i = 0; i < 3; i++) barks.PlayOneShot(bark);
        w.Frames(120); // the one-shot voices exist and the clip is fully written once

        long allocated = AllocationCount.Of(() =>
        {
            for (int i = 0; i < 300; i++)
            {
                // A bark lasts about 6 frames, so the one started 20 frames earlier has ended and
                // its voice can be used again.
                if (i % 20 == 0) barks.PlayOneShot(bark);
                music.Volume = 0.5f + 0.5f * MathF.Sin(i);
                w.Frames(1);
            }
        });

        Assert.Equal(0, allocated);
        Assert.True(music.IsPlaying);
        Assert.True(mic.IsRecording(null));
    }

    [Fact]
    public void More_sounds_at_once_than_ever_before_and_sounds_started_over_allocate_nothing()
    {
        var w = new AudioWorld();
        var tone = AudioWorld.Tone(1f);
        var players = Enumerable.Range(0, 12).Select(i => w.AddPlayer(tone, $"Speaker{i}")).ToArray();
        // Just one of the twelve players is warmed up, so the measured part goes well beyond the
        // earlier peak.
        players[0].Play();
        w.Frames(2);

        long allocated = AllocationCount.Of(() =>
        {
            foreach (var p in players) p.Play();
            w.Frames(2);
            // Each one again while it plays: stopped, then started from the beginning.
            foreach (var p in players) p.Play();
            w.Frames(2);
        });

        Assert.Equal(0, allocated);
        // Twelve and not 24: starting a player over replaces its sound.
        Assert.Equal(12, w.Backend.PlayingCount);
    }
}
