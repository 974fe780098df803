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

        // The parts that never move against the body are one mesh for each material, drawn at once.
        var headAt = Place(new Vector3(0, 0.7f, 0.42f), new Vector3(6, 0, 0));
        var skinParts = Combine("RunnerDogSkin",
            (RunnerDogMeshes.Body(), Matrix4x4.Identity),
            (DogMeshes.Head(), headAt),
            (DogMeshes.Jaw(), Place(new Vector3(0, 0.07f, 0.2f), new Vector3(14, 0, 0)) * headAt),
            (DogMeshes.Ear(-1f), Place(new Vector3(-0.25f, 0.36f, -0.02f), new Vector3(-25, 0, 0)) * headAt),
            (DogMeshes.Ear(1f), Place(new Vector3(0.25f, 0.36f, -0.02f), new Vector3(-25, 0, 0)) * headAt));
        ModelKit.Model(world, "Body", t, Vector3.Zero, skinParts, skin);
        var gear = Combine("RunnerDogGear", (RunnerDogMeshes.Vest(vest), Matrix4x4.Identity),
            (DogMeshes.Collar(), Place(new Vector3(0, 0.76f, 0.36f), new Vector3(-30, 0, 0))));
        ModelKit.Model(world, "Vest", t, Vector3.Zero, gear, shiny);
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

        var head = ModelKit.Pivot(world, "Head", t, new Vector3(0, 0.7f, 0.42f), new Vector3(6, 0, 0));
        var h = head.Transform;
        // The eyes, nose and mouth lie on the head, whose shadow already covers theirs.
        ModelKit.Model(world, "Face", h, Vector3.Zero, DogMeshes.Face(), shiny, castsShadow: false);
        var paper = ModelKit.Model(world, "FacePaper", h, Vector3.Zero, RunnerDogMeshes.FacePaper(), ModelKit.Toon());
        paper.SetActive(false);

        var renderers = new List<MeshRenderer>();
        dog.GetComponentsInChildren(renderers, includeInactive: true);
        return new RunnerDogParts(dog, legs, tailPivot.Transform, paper, renderers);
    }

    /// <summary>Where a part sits in its parent, as the part's own transform would place it.</summary>
    private static Matrix4x4 Place(Vector3 at, Vector3 eulerDegrees) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromEulerDegrees(eulerDegrees)) * Matrix4x4.CreateTranslation(at);

    /// <summary>One mesh of several, each moved by its place (turns and shifts only, so normals turn alike).</summary>
    private static Mesh Combine(string name, params (Mesh Mesh, Matrix4x4 Place)[] parts)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var indices = new List<int>();
        foreach (var (mesh, place) in parts)
        {
            int start = positions.Count;
            foreach (var p in mesh.Positions) positions.Add(Vector3.Transform(p, place));
            foreach (var n in mesh.Normals) normals.Add(Vector3.Normalize(Vector3.TransformNormal(n, place)));
            colors.AddRange(mesh.Colors);
            foreach (int i in mesh.Indices) indices.Add(start + i);
        }
        return new Mesh(name, positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());
    }
}
