using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>Shows the fuel slider as a bar that turns from green to red as it empties, and blinks once it is low.</summary>
public sealed class FuelGauge : Component
{
    private static readonly Color Full = Color.FromHex("#6CCB5F");
    private static readonly Color Half = Color.FromHex("#FFC83D");
    private static readonly Color Empty = Color.FromHex("#F0463C");

    internal UISlider _slider = null!;
    internal UIImage _fill = null!;
    /// <summary>The warning shown while the tank is nearly empty.</summary>
    internal SceneObject _lowWarning = null!;
    private float _blink;

    protected override void OnUpdate()
    {
        float level = _slider.Normalized;
        _fill.FillAmount = level;
        _fill.Color = level > 0.5f ? Color.Lerp(Half, Full, (level - 0.5f) * 2f) : Color.Lerp(Empty, Half, level * 2f);
        bool low = !Fuel.IsEnoughtFuel;
        _blink = low ? (_blink + Time.DeltaTime) % 0.8f : 0f;
        _lowWarning.SetActive(low && _blink < 0.5f);
    }
}
