using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Art;
using PawHouse.Game.MiniGames;
using PawHouse.Game.MiniGames.Flight;

namespace PawHouse.Game.Scenes;

/// <summary>
/// The flight's backdrop: sky and sun far away, hills and clouds drifting slower than the pipes, the meadow sliding
/// at the level speed, and the ground and ceiling that end a run (with solid ones behind them to stop a protected flyer).
/// </summary>
internal static class FlightSceneScenery
{
    private const float TileWidth = 4f;
    private const int Tiles = 5;

    public static void Build(World world, float ceilingY)
    {
        var unlit = new Material("Unlit", Color.White);
        var toon = ModelKit.Toon();
        var sky = ModelKit.Model(world, "Sky", null, new Vector3(0, 0, -40f), FlightSceneArt.Sky(), unlit);
        sky.GetComponent<MeshRenderer>()!.CastsShadow = false;

        var hills = FlightSceneArt.Hills(24f, Color.FromHex("#9AD67A"), Color.FromHex("#B9E3C9"));
        // Each loop is long enough that a piece jumps back in out of sight.
        for (int i = 0; i < 3; i++)
            Sliding(world, "Hills" + i, new Vector3(-12f + i * 24f, -0.6f, -16f), hills, toon, 0.18f, -30f, 72f);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-13.5f + i * 9f, 4.4f + (i % 2) * 1.3f, -11f - (i % 3) * 2f);
            Sliding(world, "Cloud" + i, at, FlightSceneArt.Cloud(i + 3), unlit, 0.08f, -19f, 36f);
        }
        for (int i = 0; i < Tiles; i++)
            Sliding(world, "Meadow" + i, new Vector3((i - 2) * TileWidth, 0, 0), FlightSceneArt.GroundTile(TileWidth, 11 + i), toon,
                1f, -TileWidth * 2.5f, TileWidth * Tiles);

        Bound(world, "Ground", new Vector3(0, -1.95f, 0), 2f);
        Bound(world, "Ceiling", new Vector3(0, ceilingY + 2f, 0), 2f);
    }

    private static void Sliding(World world, string name, Vector3 at, Mesh mesh, Material material, float speed, float minX, float span)
    {
        var o = ModelKit.Model(world, name, null, at, mesh, material);
        o.AddComponent(new FreeMove { _direction = new Vector3(-speed, 0, 0) });
        o.AddComponent(new WrapAround { _minX = minX, _span = span });
    }

    /// <summary>An obstacle slab whose near face is at the edge of play, and a solid slab just beyond it.</summary>
    private static void Bound(World world, string name, Vector3 center, float halfHeight)
    {
        var hazard = world.CreateObject(name);
        hazard.Transform.LocalPosition = center;
        hazard.Tag = Flying.ObstacleTag;
        hazard.Layer = FlightScene.HazardLayer;
        var trigger = hazard.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(40f, halfHeight * 2f, 4f);

        float inward = center.Y < 0 ? -0.08f : 0.08f;
        var solid = world.CreateObject(name + "Solid");
        solid.Transform.LocalPosition = center + new Vector3(0, inward, 0);
        solid.Layer = FlightScene.BoundsLayer;
        solid.AddComponent<BoxCollider>().Size = new Vector3(40f, halfHeight * 2f, 4f);
    }
}
