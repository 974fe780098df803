using PawHouse.Engine;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Desktop.Pause;

/// <summary>
/// The pause menu's microphone: a button that shows the chosen recording device by name and steps to the next one
/// (the default microphone, then each device the machine lists, as --list-mics prints them). The choice is stored,
/// and the dog records on it from its next recording on. With no microphone at all the button says so and rests.
/// </summary>
public sealed class MicrophoneChoice : Component
{
    public const string ButtonName = "PauseMicrophone";
    public const string LabelName = "PauseMicrophoneName";
    public const string DefaultText = "默认麦克风";
    public const string NoneText = "没有麦克风";
    /// <summary>Names longer than this are cut, so they stay on the button.</summary>
    private const int MaxShown = 16;

    internal UIButton _button = null!;
    internal UILabel _label = null!;
    private IReadOnlyList<string> _devices = [];

    /// <summary>Where the names come from; the host gives the same list as --list-mics.</summary>
    public Func<IReadOnlyList<string>> Devices { get; set; } = static () => [];

    /// <summary>Asks for the devices afresh (they come and go) and shows the stored choice.</summary>
    public void Refresh()
    {
        _devices = Devices();
        Show();
    }

    internal void Next()
    {
        if (_devices.Count == 0) return;
        int next = Chosen() + 1;
        World.Store.SetText(TalkingConstants.MicrophoneChoiceKey, next < _devices.Count ? _devices[next] : "");
        Show();
    }

    /// <summary>The stored device's place in the list; −1 for the default one, or one the machine no longer lists.</summary>
    private int Chosen()
    {
        string stored = World.Store.GetText(TalkingConstants.MicrophoneChoiceKey);
        for (int i = 0; i < _devices.Count; i++)
            if (_devices[i] == stored) return i;
        return -1;
    }

    private void Show()
    {
        _button.Interactable = _devices.Count > 0;
        if (_devices.Count == 0) { _label.Text = NoneText; return; }
        int chosen = Chosen();
        _label.Text = chosen < 0 ? DefaultText : Short(_devices[chosen]);
    }

    private static string Short(string name) => name.Length <= MaxShown ? name : name[..(MaxShown - 1)] + "…";
}
