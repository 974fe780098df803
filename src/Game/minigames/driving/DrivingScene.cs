using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The driving scene (build index 3): the dog's car on an endless sunny valley road of growing hills and kickers, coins
/// and fuel canisters along it, a chase camera, the fuel bar and the pedals.
/// </summary>
public static class DrivingScene
{
    public const int BuildIndex = 3;
    public const float CoinsPerPoint = 0.8f;
    /// <summary>A full tank lasts 72 steps of a quarter second: eighteen seconds.</summary>
    public const float FuelInterval = 0.25f;
    public const float FuelDecrease = 1f / 72f;
    /// <summary>The course's grounds and walls.</summary>
    public const int GroundLayer = 9;
    /// <summary>Coins and canisters: only the car takes them, not the ground they are laid on nor each other.</summary>
    public const int PickupLayer = 10;

    private const int ContactRoom = 256;

    private static readonly Vector3 CameraOffset = new(8f, 3.5f, 3.6f);

    public static void Build(World world)
    {
        var hud = MiniGameUi.Build(world, CoinsPerPoint);
        world.CreateObject("Gravity").AddComponent<GravitySetter>();
        world.Physics.SetLayerCollision(PickupLayer, GroundLayer, false);
        world.Physics.SetLayerCollision(PickupLayer, PickupLayer, false);
        // The car meets new ground all the way down an endless road: room for its contacts is made now.
        world.Physics.ReserveContacts(ContactRoom);
        Lights(world);

        var pedals = DrivingSceneHud.BuildPedals(world, hud);
        DrivingSceneHud.BuildFuelBar(world, hud, FuelInterval, FuelDecrease);
        var start = DrivingTrack.Flat(0f, 0f) + new Vector3(0, 0.95f, 0);
        var (car, renderers) = DrivingSceneCar.Build(world, start, pedals);
        var controller = hud.Controller;
        controller._player = car;
        controller._meshes = renderers;
        controller._continueMiniGame = car.GetComponent<ContinueDriving>();
        DrivingSceneHud.BuildDistance(world, hud, car.Transform);

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = start + CameraOffset;
        cam.Transform.LookAt(start + new Vector3(-3f, 0.5f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.Far = 420f;
        camera.Background = DrivingPalette.Backdrop;
        cam.AddComponent(new CameraFollowP { carTransform = car.Transform, followSpeed = 6f, lookSpeed = 8f });

        Backdrop(world, car.Transform);
        DrivingSceneCourse.Build(world, car.Transform);
    }

    private static void Lights(World world)
    {
        LightKit.Sun(world, "Sun", null, new Vector3(-0.45f, -0.85f, -0.35f), DrivingPalette.Sunlight, 1f);
        LightKit.Ambient(world, null, DrivingPalette.Ambient, 0.5f);
    }

    /// <summary>Sky and mountains that travel with the car, always far ahead of it.</summary>
    private static void Backdrop(World world, Transform car)
    {
        var unlit = new Material("Unlit", Color.White);
        var far = world.CreateObject("Backdrop");
        far.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(0, 90, 0));
        far.AddComponent(new CameraFollow { _target = car, _offset = new Vector3(-380f, -4f, 0f) });
        ModelKit.Model(world, "Sky", far.Transform, Vector3.Zero, DrivingSkyArt.Sky(), unlit, castsShadow: false);
        ModelKit.Model(world, "Mountains", far.Transform, new Vector3(0, 0, 60f), DrivingSkyArt.Mountains(), ModelKit.Toon(), castsShadow: false);
    }
}
