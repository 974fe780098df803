using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The on-screen pedals and steering: while a button is held it pushes its axis, as the arrow keys do. The car reads
/// <see cref="Horizontal"/>, <see cref="Vertical"/> and <see cref="Brake"/> on top of the keyboard.
/// </summary>
public sealed class DrivingPedals : Component
{
    internal UIButton _gas = null!;
    internal UIButton _reverse = null!;
    internal UIButton _brake = null!;
    internal UIButton _left = null!;
    internal UIButton _right = null!;

    public float Horizontal => Held(_right) - Held(_left);
    public float Vertical => Held(_gas) - Held(_reverse);
    public bool Brake => _brake.IsPressed && _brake.IsActiveAndEnabled;

    private static float Held(UIButton button) => button.IsPressed && button.IsActiveAndEnabled ? 1f : 0f;
}
