using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Flight.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// The flight (build index 2), seen from the side: the winged dog on the left, pipe pairs sliding in from the right
/// over a meadow, faster and faster. Tap or SPACE flaps; a gap scores; a pipe, the ground or the sky's edge ends the run.
/// </summary>
public static class FlightScene
{
    public const int BuildIndex = 2;
    /// <summary>Pipes, ground and ceiling: the protected layer passes through them.</summary>
    public const int HazardLayer = 9;
    /// <summary>The scoring gaps: they still count while protected.</summary>
    public const int GateLayer = 10;
    /// <summary>Solid ground and ceiling that keep a protected flyer on screen.</summary>
    public const int BoundsLayer = 11;
    /// <summary>
    /// The scene is a small world under the normal gravity: at 0.6 of the props' modelled size, a flap lifts the dog
    /// an eighth of the screen and falls back in about half a second, as quick as a pocket game should feel.
    /// </summary>
    public const float PropScale = 0.6f;
    public const float CeilingY = 2.76f;
    public static readonly Vector3 FlyerStart = new(-1.02f, 1.38f, 0);

    public static void Build(World world)
    {
        var hud = MiniGameUi.Build(world, coinsPerPoint: 2f);
        SetUpLayers(world.Physics);

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 1.2f, 3.72f);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.Near = 0.05f;
        camera.Background = FlightPalette.Horizon;
        LightKit.Sun(world, "Sun", null, new Vector3(0.35f, -0.75f, -0.55f), FlightPalette.Sunlight, 0.95f);
        LightKit.Ambient(world, null, FlightPalette.Ambient, 0.5f);

        FlightSceneScenery.Build(world, CeilingY);
        var (flyer, renderers) = FlightSceneFlyer.Build(world, FlyerStart);
        hud.Controller._player = flyer;
        hud.Controller._meshes = renderers;

        world.CreateObject("LevelSpeed").AddComponent(new LevelSpeed
        {
            _startSpeed = 1.05f,
            _addingSpeed = 0.05f,
            _addingSpeedInterval = 2.5f,
            _maxSpeed = 2.1f,
        });
        var spawner = ModelKit.Pivot(world, "PipeSpawner", null, new Vector3(3.5f, 0, 0));
        var pipes = FlightScenePipes.Create(FlightSceneArt.Pipe(FlightScenePipes.Radius, FlightScenePipes.Length), ModelKit.Toon());
        spawner.AddComponent(new PipesSpawning
        {
            _pipeTemplate = pipes,
            _spawner = spawner.Transform,
            _minHeight = 0.78f,
            _maxHeight = 1.98f,
            _interval = 1.8f,
            _recycleX = -3.9f,
        });

        var flying = flyer.GetComponent<Flying>()!;
        var tap = MiniGameUi.TapButton(world, hud, "点击屏幕或按空格键，让狗狗飞起来！", flying.Jump);
        var flap = flyer.AddComponent<AudioPlayer>();
        flap.Clip = FlightSounds.Flap;
        tap.AddListener(flap.Play);
    }

    private static void SetUpLayers(PhysicsWorld physics)
    {
        physics.SetLayerCollision(MiniGame.ProtectedLayer, HazardLayer, false);
        physics.SetLayerCollision(HazardLayer, HazardLayer, false);
        physics.SetLayerCollision(HazardLayer, GateLayer, false);
        physics.SetLayerCollision(GateLayer, GateLayer, false);
        physics.SetLayerCollision(HazardLayer, BoundsLayer, false);
        physics.SetLayerCollision(GateLayer, BoundsLayer, false);
    }
}
