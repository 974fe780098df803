using PawHouse.Engine;

namespace PawHouse.Game.Pet.House;

/// <summary>
/// The bedroom lamp and its wall switch. On, the shade glows and the bulb lights the room; off, the shade is a dull
/// shape in the dark and the switch's rocker is pressed the other way.
/// </summary>
public sealed class Lamp : Component
{
    private const float RockerTilt = 12f;

    /// <summary>The bulb's object: shown while the lamp is on.</summary>
    internal SceneObject _bulb = null!;
    internal Material _shade = null!;
    internal Color _shadeOn, _shadeOff;
    internal Transform _rocker = null!;
    private bool _on = true;

    public bool IsOn
    {
        get => _on;
        set
        {
            _on = value;
            _bulb.SetActive(value);
            _shade.MainColor = value ? _shadeOn : _shadeOff;
            _rocker.LocalEulerDegrees = new(value ? -RockerTilt : RockerTilt, 0, 0);
        }
    }
}
