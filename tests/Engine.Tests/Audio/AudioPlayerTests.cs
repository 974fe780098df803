/*
 * Steps a world by hand and checks where players stand after a known number of frames. The
 * expected positions come from frames × 1/60 s × pitch × rate, and the backend's PlayingCount
 * tells how many sounds are live, clips and one-shots together. xunit makes a new instance for
 * each case, so no case sees another's world.
 */
namespace PawHouse.Engine.Tests.Audio;

/// <summary>Players on the null backend keep time as if they were heard.</summary>
public sealed class AudioPlayerTests
{
    private readonly AudioWorld _w = new();

    /// <summary>
    /// The 90-frame cases play 1.5 s × 1.5 = 2.25 s of a 2 s clip: without looping the player has
    /// stopped at 0, with looping it stands 0.25 s in, at sample 11025.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false, 30)]
    [InlineData(1.5f, false, 30)]
    [InlineData(1.5f, false, 90)] // 1.5 s of a 2 s clip is past its end
    [InlineData(0.5f, false, 200)]
    [InlineData(1.5f, true, 90)]
    [InlineData(1.0f, true, 150)]
    public void The_position_moves_at_the_pitch_and_ends_or_wraps_at_the_end(float pitch, bool loop, int frames)
    {
        const int rate = 44100;
        var player = _w.AddPlayer(AudioWorld.Tone(2f, rate));
        player.Pitch = pitch;
        player.Loop = loop;
        player.Play();

        _w.Frames(frames);

        double played = frames * (double)AudioWorld.Frame * pitch * rate;
        int length = 2 * rate;
        bool running = loop || played < length;
        Assert.Equal(running, player.IsPlaying);
        int expected = running ? (int)(played % length) : 0;
        // Two samples either way absorb the rounding of 1/60 s and of the cut to a whole sample.
        Assert.InRange(player.TimeSamples, expected - 2, expected + 2);
    }

    [Fact]
    public void A_higher_pitch_ends_the_clip_sooner_and_play_restarts_it()
    {
        var player = _w.AddPlayer(AudioWorld.Tone(1f));
        player.Pitch = 1.5f;
        player.Play();
        // At pitch 1.5 a one-second clip lasts 40 frames; checking at 39 and 41 keeps clear of
        // rounding at the exact end.
        _w.Frames(39);
        Assert.True(player.IsPlaying);
        _w.Frames(2);
        Assert.False(player.IsPlaying);

        player.Play();
        _w.Frames(6);
        // Play on a playing player goes back to the start and must not leave a second sound
        // running.
        player.Play();
        Assert.Equal(0, player.TimeSamples);
        Assert.Equal(1, _w.Backend.PlayingCount);

        // Assigning another clip stops the player; it does not carry on with the new one.
        player.Clip = AudioWorld.Tone(1f);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, _w.Backend.PlayingCount);
    }

    [Fact]
    public void Audio_keeps_playing_while_the_game_is_paused()
    {
        var player = _w.AddPlayer(AudioWorld.Tone(2f));
        _w.World.Time.TimeScale = 0f;
        player.Play();
        _w.Frames(60);
        // Sixty frames are one second of real time, so the position is about 44100 although game
        // time stood still.
        Assert.InRange(player.TimeSamples, 44098, 44102);
    }

    /// <summary>
    /// Each entry silences a player by another route, and the test expects the same result from
    /// each; a new way to silence one belongs here.
    /// </summary>
    public static TheoryData<string, Action<AudioPlayer>> Silencers => new()
    {
        { "stop", p => p.Stop() },
        { "disabled", p => p.Enabled = false },
        { "object hidden", p => p.SceneObject.SetActive(false) },
        { "object removed", p => p.SceneObject.Remove() },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Stopping_in_any_way_silences_the_clip_and_its_one_shots(string how, Action<AudioPlayer> silence)
    {
        var player = _w.AddPlayer(AudioWorld.Tone(2f));
        player.Play();
        player.PlayOneShot(AudioWorld.Tone(1f), 0.5f);
        _w.Frames(1);
        // One sound for the clip and one for the one-shot, so the later zero proves that both were
        // stopped.
        Assert.Equal(2, _w.Backend.PlayingCount);

        silence(player);
        _w.Frames(1);

        Assert.False(player.IsPlaying, how);
        Assert.Equal(0, player.TimeSamples);
        Assert.Equal(0, _w.Backend.PlayingCount);
    }

    [Fact]
    public void One_shots_overlap_and_end_on_their_own()
    {
        var player = _w.AddPlayer();
        // A bark lasts 15 frames. The first ends between frames 6 and 16, the second, started at
        // frame 6, between 16 and 22, so the count goes 2, 1, 0.
        var bark = AudioWorld.Tone(0.25f);
        player.PlayOneShot(bark);
        _w.Frames(6);
        player.PlayOneShot(bark);
        Assert.Equal(2, _w.Backend.PlayingCount);
        _w.Frames(10);
        Assert.Equal(1, _w.Backend.PlayingCount);
        _w.Frames(6);
        Assert.Equal(0, _w.Backend.PlayingCount);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Fading_moves_the_volume_over_scaled_time_and_stops_with_the_game()
    {
        var player = _w.AddPlayer(AudioWorld.Tone(2f));
        player.Volume = 0.8f;
        player.FadeVolume(0.2f, 1f).SetEase(Ease.Linear);

        _w.Frames(30);
        // Half of a one-second linear fade from 0.8 to 0.2 lands on 0.5.
        Assert.Equal(0.5f, player.Volume, 2);
        _w.World.Time.TimeScale = 0f;
        _w.Frames(60);
        Assert.Equal(0.5f, player.Volume, 2);
        _w.World.Time.TimeScale = 1f;
        // Thirty frames finish the fade on paper; one more makes up for rounding in the summed
        // time.
        _w.Frames(31);
        Assert.Equal(0.2f, player.Volume, 5);
    }

    /// <summary>
    /// A master volume above 1 is limited to 1, and muting wins over any volume.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(1.7f, false, 1f)]
    [InlineData(0.5f, true, 0f)]
    public void The_backend_gain_is_the_master_volume_unless_muted(float master, bool muted, float gain)
    {
        _w.Backend.MasterVolume = master;
        _w.Backend.Muted = muted;
        Assert.Equal(gain, _w.Backend.OutputGain);
    }
}
