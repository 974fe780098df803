using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit.Art;

/// <summary>
/// The dog as scene objects: a body with four legs, a head carrying the face, the jaw and both ears, and a tail, with
/// an animation controller and a pose rig on its root. Every furry part shares one "Dog" material so dirt and tint
/// show all over; the face has a material of its own.
/// </summary>
public static class DogModel
{
    public const string RootName = "Dog";

    public static SceneObject Build(World world, Transform? parent, Vector3 position, float yawDegrees)
    {
        var skin = DogMaterial.Create();
        var shiny = ModelKit.Toon();
        var dog = ModelKit.Pivot(world, RootName, parent, position, new Vector3(0, yawDegrees, 0));
        var t = dog.Transform;
        // Its animation controller's named bools and its pose rig, fully on while the dog is awake.
        dog.AddComponent<AnimationController>();
        dog.AddComponent<PoseRig>().Weight = 1f;

        ModelKit.Model(world, "Body", t, Vector3.Zero, DogMeshes.Body(), skin);
        var front = DogMeshes.FrontLeg();
        var hind = DogMeshes.HindLeg();
        ModelKit.Model(world, "LegFrontLeft", t, new Vector3(-0.12f, 0, 0.17f), front, skin);
        ModelKit.Model(world, "LegFrontRight", t, new Vector3(0.12f, 0, 0.17f), front, skin);
        ModelKit.Model(world, "LegHindLeft", t, new Vector3(-0.22f, 0, -0.04f), hind, skin, new Vector3(0, -12, 0));
        ModelKit.Model(world, "LegHindRight", t, new Vector3(0.22f, 0, -0.04f), hind, skin, new Vector3(0, 12, 0));
        ModelKit.Model(world, "Collar", t, new Vector3(0, 0.68f, 0.05f), DogMeshes.Collar(), shiny);
        ModelKit.Model(world, "Tail", t, new Vector3(0, 0.16f, -0.28f), DogMeshes.Tail(), skin, new Vector3(0, 0, 8));

        var head = ModelKit.Model(world, "Head", t, new Vector3(0, 0.74f, 0.05f), DogMeshes.Head(), skin, new Vector3(4, 0, 0));
        var h = head.Transform;
        ModelKit.Model(world, "Face", h, Vector3.Zero, DogMeshes.Face(), DogMaterial.CreateFace());
        ModelKit.Model(world, "Jaw", h, new Vector3(0, 0.07f, 0.2f), DogMeshes.Jaw(), skin);
        ModelKit.Model(world, "EarLeft", h, new Vector3(-0.25f, 0.36f, -0.02f), DogMeshes.Ear(-1f), skin);
        ModelKit.Model(world, "EarRight", h, new Vector3(0.25f, 0.36f, -0.02f), DogMeshes.Ear(1f), skin);
        return dog;
    }
}
