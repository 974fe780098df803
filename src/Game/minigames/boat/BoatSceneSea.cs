using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Boat.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// The water and the sky: wave tiles that slide towards the camera at the level speed and wrap round, the calm open sea
/// beyond them, and the sky with the far islands at the horizon.
/// </summary>
internal static class BoatSceneSea
{
    private const int Tiles = 11;
    private const float NearZ = 30f;

    public static void Build(World world)
    {
        var unlit = new Material("Unlit", Color.White);
        ModelKit.Model(world, "Sky", null, new Vector3(0, -2f, -380f), BoatSeaArt.Sky(), unlit, castsShadow: false);
        ModelKit.Model(world, "OpenSea", null, Vector3.Zero, BoatSeaArt.OpenSea(), ModelKit.Toon(), castsShadow: false);

        var tile = BoatSeaArt.Tile();
        var water = ModelKit.Toon();
        float span = Tiles * BoatSeaArt.TileLength;
        var sea = world.CreateObject("Sea").Transform;
        for (int i = 0; i < Tiles; i++)
        {
            float z = NearZ - BoatSeaArt.TileLength / 2f - i * BoatSeaArt.TileLength;
            var o = ModelKit.Model(world, "SeaTile" + i, sea, new Vector3(0, 0, z), tile, water, castsShadow: false);
            o.AddComponent(new FreeMove { _direction = Vector3.UnitZ });
            o.AddComponent(new WrapAround { _travel = Vector3.UnitZ, _limit = NearZ + BoatSeaArt.TileLength / 2f, _span = span });
        }
    }
}
