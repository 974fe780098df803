using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Runner;

public class RunnerFarLookTests
{
    /// <summary>Dense enough that a row of them along the track is the renderer's vertex work.</summary>
    private const int DenseTriangles = 1000;

    [Fact]
    public void Every_dense_thing_along_the_track_has_a_cheaper_far_look_of_the_same_outline()
    {
        var host = new GameTestHost().LoadScene(RunnerScene.BuildIndex);
        var renderers = new List<MeshRenderer>();
        host.World.FindComponents(renderers, includeInactive: true);
        // The runners and what the camera carries are always near.
        var alongTrack = renderers.Where(r => !UnderRunnerOrCamera(r.Transform) && r.Mesh!.Indices.Length / 3 >= DenseTriangles).ToList();

        Assert.Contains(alongTrack, r => r.Mesh!.Name == "HedgeTunnel");
        Assert.Contains(alongTrack, r => r.Mesh!.Name == "TrackStretch");
        Assert.All(alongTrack, r =>
        {
            var far = Assert.Single(r.FarMeshes).Mesh;
            Assert.True(far.Indices.Length * 2 <= r.Mesh!.Indices.Length, $"{far.Name}: {far.Indices.Length / 3} triangles against {r.Mesh.Indices.Length / 3}");
            var (nearMin, nearMax) = Bounds(r.Mesh);
            var (farMin, farMax) = Bounds(far);
            // A far look that grew or shrank would jump when it takes over.
            Assert.True(Vector3.Distance(nearMin, farMin) < 0.05f && Vector3.Distance(nearMax, farMax) < 0.05f, $"{far.Name} keeps {r.Mesh.Name}'s outline");
        });
    }

    private static bool UnderRunnerOrCamera(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent)
            if (at.Owner.GetComponent<Camera>() is not null || at.Owner.GetComponent<PawHouse.Game.MiniGames.Runner.Runner>() is not null) return true;
        return false;
    }

    private static (Vector3 Min, Vector3 Max) Bounds(Mesh mesh) =>
        (mesh.Positions.Aggregate(Vector3.Min), mesh.Positions.Aggregate(Vector3.Max));
}
