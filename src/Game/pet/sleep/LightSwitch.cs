using PawHouse.Engine;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>The bedroom's light-switch button: flips the light, clicks, and shows the lamp as it now is.</summary>
public sealed class LightSwitch : Component
{
    internal SleepLight _sleepLight = null!;
    internal UIImage _icon = null!;

    public void Press()
    {
        _sleepLight.ToggleLight();
        _sleepLight.PlaySound();
        ShowLamp();
    }

    protected override void OnStart() => ShowLamp();

    private void ShowLamp() => _icon.Picture = _sleepLight.IsLightOn ? SleepIcons.LampOn : SleepIcons.LampOff;
}
