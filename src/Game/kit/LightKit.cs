using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>Lights as scene objects: a sun shining along a direction, the ambient light, and a point glow.</summary>
public static class LightKit
{
    public static Light Sun(World world, string name, Transform? parent, Vector3 direction, Color color, float intensity)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalRotation = Rotations.LookRotation(direction, Vector3.UnitY);
        return Add(o, LightKind.Directional, color, intensity);
    }

    public static Light Ambient(World world, Transform? parent, Color color, float intensity) =>
        Add(world.CreateObject("Ambient", parent), LightKind.Ambient, color, intensity);

    /// <summary>A warm lamp or a glowing screen: light that fades out over <paramref name="range"/> metres.</summary>
    public static Light Point(World world, string name, Transform? parent, Vector3 localPosition, Color color, float intensity, float range)
    {
        var light = Add(ModelKit.Pivot(world, name, parent, localPosition), LightKind.Point, color, intensity);
        light.Range = range;
        return light;
    }

    private static Light Add(SceneObject o, LightKind kind, Color color, float intensity)
    {
        var light = o.AddComponent<Light>();
        light.Kind = kind;
        light.Color = color;
        light.Intensity = intensity;
        return light;
    }
}
