using System.Numerics;

namespace PawHouse.Game.Kit;

/// <summary>
/// Short vector literals for authoring code full of coordinates: <c>using static PawHouse.Game.Kit.Vectors;</c>
/// then <c>V(1, 2)</c>, <c>V(1, 2, 3)</c>, or <c>V(0.5f)</c> for the same value on all three axes.
/// </summary>
public static class Vectors
{
    public static Vector2 V(float x, float y) => new(x, y);
    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector3 V(float all) => new(all);
}
