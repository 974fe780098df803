using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Boat.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// The boat (build index 5): the dog's motor boat on a bright sea, seen from behind. Rocks come down three lanes,
/// faster and faster; LEFT and RIGHT (or the buttons) change lanes; every 1.2 s afloat scores, a rock ends the run.
/// </summary>
public static class BoatScene
{
    public const int BuildIndex = 5;
    public const float CoinsPerPoint = 1.5f;
    /// <summary>Rocks: the protected boat passes through them.</summary>
    public const int HazardLayer = 9;
    public const string BoatName = "Boat";
    public const string LookPointName = "LookPoint";
    public const string RockName = "Rock";
    public const float SpawnZ = -150f;

    public static void Build(World world)
    {
        var hud = MiniGameUi.Build(world, CoinsPerPoint);
        world.Physics.SetLayerCollision(MiniGame.ProtectedLayer, HazardLayer, false);
        world.Physics.SetLayerCollision(HazardLayer, HazardLayer, false);
        world.CreateObject("Gravity").AddComponent<GravitySetter>();

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 8.2f, 14.5f);
        cam.Transform.LookAt(new Vector3(0, 0f, -13f));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.Far = 480f;
        camera.Background = BoatPalette.Horizon;
        Lights(world);

        world.CreateObject("LevelSpeed").AddComponent(new LevelSpeed
        {
            _startSpeed = 16f,
            _addingSpeed = 1f,
            _addingSpeedInterval = 2f,
            _maxSpeed = 44f,
        });
        BoatSceneSea.Build(world);

        var (boat, renderers) = BoatSceneBoat.Build(world);
        hud.Controller._player = boat;
        hud.Controller._meshes = renderers;
        var movement = boat.GetComponent<ShipMovement>()!;
        BoatSceneHud.Build(world, hud, movement);

        var spawner = ModelKit.Pivot(world, "RockSpawnLine", null, new Vector3(0, 0, SpawnZ));
        spawner.AddComponent(new RockSpawner { _rockTemplate = BoatSceneProps.Rock(), _spawner = spawner, _interval = 1.7f });
        BoatSceneProps.Scenery(world);
    }

    private static void Lights(World world)
    {
        LightKit.Sun(world, "Sun", null, new Vector3(0.4f, -0.8f, -0.45f), BoatPalette.Sunlight, 1f);
        LightKit.Ambient(world, null, BoatPalette.Ambient, 0.55f);
    }
}
