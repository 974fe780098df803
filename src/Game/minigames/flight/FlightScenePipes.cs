using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// The pipe pair template: a pipe hanging from above and one standing below, both obstacle triggers on the hazard
/// layer, and the scoring trigger in the gap between them. The pair's origin is the middle of the gap; the sizes
/// below are the modelled ones, and the pair is shrunk to the scene's prop scale as a whole.
/// </summary>
internal static class FlightScenePipes
{
    public const string TemplateName = "PipePair";
    public const float Radius = 0.34f;
    public const float Length = 7f;
    /// <summary>Four times the dog's height: room for a flap's rise and a late tap's sag under it.</summary>
    public const float Gap = 2f;
    /// <summary>Half the width of a pipe's obstacle volume, modelled.</summary>
    public const float VolumeHalfWidth = Radius * 0.9f;
    /// <summary>The gap's height in the scene.</summary>
    public const float SceneGap = Gap * FlightScene.PropScale;

    // One mesh for every pipe of the scene.
    public static Template Create(Mesh pipe, Material material) => new(TemplateName, world =>
    {
        var pair = world.CreateObject(TemplateName);
        pair.AddComponent<Pipe>();
        var t = pair.Transform;
        t.LocalScale = new Vector3(FlightScene.PropScale);
        PipeHalf(world, "PipeTop", t, Gap / 2 + Length / 2, 180f, pipe, material);
        PipeHalf(world, "PipeBottom", t, -(Gap / 2 + Length / 2), 0f, pipe, material);

        var gate = world.CreateObject("Gap", t);
        gate.Layer = FlightScene.GateLayer;
        var gateVolume = gate.AddComponent<BoxCollider>();
        gateVolume.IsTrigger = true;
        gateVolume.Size = new Vector3(0.2f, Gap, 2f);
        gate.AddComponent<PipeScoreTrigger>();
        return pair;
    });

    private static void PipeHalf(World world, string name, Transform pair, float y, float roll, Mesh mesh, Material material)
    {
        var half = ModelKit.Model(world, name, pair, new Vector3(0, y, 0), mesh, material, new Vector3(0, 0, roll));
        half.Tag = Flying.ObstacleTag;
        half.Layer = FlightScene.HazardLayer;
        var volume = half.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // A little narrower than the drawn pipe: a graze of the rim is forgiven.
        volume.Size = new Vector3(VolumeHalfWidth * 2f, Length, VolumeHalfWidth * 2f);
    }
}
