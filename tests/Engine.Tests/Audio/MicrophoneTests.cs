/*
 * Drives ScriptedMicrophone through its cycle: samples are queued with Feed or FeedWav, Start
 * opens a clip, and each Tick moves the write position by time × rate and takes samples from the
 * queue. Where the queue runs dry, silence is recorded. Later tests cover restarting, unknown
 * devices, a world without a microphone, and the place of the microphone in the world's tick.
 */
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Audio;

public sealed class MicrophoneTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly GameLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The position is the frames heard, modulo one lap: 8000 × 0.1 × 15 = 12000 gives 4000, and
    /// 16000 / 60 × 150 = 40000 gives 8000.
    /// </summary>
    [Theory]
    [InlineData(8000, 0.1f, 15, 4000)]
    [InlineData(16000, 1f / 60f, 150, 8000)] // 266.67 frames a tick: no drift from the fractions
    [InlineData(44100, 1f / 60f, 60, 0)]
    public void The_write_position_follows_the_ticks_and_wraps_in_a_looping_recording(int rate, float dt, int ticks, int position)
    {
        var mic = new ScriptedMicrophone(_log);
        var clip = mic.Start(null, loop: true, lengthSeconds: 1, frequency: rate)!;
        // Three laps of input are more than the 2.5 that the longest case hears.
        mic.Feed(AudioWorld.Ramp(3 * rate));

        for (int i = 0; i < ticks; i++) mic.Tick(dt);

        Assert.True(mic.IsRecording(null));
        Assert.Equal(position, mic.GetPosition(null));
        // Behind the write position is the newest lap, after it the previous one.
        int heard = (int)Math.Round(ticks * (double)dt * rate);
        var read = new float[2];
        // In the last case the position is 0, so this reads from offset -1, which must wrap to the
        // clip's last frame.
        clip.GetData(read, position - 1);
        Assert.Equal((heard - 1) * 1e-4f, read[0], 3);
        Assert.Equal((heard - rate) * 1e-4f, read[1], 3);
    }

    [Fact]
    public void A_recording_that_does_not_loop_stops_when_full()
    {
        var mic = new ScriptedMicrophone(_log);
        var clip = mic.Start("", loop: false, lengthSeconds: 1, frequency: 8000)!;
        mic.Feed(AudioWorld.Ramp(20000));
        // This tick writes 6000 of 8000 frames. The next one asks for 6000 more but only 2000 fit,
        // so recording stops and the other 12000 fed samples stay queued.
        mic.Tick(0.75f);
        Assert.Equal(6000, mic.GetPosition(null));
        mic.Tick(0.75f);
        Assert.False(mic.IsRecording(null));
        Assert.Equal(0, mic.GetPosition(null));
        Assert.Equal(8000, clip.StoredFrames);
        Assert.Equal(20000 - 8000, mic.PendingFrames);
    }

    [Fact]
    public void A_wav_is_heard_resampled_and_mixed_down_once_recording_starts_then_silence()
    {
        var stereo = new float[2 * 8000];
        // Mixing down averages the channels: 0.2 and 0.6 become 0.4.
        for (int f = 0; f < 8000; f++) { stereo[2 * f] = 0.2f; stereo[2 * f + 1] = 0.6f; }
        var path = _dir["speech.wav"];
        WavFile.Save(new AudioClip("speech", stereo, 2, 16000), path, asFloat: true);
        var mic = new ScriptedMicrophone(_log);
        mic.FeedWav(path);

        mic.Tick(1f); // nobody is listening yet: the speech waits
        var clip = mic.Start(null, loop: false, lengthSeconds: 2, frequency: 22050)!;
        for (int i = 0; i < 60; i++) mic.Tick(1f / 60f);

        var heard = new float[22050];
        clip.GetData(heard, 0);
        // Half a second of speech is 11025 frames at the new rate; the few frames around that edge
        // are left unchecked because resampling may blur them.
        Assert.All(heard.AsSpan(0, 11020).ToArray(), s => Assert.Equal(0.4f, s, 4));
        Assert.All(heard.AsSpan(11030).ToArray(), s => Assert.Equal(0f, s));
        Assert.Equal(0, mic.PendingFrames);
    }

    [Fact]
    public void Ending_or_restarting_leaves_one_recording_and_the_old_clip_as_it_was()
    {
        var mic = new ScriptedMicrophone(_log, "Desk mic");
        var idle = mic.Start("Desk mic", loop: true, lengthSeconds: 1, frequency: 8000)!;
        // Four samples are all there is, yet the half-second tick stores 4000 frames, the rest
        // being silence.
        mic.Feed([0.5f, 0.5f, 0.5f, 0.5f]);
        mic.Tick(0.5f);
        // Starting again replaces the running recording: the position begins anew, and the first
        // clip keeps its 4000 frames while the second gets its 2000.
        var listening = mic.Start(null, loop: true, lengthSeconds: 1000, frequency: 8000)!;
        mic.Tick(0.25f);

        Assert.NotSame(idle, listening);
        Assert.Equal(4000, idle.StoredFrames);
        Assert.Equal(2000, mic.GetPosition("Desk mic"));
        Assert.Equal(2000, listening.StoredFrames);

        // Ending a device that is not the one recording has no effect.
        mic.End("Other mic");
        Assert.True(mic.IsRecording(null));
        mic.End(null);
        Assert.False(mic.IsRecording("Desk mic"));
        Assert.Equal(0, mic.GetPosition(null));
    }

    [Fact]
    public void An_unknown_device_gives_no_clip_and_says_why()
    {
        var mic = new ScriptedMicrophone(_log, "Desk mic");
        Assert.Null(mic.Start("Headset", true, 1, 8000));
        Assert.False(mic.IsRecording(null));
        Assert.Contains("No microphone named \"Headset\"", _log.Recent);
    }

    [Fact]
    public void Without_a_microphone_nothing_records_and_the_log_says_so_once()
    {
        var world = new AudioWorld().World;
        // Three attempts must leave one log line, so code that retries does not flood the log.
        for (int i = 0; i < 3; i++) Assert.Null(world.Microphone.Start(null, true, 1, 44100));
        world.Tick(0.1f);
        Assert.Empty(world.Microphone.Devices);
        Assert.Equal(0, world.Microphone.GetPosition(null));
        Assert.Single(world.Log.Recent, l => l.Contains("No microphone", StringComparison.Ordinal));
    }

    [Fact]
    public void The_world_ticks_its_microphone_with_unscaled_time_before_components_run()
    {
        var w = new AudioWorld();
        var mic = new ScriptedMicrophone(w.World.Log);
        w.World.Microphone = mic;
        mic.Start(null, true, 1, 6000);
        var seen = w.World.CreateObject("listener").AddComponent<PositionProbe>();
        w.World.Time.TimeScale = 0f;
        w.Frames(3);
        // At 6000 Hz a frame of 1/60 s brings 100 samples. Seeing 100 at the first update proves
        // that the microphone was ticked before the component, and a time scale of 0 that real
        // time was used.
        Assert.Equal([100, 200, 300], seen.Positions);
    }

    private sealed class PositionProbe : Component
    {
        public readonly List<int> Positions = new();
        protected internal override void OnUpdate() => Positions.Add(World.Microphone.GetPosition(null));
    }
}
