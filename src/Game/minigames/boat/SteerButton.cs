using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>An on-screen steering button that acts the moment it is pressed, as a key would, not on release.</summary>
public sealed class SteerButton : Component, IPointerDownHandler
{
    private Action? _onPress;

    public void AddListener(Action onPress) => _onPress += onPress;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => _onPress?.Invoke();
}
