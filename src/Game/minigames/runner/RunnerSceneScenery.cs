using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Runner.Art;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The race's surroundings: the track in stretches from behind the start to past the finish, the start and finish
/// lines, the balloon arch and flags at the finish; and, carried by the camera, the sky, far hills and clouds.
/// </summary>
internal static class RunnerSceneScenery
{
    private const float StretchLength = 40f;
    private const int StretchLooks = 3;
    /// <summary>Metres from the camera where the roadside takes its plainer look from afar, and its plainest.</summary>
    private const float FarStretchFrom = 45f, HorizonFrom = 90f;

    public static void Build(World world, float finishX)
    {
        var toon = ModelKit.Toon();
        var ground = RunnerTrackMeshes.Ground(StretchLength);
        var looks = new Mesh[StretchLooks][];
        var farLooks = new FarMesh[StretchLooks][][];
        for (int i = 0; i < StretchLooks; i++)
        {
            looks[i] = RunnerTrackMeshes.Roadside(StretchLength, 21 + i);
            var far = RunnerTrackMeshes.Roadside(StretchLength, 21 + i, look: 1);
            var horizon = RunnerTrackMeshes.Roadside(StretchLength, 21 + i, look: 2);
            farLooks[i] = far.Select((f, k) => new FarMesh[] { new(FarStretchFrom, f), new(HorizonFrom, horizon[k]) }).ToArray();
        }
        var track = world.CreateObject("Track");
        // Past the finish far enough that the camera never sees the end of the ground.
        int count = (int)MathF.Ceiling((finishX + 280f) / StretchLength);
        for (int i = 0; i < count; i++)
        {
            var stretch = ModelKit.Model(world, "Stretch" + i, track.Transform, new Vector3(-40f + i * StretchLength, 0, 0), ground, toon);
            for (int k = 0; k < RunnerTrackMeshes.RoadsidePieces; k++)
                ModelKit.Model(world, "Roadside" + k, stretch.Transform, Vector3.Zero, looks[i % StretchLooks][k], toon)
                    .GetComponent<MeshRenderer>()!.FarMeshes = farLooks[i % StretchLooks][k];
        }

        ModelKit.Model(world, "StartLine", track.Transform, Vector3.Zero, RunnerTrackMeshes.StartLine(), toon);
        ModelKit.Model(world, "FinishLine", track.Transform, new Vector3(finishX, 0, 0), RunnerTrackMeshes.FinishLine(), toon);
        float archWidth = RunnerTrackMeshes.HalfWidth * 2f + 1.6f;
        ModelKit.Model(world, "FinishArch", track.Transform, new Vector3(finishX, 0, 0), RunnerFinishMeshes.Arch(archWidth, 6.2f), toon)
            .GetComponent<MeshRenderer>()!.FarMeshes = [new(FarStretchFrom, RunnerFinishMeshes.Arch(archWidth, 6.2f, far: true))];
        var flag = RunnerFinishMeshes.Flag(4.2f);
        foreach (float z in (ReadOnlySpan<float>)[-5.6f, 5.6f])
            ModelKit.Model(world, "FinishFlag", track.Transform, new Vector3(finishX - 1.5f, 0, z), flag, toon, new Vector3(0, z < 0 ? 180 : 0, 0));
    }

    /// <summary>The far view, fixed to the camera so it is always on the horizon however far the race has gone.</summary>
    public static void Backdrop(World world, Transform camera)
    {
        var unlit = new Material("Unlit", Color.White);
        ModelKit.Model(world, "Sky", camera, new Vector3(0, 20f, -200f), RunnerSkyMeshes.Sky(560f, 190f), unlit, castsShadow: false);
        ModelKit.Model(world, "Hills", camera, new Vector3(0, 22f, -180f), RunnerSkyMeshes.Hills(460f, 3), ModelKit.Toon(), castsShadow: false);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-120f + i * 78f, 34f + (i % 2) * 14f, -150f + (i % 3) * 6f);
            ModelKit.Model(world, "Cloud" + i, camera, at, CloudMeshes.Puffy(i + 7), unlit, castsShadow: false);
        }
    }
}
