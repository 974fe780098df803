using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Flight.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// The flight's backdrop: sky and sun far away, hills and clouds drifting slower than the pipes, the meadow sliding
/// at the level speed, and the ground and ceiling that end a run (with solid ones behind them to stop a protected flyer).
/// Places and loop lengths are given in modelled units and shrunk with the props.
/// </summary>
internal static class FlightSceneScenery
{
    private const float S = FlightScene.PropScale;
    private const float TileWidth = 4f;
    private const int Tiles = 5;

    public static void Build(World world, float ceilingY)
    {
        var unlit = new Material("Unlit", Color.White);
        var toon = ModelKit.Toon();
        Prop(world, "Sky", new Vector3(0, 0, -40f), FlightSceneArt.Sky(), unlit);

        // Each loop is long enough that a piece jumps back in out of sight.
        var hills = FlightSceneArt.Hills(24f, FlightPalette.NearHills, FlightPalette.FarHills);
        for (int i = 0; i < 3; i++)
            Sliding(world, "Hills" + i, new Vector3(-12f + i * 24f, -0.8f, -16f), hills, toon, 0.18f, -30f, 72f);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-13.5f + i * 9f, 4.4f + (i % 2) * 1.3f, -11f - (i % 3) * 2f);
            Sliding(world, "Cloud" + i, at, FlightSceneArt.Cloud(i + 3), unlit, 0.08f, -19f, 36f);
        }
        for (int i = 0; i < Tiles; i++)
            Sliding(world, "Meadow" + i, new Vector3((i - 2) * TileWidth, 0, 0), FlightSceneArt.GroundTile(TileWidth, 11 + i), toon,
                1f, -TileWidth * 2.5f, TileWidth * Tiles);

        Bound(world, "Ground", 0.03f, -1f);
        Bound(world, "Ceiling", ceilingY, 1f);
    }

    private static SceneObject Prop(World world, string name, Vector3 modelledAt, Mesh mesh, Material material)
    {
        // Scenery takes light but throws no shadow: a cloud's shadow on a hill reads as a stain.
        var o = ModelKit.Model(world, name, null, modelledAt * S, mesh, material, castsShadow: false);
        o.Transform.LocalScale = new Vector3(S);
        return o;
    }

    private static void Sliding(World world, string name, Vector3 modelledAt, Mesh mesh, Material material, float speed, float minX, float span)
    {
        var o = Prop(world, name, modelledAt, mesh, material);
        o.AddComponent(new FreeMove { _direction = new Vector3(-speed, 0, 0) });
        o.AddComponent(new WrapAround { _travel = -Vector3.UnitX, _limit = -minX * S, _span = span * S });
    }

    /// <summary>An obstacle slab whose face is at <paramref name="edgeY"/>, reaching away along <paramref name="outward"/>,
    /// and a solid slab a little further out.</summary>
    private static void Bound(World world, string name, float edgeY, float outward)
    {
        const float thickness = 2f;
        var hazard = world.CreateObject(name);
        hazard.Transform.LocalPosition = new Vector3(0, edgeY + outward * thickness / 2, 0);
        hazard.Tag = Flying.ObstacleTag;
        hazard.Layer = FlightScene.HazardLayer;
        var trigger = hazard.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(30f, thickness, 3f);

        var solid = world.CreateObject(name + "Solid");
        solid.Transform.LocalPosition = new Vector3(0, edgeY + outward * (thickness / 2 + 0.05f), 0);
        solid.Layer = FlightScene.BoundsLayer;
        solid.AddComponent<BoxCollider>().Size = new Vector3(30f, thickness, 3f);
    }
}
