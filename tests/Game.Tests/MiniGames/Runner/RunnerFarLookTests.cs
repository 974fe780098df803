using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Runner.Art;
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
        Assert.Contains(alongTrack, r => r.Mesh!.Name.StartsWith("Roadside"));
        Assert.All(alongTrack, r =>
        {
            Assert.NotEmpty(r.FarMeshes);
            var nearer = r.Mesh!;
            var (nearMin, nearMax) = Bounds(nearer);
            for (int level = 0; level < r.FarMeshes.Count; level++)
            {
                var far = r.FarMeshes[level].Mesh;
                // The first far look is the big saving; each further one is cheaper still.
                int most = level == 0 ? nearer.Indices.Length / 2 : nearer.Indices.Length - 1;
                Assert.True(far.Indices.Length <= most, $"{far.Name}: {far.Indices.Length / 3} triangles against {nearer.Indices.Length / 3}");
                var (farMin, farMax) = Bounds(far);
                // A far look that grew or shrank would jump when it takes over (a crown in fewer facets reaches a few
                // centimetres less far, about a pixel where it takes over).
                Assert.True(Vector3.Distance(nearMin, farMin) < 0.15f && Vector3.Distance(nearMax, farMax) < 0.15f, $"{far.Name} keeps {r.Mesh!.Name}'s outline");
                nearer = far;
            }
        });
    }

    [Fact]
    public void The_roadside_of_a_stretch_comes_in_a_piece_for_each_half_and_side_in_every_look()
    {
        const float length = 40f, overhang = 3f;
        for (int look = 0; look < 3; look++)
        {
            var pieces = RunnerTrackMeshes.Roadside(length, 21, look);
            Assert.Equal(RunnerTrackMeshes.RoadsidePieces, pieces.Length);
            for (int k = 0; k < pieces.Length; k++)
            {
                // A piece that reached across the track or down the whole stretch could not be left out behind the camera.
                var (min, max) = Bounds(pieces[k]);
                float start = k / 2 * length / 2f;
                Assert.True(min.X >= start - overhang && max.X <= start + length / 2f + overhang, $"look {look}, piece {k}: x {min.X}..{max.X}");
                Assert.True(k % 2 == 1 ? min.Z > RunnerTrackMeshes.HalfWidth : max.Z < -RunnerTrackMeshes.HalfWidth, $"look {look}, piece {k}: z {min.Z}..{max.Z}");
            }
        }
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
