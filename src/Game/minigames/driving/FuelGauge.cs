using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving.Art;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>Shows the fuel slider as a bar that turns from green to red as it empties, and blinks once it is low.</summary>
public sealed class FuelGauge : Component
{
    internal UISlider _slider = null!;
    internal UIImage _fill = null!;
    /// <summary>The warning shown while the tank is nearly empty.</summary>
    internal SceneObject _lowWarning = null!;
    private float _blink;

    protected override void OnUpdate()
    {
        float level = _slider.Normalized;
        _fill.FillAmount = level;
        _fill.Color = level > 0.5f ? Color.Lerp(DrivingPalette.FuelHalf, DrivingPalette.FuelFull, (level - 0.5f) * 2f) : Color.Lerp(DrivingPalette.FuelEmpty, DrivingPalette.FuelHalf, level * 2f);
        bool low = !Fuel.IsEnoughtFuel;
        _blink = low ? (_blink + Time.DeltaTime) % 0.8f : 0f;
        _lowWarning.SetActive(low && _blink < 0.5f);
    }
}
