using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>
/// The house's surfaces as the pointer's ray sees them: the floor, the back and side walls and the ceiling, one box
/// each, on a layer of their own. Every room has the same shell, so one set serves them all; the furniture is left
/// out, and a ray past it meets the wall or the floor just behind.
/// </summary>
public static class HouseColliders
{
    public const int Layer = 12;
    private const float Thickness = 0.2f;

    public static void Build(World world, Transform house)
    {
        var root = world.CreateObject("HouseColliders", house).Transform;
        float half = RoomShellMeshes.HalfWidth, back = RoomShellMeshes.BackZ, front = RoomShellMeshes.FrontZ, height = RoomShellMeshes.Height;
        float depth = front - back, midZ = (front + back) / 2f;
        Box(world, root, "FloorSurface", V(0, -Thickness / 2f, midZ), V(half * 2, Thickness, depth));
        Box(world, root, "CeilingSurface", V(0, height + Thickness / 2f, midZ), V(half * 2, Thickness, depth));
        Box(world, root, "BackWallSurface", V(0, height / 2f, back - Thickness / 2f), V(half * 2, height, Thickness));
        Box(world, root, "LeftWallSurface", V(-half - Thickness / 2f, height / 2f, midZ), V(Thickness, height, depth));
        Box(world, root, "RightWallSurface", V(half + Thickness / 2f, height / 2f, midZ), V(Thickness, height, depth));
    }

    private static void Box(World world, Transform parent, string name, Vector3 center, Vector3 size)
    {
        var o = world.CreateObject(name, parent);
        o.Layer = Layer;
        var box = o.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
    }
}
