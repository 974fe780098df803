using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>Removes a drifting rock or islet once it has passed behind the camera.</summary>
public sealed class RemoveBehind : Component
{
    internal float _maxZ = 30f;

    protected override void OnLateUpdate()
    {
        if (Transform.Position.Z > _maxZ) Owner.Remove();
    }
}
