using PawHouse.Engine;

namespace PawHouse.Game.Pet.Voice;

/// <summary>
/// The home screen's switch for voice repeat, off whenever the scene starts. On, the dog listens (and only then is the
/// microphone open) and the music stops at once, so that the microphone hears the player and not the tune; off,
/// everything of voice repeat stops at once and the music fades back in.
/// </summary>
public sealed class VoiceButton : Component
{
    public const string Name = "VoiceButton";
    private const float MusicFadeSeconds = 0.5f;

    internal Talking _talking = null!;
    internal UIImage _face = null!;
    internal UIImage _icon = null!;
    internal Color _onFill, _offFill;
    /// <summary>The home music, silent while voice repeat is on.</summary>
    internal AudioPlayer? _music;
    private float _musicVolume;
    private Tween? _fade;

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        IsOn = !IsOn;
        if (IsOn) _talking.AllowTalk(); else _talking.StopTalk();
        Show();
        if (_music is null) return;
        _fade?.Kill();
        if (IsOn) _music.Volume = 0f;
        else _fade = _music.FadeVolume(_musicVolume, MusicFadeSeconds);
    }

    protected override void OnStart()
    {
        _musicVolume = _music?.Volume ?? 0f;
        Show();
    }

    private void Show()
    {
        _icon.Picture = IsOn ? VoiceIcons.MicrophoneOn : VoiceIcons.MicrophoneOff;
        _face.Color = IsOn ? _onFill : _offFill;
    }
}
