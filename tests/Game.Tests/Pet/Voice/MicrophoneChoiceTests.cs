/*
 * Checks which device voice repeat opens and how its cycle ends when a device is missing or lost.
 * Each test hands its own microphone to VoiceRig, turns voice repeat on with Toggle and moves the
 * cycle with the key A or by stepping frames. Results are read from the cycle's state, the clip,
 * the indicator text and the list of opened devices. Where a device fails, the cycle must end in
 * Idle with no error reported.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Game.Tests.Pet.Voice;

/// <summary>Which microphone voice repeat records on, and what it does when there is none or it goes away.</summary>
public sealed class MicrophoneChoiceTests
{
    /// <summary>Two devices that record nothing; it notes every device it opens and can be unplugged.</summary>
    private sealed class TwoMicrophones() : MicrophoneBase(new GameLog())
    {
        /// <summary>
        /// Filled in order and only by opens that succeed, since OpenCapture returns before adding
        /// when unplugged.
        /// </summary>
        public List<string> Opened { get; } = new();
        public bool Unplugged { get; set; }
        /// <summary>
        /// Worked out on each read, so setting Unplugged empties the list at once, even in the
        /// middle of a test.
        /// </summary>
        public override IReadOnlyList<string> Devices => Unplugged ? [] : ["Desk", "Headset"];
        protected override string? DefaultDeviceName => "Desk";

        protected override bool OpenCapture(string device, int frequency)
        {
            if (Unplugged) return false;
            Opened.Add(device);
            return true;
        }

        protected override void CloseCapture() { }
        public override void Tick(float unscaledDeltaTime) { }
    }

    /// <summary>A scripted microphone that can go away: then nothing opens on it.</summary>
    private sealed class FlakyMicrophone : ScriptedMicrophone
    {
        public bool Gone { get; set; }
        protected override bool OpenCapture(string device, int frequency) => !Gone && base.OpenCapture(device, frequency);
    }

    /// <summary>
    /// The last row names a device that is not in Devices, so the recording falls back to the
    /// default, Desk.
    /// </summary>
    [Theory]
    [InlineData("", "Desk")]
    [InlineData("Headset", "Headset")]
    [InlineData("A headset that is gone", "Desk")]
    public void The_stored_choice_is_used_from_the_next_recording_on(string chosen, string recordsOn)
    {
        var mic = new TwoMicrophones();
        var rig = new VoiceRig(mic);
        rig.Toggle();
        Assert.Equal(["Desk"], mic.Opened);

        rig.Host.Store.SetText(TalkingConstants.MicrophoneChoiceKey, chosen);
        rig.Host.RunFor(0.5);
        Assert.Equal(["Desk"], mic.Opened); // the running recording goes on where it is
        rig.Host.Stepper.TapKey(Key.A);

        Assert.Equal(PlayerState.Listening, rig.State);
        // The first entry is the recording opened by Toggle, the second the one the key started.
        // With "Headset" stored the list reads Desk, Headset.
        Assert.Equal(["Desk", recordsOn], mic.Opened);
    }

    [Fact]
    public void With_no_microphone_at_all_the_dog_waits_and_the_indicator_says_so()
    {
        var rig = new VoiceRig(new NullMicrophone(new GameLog()));
        rig.Toggle();
        rig.Host.RunFor(2);
        rig.Host.Stepper.TapKey(Key.A);
        rig.Host.RunFor(1);

        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Talking.HasRecording);
        Assert.False(rig.Listen || rig.Talk);
        Assert.Equal(VoiceIndicator.NoMicrophone, rig.IndicatorText);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_microphone_that_goes_away_while_listening_reads_as_silence_and_leaves_the_dog_waiting_without_a_clip()
    {
        var mic = new FlakyMicrophone();
        var rig = new VoiceRig(mic);
        mic.Feed(VoiceRig.Sound(VoiceRig.Rate * 3));
        rig.Toggle();
        rig.Host.RunFor(0.5);
        Assert.Equal(PlayerState.Listening, rig.State);

        // Set before the recording ends, so that any attempt to open the device again is refused.
        mic.Gone = true;
        mic.End(null); // the device went away: the recording stops where it was
        // Much of the three seconds fed is still unheard, yet listening lasts only the 0.4 s quiet
        // time, give or take a frame.
        Assert.Equal(0.4, rig.TimeIn(PlayerState.Listening), FrameStepper.FrameSeconds * 1.01);
        rig.StepUntil(PlayerState.Idle);
        rig.Host.RunFor(1);

        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.Null(rig.Voice.Clip);
        Assert.Equal(VoiceIndicator.NoMicrophone, rig.IndicatorText);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_long_recording_that_cannot_start_sends_the_cycle_back_to_waiting()
    {
        var mic = new TwoMicrophones();
        var rig = new VoiceRig(mic);
        rig.Toggle();
        // Unplugged only after the waiting recording has opened, so the first open to fail is the
        // one the key A asks for.
        mic.Unplugged = true;

        rig.Host.Stepper.TapKey(Key.A);
        rig.Host.RunFor(1);

        Assert.Equal(PlayerState.Idle, rig.State);
        Assert.False(rig.Listen);
        Assert.False(rig.Talking.HasRecording);
        Assert.Empty(rig.Errors);
    }
}
