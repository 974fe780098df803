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
    /// a fourteenth of the screen and it falls back in 0.43 s, as quick as a pocket game should feel. A soft flap
    /// forgives a late tap: the dog sags less before the push comes.
    /// </summary>
    public const float PropScale = 0.6f;
    public const float CeilingY = 2.76f;
    /// <summary>Low over the meadow, under most gaps: a dog left hanging there meets a lower pipe seven pairs in ten,
    /// where at the gaps' middle height it drifted through nine in ten without a single tap.</summary>
    public static readonly Vector3 FlyerStart = new(-1.02f, 0.75f, 0);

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

        // Faster for three and a third minutes. A pair comes every interval whatever the speed, so below about 3.5 a
        // faster pipe is only quicker to fly through; above, the next gap shows up later and later after the last.
        world.CreateObject("LevelSpeed").AddComponent(new LevelSpeed
        {
            _startSpeed = 1.5f,
            _addingSpeed = 0.1f,
            _addingSpeedInterval = 4.5f,
            _maxSpeed = 6f,
        });
        var spawner = ModelKit.Pivot(world, "PipeSpawner", null, new Vector3(3.5f, 0, 0));
        var pipes = FlightScenePipes.Create(FlightSceneArt.Pipe(FlightScenePipes.Radius, FlightScenePipes.Length), ModelKit.Toon());
        spawner.AddComponent(new PipesSpawning
        {
            _pipeTemplate = pipes,
            _spawner = spawner.Transform,
            // Gaps clear of the meadow and the sky's edge by half a gap, so a dive for a low one can still be caught.
            _minHeight = 0.9f,
            _maxHeight = 1.9f,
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
