using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Washing;

/// <summary>The dog's body as the soap sees it: round colliders on the furry parts, and the renderers that share its skin.</summary>
internal static class WashingDogBody
{
    public static void AddColliders(SceneObject dog, int layer)
    {
        Capsule(dog, "Body", layer, 0.3f, 0.72f, new Vector3(0, 0.4f, 0.01f));
        Sphere(dog, "Head", layer, 0.27f, new Vector3(0, 0.21f, 0.04f));
        foreach (var leg in (ReadOnlySpan<string>)["LegFrontLeft", "LegFrontRight"])
            Capsule(dog, leg, layer, 0.08f, 0.46f, new Vector3(0, 0.22f, 0.01f));
        foreach (var leg in (ReadOnlySpan<string>)["LegHindLeft", "LegHindRight"])
            Sphere(dog, leg, layer, 0.16f, new Vector3(0, 0.16f, -0.02f));
    }

    /// <summary>Every renderer drawn with the dog's own "Dog" material, the body first.</summary>
    public static List<MeshRenderer> SkinRenderers(SceneObject dog)
    {
        var all = new List<MeshRenderer>();
        dog.GetComponentsInChildren(all, includeInactive: true);
        all.RemoveAll(r => r.Material.Shader != "Dog");
        return all;
    }

    private static void Capsule(SceneObject dog, string part, int layer, float radius, float height, Vector3 center)
    {
        var o = dog.FindDescendant(part)!;
        o.Layer = layer;
        var c = o.AddComponent<CapsuleCollider>();
        c.Radius = radius;
        c.Height = height;
        c.Center = center;
    }

    private static void Sphere(SceneObject dog, string part, int layer, float radius, Vector3 center)
    {
        var o = dog.FindDescendant(part)!;
        o.Layer = layer;
        var c = o.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.Center = center;
    }
}
