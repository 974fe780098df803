using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>Small helpers for putting built meshes into the scene as objects.</summary>
public static class ModelKit
{
    /// <summary>An empty object under <paramref name="parent"/>: a pivot that others hang from.</summary>
    public static SceneObject Pivot(World world, string name, Transform? parent, Vector3 localPosition, Vector3 eulerDegrees = default)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        if (eulerDegrees != default) o.Transform.LocalEulerDegrees = eulerDegrees;
        return o;
    }

    /// <summary>
    /// An object that draws <paramref name="mesh"/> with <paramref name="material"/>. Skies, seas and walls that stand
    /// between the sun and the scene are made with <paramref name="castsShadow"/> false.
    /// </summary>
    public static SceneObject Model(World world, string name, Transform? parent, Vector3 localPosition, Mesh mesh, Material material,
        Vector3 eulerDegrees = default, bool castsShadow = true)
    {
        var o = Pivot(world, name, parent, localPosition, eulerDegrees);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastsShadow = castsShadow;
        return o;
    }

    public static Material Toon() => new("Toon", Color.White);
}
