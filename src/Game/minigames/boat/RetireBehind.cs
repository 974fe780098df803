using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>Switches a drifting islet off once it has passed behind the camera, for its spawner to use again.</summary>
public sealed class RetireBehind : Component
{
    internal float _maxZ = 40f;

    protected override void OnLateUpdate()
    {
        if (Transform.Position.Z > _maxZ) Owner.SetActive(false);
    }
}
