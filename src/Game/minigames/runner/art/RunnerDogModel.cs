using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The parts of a running dog that its pose moves.</summary>
public sealed record RunnerDogParts(SceneObject Root, Transform[] Legs, Transform Tail, SceneObject FacePaper, List<MeshRenderer> Renderers);

/// <summary>
/// A dog on all fours in a racing vest, as scene objects: the body, four legs hanging from their hips, and the pet's
/// head, ears, jaw and tail. A tint colours the fur, so the bot is a dog of another coat.
/// </summary>
public static class RunnerDogModel
{
    public static RunnerDogParts Build(World world, string name, Transform parent, Color vest, Color furTint)
    {
        var skin = DogMaterial.Create();
        skin.SetColor(DogMaterial.Tint, furTint);
        var shiny = ModelKit.Toon();
        var dog = ModelKit.Pivot(world, name, parent, Vector3.Zero);
        var t = dog.Transform;

        ModelKit.Model(world, "Body", t, Vector3.Zero, RunnerDogMeshes.Body(), skin);
        ModelKit.Model(world, "Vest", t, Vector3.Zero, RunnerDogMeshes.Vest(vest), shiny);
        var front = RunnerDogMeshes.Leg(front: true);
        var hind = RunnerDogMeshes.Leg(front: false);
        float hip = RunnerDogMeshes.HipHeight;
        Transform[] legs =
        [
            ModelKit.Model(world, "LegFrontLeft", t, new Vector3(-0.12f, hip, 0.24f), front, skin).Transform,
            ModelKit.Model(world, "LegFrontRight", t, new Vector3(0.12f, hip, 0.24f), front, skin).Transform,
            ModelKit.Model(world, "LegHindLeft", t, new Vector3(-0.13f, hip, -0.24f), hind, skin).Transform,
            ModelKit.Model(world, "LegHindRight", t, new Vector3(0.13f, hip, -0.24f), hind, skin).Transform,
        ];
        var tailPivot = ModelKit.Pivot(world, "TailPivot", t, new Vector3(0, 0.66f, -0.36f));
        ModelKit.Model(world, "Tail", tailPivot.Transform, Vector3.Zero, DogMeshes.Tail(), skin, new Vector3(-40, 0, 0));
        ModelKit.Model(world, "Collar", t, new Vector3(0, 0.76f, 0.36f), DogMeshes.Collar(), shiny, new Vector3(-30, 0, 0));

        var head = ModelKit.Model(world, "Head", t, new Vector3(0, 0.7f, 0.42f), DogMeshes.Head(), skin, new Vector3(6, 0, 0));
        var h = head.Transform;
        // The eyes, nose and mouth lie on the head, whose shadow already covers theirs.
        ModelKit.Model(world, "Face", h, Vector3.Zero, DogMeshes.Face(), shiny, castsShadow: false);
        ModelKit.Model(world, "Jaw", h, new Vector3(0, 0.07f, 0.2f), DogMeshes.Jaw(), skin, new Vector3(14, 0, 0));
        ModelKit.Model(world, "EarLeft", h, new Vector3(-0.25f, 0.36f, -0.02f), DogMeshes.Ear(-1f), skin, new Vector3(-25, 0, 0));
        ModelKit.Model(world, "EarRight", h, new Vector3(0.25f, 0.36f, -0.02f), DogMeshes.Ear(1f), skin, new Vector3(-25, 0, 0));
        var paper = ModelKit.Model(world, "FacePaper", h, Vector3.Zero, RunnerDogMeshes.FacePaper(), ModelKit.Toon());
        paper.SetActive(false);

        var renderers = new List<MeshRenderer>();
        dog.GetComponentsInChildren(renderers, includeInactive: true);
        return new RunnerDogParts(dog, legs, tailPivot.Transform, paper, renderers);
    }
}
