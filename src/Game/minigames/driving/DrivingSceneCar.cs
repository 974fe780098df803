using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The car: a dynamic body with a round chassis, four ray-cast wheels and their models, the dog at the wheel and the
/// trigger on the dog that ends the run when the car lands on its back. Front-wheel drive, low centre of mass.
/// </summary>
internal static class DrivingSceneCar
{
    public const string Name = "Car";
    public const string DriverBodyName = "DriverBody";
    public const float Mass = 900f;
    private const float WheelX = 0.8f, WheelZ = 1.02f, WheelMountY = -0.05f;

    public static (SceneObject Car, List<MeshRenderer> Renderers) Build(World world, Vector3 position, DrivingPedals pedals)
    {
        var car = world.CreateObject(Name);
        car.Transform.LocalPosition = position;
        car.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(0, 90, 0));
        var t = car.Transform;
        var body = car.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.Drag = 0.3f;
        // Little to damp a roll: a car thrown over by a kicker goes on rolling.
        body.AngularDrag = 0.1f;

        var chassis = ModelKit.Pivot(world, "Chassis", t, Vector3.Zero, new Vector3(90, 0, 0));
        var shape = chassis.AddComponent<CapsuleCollider>();
        shape.Radius = 0.46f;
        shape.Height = 3.0f;
        var massCenter = ModelKit.Pivot(world, "MassCenter", t, new Vector3(0, -0.2f, 0));
        car.AddComponent(new SetMassCenter { _massCenter = massCenter.Transform, _rigidbody = body });

        var toon = ModelKit.Toon();
        ModelKit.Model(world, "CarBody", t, Vector3.Zero, DrivingCarArt.Body(), toon);
        var left = DrivingCarArt.Wheel(-1f);
        var right = DrivingCarArt.Wheel(1f);
        var fl = Wheel(world, t, "FrontLeft", -WheelX, -WheelZ, left, toon);
        var fr = Wheel(world, t, "FrontRight", WheelX, -WheelZ, right, toon);
        var rl = Wheel(world, t, "RearLeft", -WheelX, WheelZ, left, toon);
        var rr = Wheel(world, t, "RearRight", WheelX, WheelZ, right, toon);
        car.AddComponent(new TavoRiding
        {
            motorForce = 1300f,
            BreakForce = 2600f,
            MaxSteerAngle = 24f,
            FrontLeftWheeleCollider = fl.Collider, FrontRightWheeleCollider = fr.Collider,
            rearLeftWheeleCollider = rl.Collider, rearRightWheeleCollider = rr.Collider,
            FrontLeftWheeleTransform = fl.Model, FrontRightWheeleTransform = fr.Model,
            rearLeftWheeleTransform = rl.Model, rearRightWheeleTransform = rr.Model,
            _pedals = pedals,
        });
        car.AddComponent(new ContinueDriving { _car = t });
        var engine = car.AddComponent<AudioPlayer>();
        engine.Clip = DrivingSounds.Engine;
        engine.Volume = 0.3f;
        car.AddComponent(new EngineSound { _body = body });
        Exhaust(world, t);

        // The dog sits low in the tub, facing the road (the model faces +Z, the car −Z).
        DogModel.Build(world, t, new Vector3(0, 0.1f, 0.18f), 180f).Transform.LocalScale = new Vector3(0.86f);
        // Round the dog's head and shoulders, reaching out past the chassis: a car on its side touches the ground with it too.
        var driver = ModelKit.Pivot(world, DriverBodyName, t, new Vector3(0, 0.85f, 0.12f));
        var head = driver.AddComponent<SphereCollider>();
        head.Radius = 0.6f;
        head.IsTrigger = true;
        driver.AddComponent<CarLumoBody>();

        var renderers = new List<MeshRenderer>();
        car.GetComponentsInChildren(renderers, includeInactive: true);
        return (car, renderers);
    }

    /// <summary>Little grey puffs from the tailpipe, left behind on the road.</summary>
    private static void Exhaust(World world, Transform car)
    {
        var pipe = ModelKit.Pivot(world, "Exhaust", car, new Vector3(0.5f, -0.2f, 1.6f));
        var fx = pipe.AddComponent<ParticleEffect>();
        fx.MaxParticles = 40;
        fx.EmissionRate = 14f;
        fx.Looping = true;
        fx.PlayOnEnable = true;
        fx.Lifetime = new FloatRange(0.5f, 0.9f);
        fx.StartSpeed = new FloatRange(0.6f, 1.4f);
        fx.Direction = new Vector3(0, 0.6f, 1f);
        fx.ConeAngle = 25f;
        fx.GravityFactor = -0.08f;
        fx.StartColor = DrivingPalette.ExhaustStart;
        fx.EndColor = DrivingPalette.ExhaustEnd;
        fx.StartSize = 0.22f;
        fx.EndSize = 0.7f;
    }

    private static (WheelCollider Collider, Transform Model) Wheel(World world, Transform car, string name, float x, float z, Mesh mesh, Material material)
    {
        var mount = ModelKit.Pivot(world, "Wheel" + name, car, new Vector3(x, WheelMountY, z));
        var wheel = mount.AddComponent<WheelCollider>();
        wheel.Radius = DrivingCarArt.WheelRadius;
        wheel.SuspensionDistance = 0.3f;
        wheel.Spring = 30000f;
        wheel.Damper = 3800f;
        wheel.SideGrip = 1.3f;
        var model = ModelKit.Model(world, "WheelModel" + name, car, new Vector3(x, WheelMountY - 0.3f, z), mesh, material);
        return (wheel, model.Transform);
    }
}
