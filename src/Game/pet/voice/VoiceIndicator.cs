using PawHouse.Engine;

namespace PawHouse.Game.Pet.Voice;

/// <summary>
/// Beside the voice button while voice repeat is on: whether the dog is listening or talking, and a live meter of
/// what the microphone hears, with a mark where speech starts to count, so a player sees at once whether the
/// microphone hears them; while the dog talks the meter shows its voice. With no microphone it says so.
/// </summary>
public sealed class VoiceIndicator : Component
{
    public const string Name = "VoiceIndicator";
    public const string TextName = "VoiceIndicatorText";
    public const string LevelName = "VoiceLevel";
    internal const string Waiting = "在听…";
    internal const string Recording = "录音中…";
    internal const string Speaking = "在说…";
    internal const string NoMicrophone = "没有麦克风";

    internal Talking _talking = null!;
    internal SceneObject _panel = null!;
    internal UILabel _text = null!;
    internal UIImage _icon = null!;
    internal UIImage _level = null!;
    internal Color _quietColor, _heardColor;
    /// <summary>The level that fills the meter; the meter rises with the square root, so quiet sounds still show.</summary>
    internal float _fullLevel = 0.2f;
    /// <summary>The start-of-speech threshold, where the mark on the meter sits.</summary>
    internal float _threshold = 0.025f;

    /// <summary>How full the meter is for <paramref name="level"/>, 0–1.</summary>
    public float MeterFill(float level) => MathF.Sqrt(Math.Clamp(level / _fullLevel, 0f, 1f));

    protected override void OnLateUpdate()
    {
        bool on = _talking.CanTalk;
        if (_panel.ActiveSelf != on) _panel.SetActive(on);
        if (!on) return;

        var state = _talking.State;
        bool deaf = state == PlayerState.Idle && !_talking.HasRecording;
        _text.Text = deaf ? NoMicrophone : state switch
        {
            PlayerState.Listening => Recording,
            PlayerState.Talking => Speaking,
            _ => Waiting,
        };
        var picture = state == PlayerState.Talking ? VoiceIcons.Speech : VoiceIcons.Ear;
        if (!ReferenceEquals(_icon.Picture, picture)) _icon.Picture = picture;

        // Talking, the microphone is closed: the meter follows the dog's voice instead.
        float level = state == PlayerState.Talking ? _talking.PlaybackLevel : _talking.InputLevel;
        _level.FillAmount = MeterFill(level);
        _level.Color = level > _threshold ? _heardColor : _quietColor;
    }
}
