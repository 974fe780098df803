using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.House;

/// <summary>
/// Room 3: the play room, with puzzle mats, a rainbow, bunting, toys, and the desk whose monitor glows with the
/// mini games. <see cref="MonitorView"/> is where the camera stops to look straight at the screen.
/// </summary>
public static class PlayRoomModel
{
    public const string RootName = "PlayRoom";
    public const string MonitorViewName = "MonitorView";
    public static readonly Vector3 DeskPosition = new(1.85f, 0, RoomShellMeshes.BackZ + 0.42f);
    /// <summary>Distance from the screen at which it fills most of the picture.</summary>
    private const float ViewDistance = 0.84f;

    private static readonly WallPaint Paint = new(HousePalette.PlayRoomWallLower, HousePalette.PlayRoomWallUpper, HousePalette.Trim);

    public static Vector3 ScreenWorldCenter => DeskPosition + PlayRoomComputerMeshes.ScreenCenter;

    public static SceneObject Build(World world, Transform? parent)
    {
        var room = world.CreateObject(RootName, parent);
        var t = room.Transform;
        var toon = ModelKit.Toon();
        float wall = RoomShellMeshes.BackZ;
        ModelKit.Model(world, "Floor", t, Vector3.Zero, MatFloor(), toon);
        ModelKit.Model(world, "Walls", t, Vector3.Zero, RoomWalls.Build(Paint, "PlayRoomWalls"), toon, castsShadow: false);
        ModelKit.Model(world, "Rainbow", t, new Vector3(-1.7f, 1.12f, wall), PlayRoomToyMeshes.Rainbow(0.95f), toon);
        ModelKit.Model(world, "Bunting", t, Vector3.Zero, PlayRoomToyMeshes.Bunting(2.5f), toon);
        ModelKit.Model(world, "RocketPoster", t, new Vector3(3.0f, 1.62f, wall), PlayRoomWallMeshes.RocketPoster(), toon, new Vector3(0, 0, -4));
        var desk = ModelKit.Model(world, "Desk", t, DeskPosition, PlayRoomComputerMeshes.Desk(), toon);
        ModelKit.Model(world, "MonitorScreen", desk.Transform, Vector3.Zero, PlayRoomComputerMeshes.Screen(), new Material("Unlit", Color.White));
        LightKit.Point(world, "MonitorGlow", desk.Transform, PlayRoomComputerMeshes.ScreenCenter + new Vector3(0, 0, 0.5f), HousePalette.MonitorGlow, 0.7f, 3f);
        ModelKit.Model(world, "GamingChair", t, new Vector3(0.95f, 0, -1.55f), PlayRoomComputerMeshes.Chair(), toon, new Vector3(0, 35, 0));
        ModelKit.Model(world, "ToyChest", t, new Vector3(-2.55f, 0, wall + 0.45f), PlayRoomToyMeshes.ToyChest(), toon, new Vector3(0, 12, 0));
        ModelKit.Model(world, "Blocks", t, new Vector3(-2.0f, 0, -0.65f), PlayRoomToyMeshes.Blocks(), toon, new Vector3(0, 20, 0));
        ModelKit.Model(world, "BeachBall", t, new Vector3(-1.15f, 0, 0.55f), PlayRoomToyMeshes.BeachBall(0.24f), toon, new Vector3(18, 30, 0));
        var view = ModelKit.Pivot(world, MonitorViewName, t, ScreenWorldCenter + new Vector3(0, 0, ViewDistance));
        view.Transform.LocalRotation = Quaternion.Identity;
        return room;
    }

    /// <summary>Soft foam puzzle mats in five colours over the whole floor.</summary>
    private static Mesh MatFloor() => RoomWalls.TileFloor(HousePalette.MatGrout, 0.68f, 0.025f,
        static (i, j) => HousePalette.PuzzleMats[(i * 2 + j * 3) % HousePalette.PuzzleMats.Length], "PuzzleMats", rounding: 0.012f);
}
