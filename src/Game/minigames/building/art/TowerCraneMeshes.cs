using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>The crane's rope that swings over the tower, and the hook at its end.</summary>
public static class TowerCraneMeshes
{
    /// <summary>A rope hanging <paramref name="length"/> down from the origin.</summary>
    public static Mesh Line(float length) => new MeshBuilder()
        .Cylinder(TowerPalette.Rope, Place.At(V(0, -length / 2f, 0), V(0.08f, length, 0.08f)), 6)
        .Build("CraneRope");

    /// <summary>The hook block at the origin and the two slings that hold a storey below it.</summary>
    public static Mesh Hook(float slingDrop, float slingSpread)
    {
        var b = new MeshBuilder()
            .RoundedBox(V(0.7f, 0.5f, 0.4f), 0.1f, TowerPalette.CraneYellow, Place.At(V(0, -0.2f, 0)), 2)
            .Torus(0.18f, 0.05f, TowerPalette.CraneSteel, Place.At(V(0, -0.6f, 0), Vector3.One, V(90, 0, 0)), 12, 6);
        float angle = MathF.Atan2(slingSpread, slingDrop) * 180f / MathF.PI;
        float length = MathF.Sqrt(slingSpread * slingSpread + slingDrop * slingDrop);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Cylinder(TowerPalette.Rope, Place.At(V(side * slingSpread / 2f, -0.6f - slingDrop / 2f, 0), V(0.05f, length, 0.05f), V(0, 0, side * angle)), 6);
        return b.Build("CraneHook");
    }
}
