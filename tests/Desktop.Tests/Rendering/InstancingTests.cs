using System.Numerics;
using PawHouse.Engine;
using PawHouse.TestSupport;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>Copies of one mesh drawn the same way go out as one draw, and the picture is the one they drew one by one.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class InstancingTests : IDisposable
{
    private const int Copies = 5;
    private readonly TempFolder _folder = new("instancing");

    public void Dispose() => _folder.Dispose();

    /// <summary>The test scene (floor, box, dog ball: three draws of their own) and a row of small balls in front of it.</summary>
    private static (RenderScene Scene, List<MeshRenderer> Row) SceneWithRow(bool sharedMesh = true)
    {
        var scene = new RenderScene();
        var material = new Material("Toon", Color.White);
        var shared = Ball();
        var row = new List<MeshRenderer>();
        for (int i = 0; i < Copies; i++)
        {
            var mesh = sharedMesh ? shared : Ball();
            var r = scene.AddMesh("Copy" + i, mesh, new Vector3(-2f + i, 0.25f, 1.6f), "Toon");
            r.Material = material;
            r.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f * i, 0.15f * i, 0f);
            row.Add(r);
        }
        // Stretched unevenly, so its normals need the inverse transpose of its matrix.
        row[3].Transform.LocalScale = new Vector3(1.8f, 0.6f, 1.2f);
        row[4].Transform.LocalScale = new Vector3(-1f, 1f, 1f); // mirrored: its normals must not turn inwards
        return (scene, row);
    }

    private static Mesh Ball() => TestMeshes.Sphere(0.28f, 8, 12, Color.FromHex("#5a8fe0"));

    [DisplayTheory]
    [InlineData("shared", 4, 4)]
    [InlineData("same look, another material", 4, 4)]
    [InlineData("another tint", 5, 4)]   // depth has no colour: the sun's map still draws the row at once
    [InlineData("another shader", 5, 4)]
    [InlineData("a far look", 5, 5)]
    [InlineData("switched off", 4, 4)]
    [InlineData("dog shaded, one material", 4, 4)]
    [InlineData("dog shaded, a material each", 3 + Copies, 4)] // the dog's shader takes each material's own dirt and tint
    public void Copies_share_a_draw_only_when_they_draw_the_same_mesh_the_same_way(string change, int sceneDraws, int shadowDraws)
    {
        var (scene, row) = SceneWithRow();
        var odd = row[1];
        long ball = row[0].Mesh!.Indices.Length / 3, rowTriangles = Copies * ball;
        switch (change)
        {
            case "same look, another material": odd.Material = new Material("Toon", Color.White); break;
            case "another tint": odd.Material = new Material("Toon", Color.FromHex("#ffd0d0")); break;
            case "another shader": odd.Material = new Material("Unlit", Color.White); break;
            case "a far look":
                odd.FarMeshes = [new(0f, Ball())];
                break;
            case "switched off":
                odd.RendererEnabled = false;
                rowTriangles -= ball;
                break;
            case "dog shaded, one material":
                var dog = new Material("Dog", Color.White);
                foreach (var r in row) r.Material = dog;
                break;
            case "dog shaded, a material each":
                foreach (var r in row) r.Material = new Material("Dog", Color.White);
                break;
        }
        var window = TestWindow.Open();

        window.Render(scene.World);

        Assert.Equal(sceneDraws, window.Profile.SceneDraws);
        Assert.Equal(shadowDraws, window.Profile.ShadowDraws);
        Assert.Equal(12 + 12 + SphereTriangles(scene) + rowTriangles, window.Profile.SceneTriangles);
    }

    [DisplayFact]
    public void An_instanced_row_draws_the_picture_its_copies_drew_one_by_one()
    {
        var window = TestWindow.Open();
        var (alone, _) = SceneWithRow(sharedMesh: false);
        var oneByOne = Screenshot.Take(window, alone.World, _folder.Root);
        Assert.Equal(3 + Copies, window.Profile.SceneDraws);

        var (together, _) = SceneWithRow();
        var instanced = Screenshot.Take(window, together.World, _folder.Root);
        Assert.Equal(4, window.Profile.SceneDraws);

        // The copies' corners land a rounding apart (the matrices multiply in another order), which FXAA spreads
        // along a few edges; a wrong pose, normal or colour would change whole faces.
        Assert.True(instanced.Differences(oneByOne, tolerance: 24) < 40,
            $"{instanced.Differences(oneByOne, tolerance: 24)} pixels differ from the copies drawn one by one");
    }

    [DisplayFact]
    public void Drawing_copies_allocates_nothing_once_the_scene_is_steady()
    {
        var window = TestWindow.Open();
        var (scene, row) = SceneWithRow();
        // Long enough for the row to stand still into the kept shadow map.
        for (int i = 0; i < 100; i++) window.Render(scene.World);

        long bytes = AllocationCount.Of(() =>
        {
            for (int i = 0; i < 30; i++)
            {
                // The copies start to move one by one: the sun's map regroups them between the kept and the moving
                // casters, and the moving group grows frame by frame.
                row[i % Copies].Transform.Position += new Vector3(0f, 0f, 0.01f);
                window.Render(scene.World);
            }
        });

        Assert.Equal(0, bytes);
    }

    private static long SphereTriangles(RenderScene scene) => scene.Dog.Mesh!.Indices.Length / 3;
}
