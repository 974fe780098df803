using PawHouse.Engine;
using PawHouse.Game.Pet.Voice;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>The home scene with voice repeat on: a microphone that hears silence, and the voice button pressed once.</summary>
public sealed class VoiceOnPolicy : IAutoplayer
{
    private bool _pressed;

    public string Description => "voice repeat on, a silent microphone";

    public void BeforeFrame(World world, Hands hands)
    {
        if (_pressed || world.Ui.FindVisible(VoiceButton.Name) is null) return;
        _pressed = true;
        world.Microphone = new ScriptedMicrophone();
        hands.Click(VoiceButton.Name);
    }
}
