using PawHouse.Engine;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Game.Tests.Pet.Voice;

/// <summary>Voice repeat's cycle on a scripted microphone: waiting, listening, talking back, and how it stops.</summary>
public sealed class TalkingTests
{
    private const double Frame = FrameStepper.FrameSeconds;

    [Theory]
    // One frame of sound, then silence from the first listening frame on: 0.4 s of listening, 0.4 + 1 s of talking.
    [InlineData(VoiceRig.FrameSamples, 0.4)]
    // Longer sounds: the new recording's first frame reads as quiet (fewer than 64 samples) and sets an end at once,
    // the loud frame after it cancels that end, and listening lasts the rest of the sound (all of it but the frame
    // that started it, plus that first frame) and the quiet time.
    [InlineData(VoiceRig.Rate / 2, 0.5 + 0.4)]
    [InlineData(VoiceRig.Rate * 2, 2.0 + 0.4)]
    public void A_sound_then_silence_is_listened_to_then_played_back_for_the_listening_time_plus_a_second(int samples, double listening)
    {
        var rig = new VoiceRig();
        rig.Scripted.Feed(VoiceRig.Sound(samples));
        rig.Toggle();
        Assert.Equal(PlayerState.Listening, rig.State);
        Assert.True(rig.Listen);
        Assert.Equal(VoiceIndicator.Recording, rig.IndicatorText);

        double listened = rig.TimeIn(PlayerState.Listening);
        Assert.Equal(listening, listened, Frame * 1.01);
        Assert.Equal(PlayerState.Talking, rig.State);
        Assert.Equal((float)(listened + 1), rig.Talking.RecordingTime, Frame * 1.01);
        Assert.True(rig.Talk && !rig.Listen);
        Assert.True(rig.Voice.IsPlaying);
        Assert.Equal(VoiceSetup.DogPitch, rig.Voice.Pitch);
        Assert.False(rig.Mic.IsRecording(null));
        var played = rig.Voice.Clip!;
        if (samples > VoiceRig.FrameSamples) Assert.True(played.StoredFrames >= samples - 2 * VoiceRig.FrameSamples);
        Assert.Equal(VoiceIndicator.Speaking, rig.IndicatorText);

        double talked = rig.TimeIn(PlayerState.Talking);
        Assert.Equal(rig.Talking.RecordingTime, talked, Frame * 1.01);
        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Talk || rig.Listen);
        Assert.NotSame(played, rig.Voice.Clip);
        Assert.False(rig.Voice.IsPlaying);
        Assert.True(rig.Mic.IsRecording(null));
        Assert.Equal(VoiceIndicator.Waiting, rig.IndicatorText);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_pause_while_listening_holds_the_cycle_and_the_playback_after_it_plays_the_whole_recording()
    {
        var rig = new VoiceRig();
        var pause = new object();
        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.Rate / 2));
        rig.Toggle();
        rig.Host.RunFor(0.2);
        Assert.Equal(PlayerState.Listening, rig.State);

        // The player keeps talking with the menu open, then falls quiet for longer than the end of speech waits.
        rig.Host.World.Time.Hold(pause);
        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.Rate * 3));
        rig.Host.RunFor(4);
        Assert.Equal(PlayerState.Listening, rig.State);
        rig.Host.World.Time.Release(pause);

        rig.StepUntil(PlayerState.Talking);
        var played = rig.Voice.Clip!;
        Assert.True(played.StoredFrames >= 3 * VoiceRig.Rate);
        // The recording's clip is far longer than what was heard: the playback is whole once it passes what was stored.
        int reached = 0;
        for (int i = FrameStepper.FramesIn(10); i > 0 && rig.State == PlayerState.Talking; i--)
        {
            reached = Math.Max(reached, rig.Voice.TimeSamples);
            rig.Host.Step();
        }
        Assert.True(reached >= played.StoredFrames, $"the dog stopped after {rig.Talking.RecordingTime} s, before its {played.StoredFrames / (float)VoiceRig.Rate} s recording had played at pitch {VoiceSetup.DogPitch}");
        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_meter_shows_what_the_microphone_hears_and_quiet_below_the_threshold_starts_nothing()
    {
        var rig = new VoiceRig();
        rig.Toggle();
        rig.Host.RunFor(0.5);
        Assert.Equal(0f, rig.Meter);

        var hum = new float[VoiceRig.Rate];
        for (int i = 0; i < hum.Length; i++) hum[i] = 0.03f * MathF.Sin(MathF.Tau * 200f * i / VoiceRig.Rate); // mean 0.019
        rig.Scripted.Feed(hum);
        rig.Host.RunFor(0.5);
        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.InRange(rig.Meter, 0.2f, 0.4f);

        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.Rate));
        rig.Host.RunFor(0.6);
        Assert.Equal(PlayerState.Listening, rig.State);
        Assert.True(rig.Meter > 0.9f);

        // Talking, the meter follows the dog's voice: full while the sound plays back (about 2/3 s at its pitch),
        // empty in the quiet after it although the dog still talks.
        rig.StepUntil(PlayerState.Talking);
        rig.Host.RunFor(0.2);
        Assert.True(rig.Meter > 0.9f, $"meter {rig.Meter} during the playback");
        rig.Host.RunFor(0.8);
        Assert.Equal(PlayerState.Talking, rig.State);
        Assert.Equal(0f, rig.Meter);
    }

    [Theory]
    [InlineData(PlayerState.Idle, PlayerState.Listening)]
    [InlineData(PlayerState.Listening, PlayerState.Talking)]
    [InlineData(PlayerState.Talking, PlayerState.Idle)]
    public void The_key_A_moves_the_cycle_on_and_a_pending_end_of_talking_goes_with_any_change(PlayerState from, PlayerState to)
    {
        var rig = new VoiceRig();
        Reach(rig, from);

        rig.Host.Stepper.TapKey(Key.A);

        Assert.Equal(to, rig.State);
        Assert.Equal(to == PlayerState.Listening, rig.Listen);
        Assert.Equal(to == PlayerState.Talking, rig.Talk);
        // Left alone in silence the cycle is back to waiting within 2 s and stays there: no stray end of talking
        // fires later to start another round.
        for (int i = 0; i < 4; i++)
        {
            rig.Host.RunFor(1);
            if (i > 0) Assert.Equal(PlayerState.Idle, rig.State);
        }
        Assert.True(rig.Mic.IsRecording(null));
    }

    [Fact]
    public void The_key_A_does_nothing_while_voice_repeat_is_off()
    {
        var rig = new VoiceRig();
        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.Rate));

        rig.Host.Stepper.TapKey(Key.A);
        rig.Host.RunFor(1);

        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Mic.IsRecording(null));
        Assert.False(rig.Listen);
    }

    [Theory]
    [InlineData(PlayerState.Idle)]
    [InlineData(PlayerState.Listening)]
    [InlineData(PlayerState.Talking)]
    public void Turning_it_off_in_any_state_stops_everything_and_nothing_opens_the_microphone_again(PlayerState state)
    {
        var rig = new VoiceRig();
        Reach(rig, state);

        rig.Toggle();
        Assert.False(rig.Mic.IsRecording(null));
        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Listen || rig.Talk);
        Assert.Null(rig.Voice.Clip);
        Assert.False(rig.Voice.IsPlaying);
        Assert.Equal("(hidden)", rig.IndicatorText);

        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.Rate));
        rig.Host.RunFor(4);
        Assert.False(rig.Mic.IsRecording(null));
        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Listen || rig.Talk);
    }

    [Fact]
    public void The_microphone_is_closed_until_the_button_turns_voice_repeat_on_and_the_music_stops_while_it_is()
    {
        var rig = new VoiceRig();
        var music = rig.Host.Object("Music").GetComponent<AudioPlayer>()!;
        rig.Host.RunFor(1);
        Assert.False(rig.Mic.IsRecording(null));
        Assert.False(rig.Talking.CanTalk);
        float volume = music.Volume;
        Assert.True(music.IsPlaying && volume > 0f);

        rig.Toggle();
        Assert.Equal(0f, music.Volume);
        rig.Host.RunFor(1);
        Assert.True(rig.Mic.IsRecording(null));

        rig.Toggle();
        rig.Host.RunFor(1);
        Assert.Equal(volume, music.Volume);
    }

    /// <summary>Voice repeat on, with a second of sound, stepped until the cycle is in <paramref name="state"/>.</summary>
    private static void Reach(VoiceRig rig, PlayerState state)
    {
        rig.Scripted.Feed(VoiceRig.Sound(VoiceRig.FrameSamples));
        rig.Toggle();
        if (state == PlayerState.Idle) rig.StepUntil(PlayerState.Talking);
        rig.StepUntil(state);
        // Idle after a round: the fed sound is used up, so the cycle waits.
        Assert.Equal(0, rig.Scripted.PendingFrames);
    }
}
