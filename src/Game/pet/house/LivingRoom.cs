using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.House;

/// <summary>The first room of the house, as scene objects under one root that the room switcher can turn on and off.</summary>
public static class LivingRoom
{
    public const string RootName = "LivingRoom";
    public const string FrontDoorName = "FrontDoor";

    public static SceneObject Build(World world, Transform? parent)
    {
        var room = world.CreateObject(RootName, parent);
        var t = room.Transform;
        var toon = ModelKit.Toon();
        float wall = RoomShellMeshes.BackZ;
        ModelKit.Model(world, "Floor", t, Vector3.Zero, RoomShellMeshes.Floor(), toon);
        // The walls stand between the sun and the room; their shadows would darken half of it.
        ModelKit.Model(world, "Walls", t, Vector3.Zero, RoomShellMeshes.Walls(), toon, castsShadow: false);
        ModelKit.Model(world, "Window", t, Vector3.Zero, RoomShellMeshes.WindowFrame(), toon);
        ModelKit.Model(world, "WindowView", t, Vector3.Zero, RoomShellMeshes.WindowView(), new Material("Unlit", Color.White));
        ModelKit.Model(world, "Rug", t, new Vector3(0, 0, 0.1f), FurnitureMeshes.Rug(), toon);
        ModelKit.Model(world, "Sofa", t, new Vector3(1.95f, 0, wall + 0.55f), FurnitureMeshes.Sofa(), toon);
        ModelKit.Model(world, "WallPicture", t, new Vector3(1.95f, 1.92f, wall + 0.03f), FurnitureMeshes.WallPicture(), toon);
        ModelKit.Model(world, "Plant", t, new Vector3(-1.45f, 0, wall + 0.45f), FurnitureMeshes.Plant(), toon);
        ModelKit.Model(world, FrontDoorName, t, new Vector3(-2.45f, 0, wall + 0.06f), FurnitureMeshes.FrontDoor(), toon);
        return room;
    }
}
