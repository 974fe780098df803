using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Voice;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Voice;

/// <summary>The home scene with a microphone of the test's choice (a scripted one unless told), and voice repeat's parts.</summary>
internal sealed class VoiceRig
{
    public const int Rate = 44100;
    /// <summary>What the microphone takes in one frame at the recording rate.</summary>
    public const int FrameSamples = Rate / 60;

    public VoiceRig(IMicrophone? microphone = null)
    {
        Host.World.Microphone = microphone ?? new ScriptedMicrophone();
        Host.World.ErrorReported += (e, where) => Errors.Add($"{where}: {e.Message}");
        Host.LoadScene();
        Host.Step();
    }

    public GameTestHost Host { get; } = new();
    public List<string> Errors { get; } = new();
    public IMicrophone Mic => Host.World.Microphone;
    public ScriptedMicrophone Scripted => (ScriptedMicrophone)Mic;
    public Talking Talking => Host.World.FindComponent<Talking>()!;
    public AudioPlayer Voice => Talking.GetComponent<AudioPlayer>()!;
    public AnimationController Animator => Host.Object(DogModel.RootName).GetComponent<AnimationController>()!;
    public bool Listen => Animator.GetBool(DogParameters.Listen);
    public bool Talk => Animator.GetBool(DogParameters.Talk);
    public PlayerState State => Talking.State;
    public double Now => Host.World.Time.Time;
    public string IndicatorText => Host.World.Ui.FindVisible(VoiceIndicator.TextName)?.GetComponent<UILabel>()!.Text ?? "(hidden)";
    public float Meter => Host.Object(VoiceIndicator.LevelName).GetComponent<UIImage>()!.FillAmount;

    public void Toggle() => Host.ClickUi(VoiceButton.Name);

    /// <summary>A tone loud enough to start and to keep listening, <paramref name="samples"/> long.</summary>
    public static float[] Sound(int samples)
    {
        var s = new float[samples];
        for (int i = 0; i < s.Length; i++) s[i] = 0.6f * MathF.Sin(MathF.Tau * 330f * i / Rate);
        return s;
    }

    /// <summary>Steps frame by frame until the cycle is in <paramref name="state"/>; fails after <paramref name="seconds"/>.</summary>
    public void StepUntil(PlayerState state, double seconds = 5)
    {
        for (int i = FrameStepper.FramesIn(seconds); i > 0 && State != state; i--) Host.Step();
        Assert.Equal(state, State);
    }

    /// <summary>Seconds of frames spent in the current state before it changes (up to <paramref name="limit"/>).</summary>
    public double TimeIn(PlayerState state, double limit = 10)
    {
        Assert.Equal(state, State);
        double from = Now;
        for (int i = FrameStepper.FramesIn(limit); i > 0 && State == state; i--) Host.Step();
        return Now - from;
    }
}
