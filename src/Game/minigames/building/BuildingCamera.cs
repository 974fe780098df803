using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>The tower's camera: rises one block with every block that settles, then has the hook take a new one.</summary>
public sealed class BuildingCamera : Component
{
    private const float Rise = 3f;
    private const float RiseSeconds = 0.8f;

    public static BuildingCamera? Instance;

    internal BuildingRope _buildingRope = null!;

    protected override void OnCreate() => Instance = this;

    public static void GoUp()
    {
        var camera = Instance!.Transform;
        camera.MoveAxisTo(Axis.Y, camera.Position.Y + Rise, RiseSeconds)
            .OnComplete(static () => Instance?._buildingRope.CreateNewPart());
    }

    internal static void ResetStatics() => Instance = null;
}
