using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Building.Art;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// The camera and the crane it carries: the rope swinging down from above the view, and the hook that holds the
/// next storey. The crane is the camera's child, so it rises with it, a storey at a time.
/// </summary>
public static class TowerSceneCrane
{
    public const string CameraName = "Main Camera";
    public const string HookName = "Hook";
    public static readonly Vector3 CameraStart = new(0, 5f, 18f);
    /// <summary>Where the rope hangs from, at the start.</summary>
    public static readonly Vector3 PivotStart = new(0, 12f, 0);
    public const float RopeLength = 5.5f;

    public static (BuildingCamera Camera, BuildingRope Rope) Build(World world)
    {
        var cam = world.CreateObject(CameraName);
        cam.Transform.LocalPosition = CameraStart;
        cam.Transform.LookAt(new Vector3(0, 2.2f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Far = 420f;
        camera.Background = TowerPalette.SkyMid;

        // Level in the world whatever the camera's tilt, so the rope swings in the plane of the tower.
        var rig = world.CreateObject("Crane", cam.Transform);
        rig.Transform.Position = PivotStart;
        rig.Transform.Rotation = Quaternion.Identity;
        var pivot = world.CreateObject("RopePivot", rig.Transform);
        ModelKit.Model(world, "Rope", pivot.Transform, Vector3.Zero, TowerCraneMeshes.Line(RopeLength), ModelKit.Toon());
        var hook = ModelKit.Model(world, HookName, pivot.Transform, new Vector3(0, -RopeLength, 0), TowerCraneMeshes.Hook(0.9f, 3.2f), ModelKit.Toon());
        pivot.AddComponent(new HookSwing { _hook = hook.Transform, _amplitudeDegrees = 30f });

        var rope = hook.AddComponent(new BuildingRope { _template = TowerSceneBlocks.Block, _partParent = hook.Transform });
        var building = cam.AddComponent(new BuildingCamera { _buildingRope = rope });
        return (building, rope);
    }
}
