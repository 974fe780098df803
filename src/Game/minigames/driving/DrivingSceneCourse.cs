using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The course: stretches of ground (drawn, and solid for the wheels, tagged "Ground"), the start gate, walls at both
/// ends, and the coins and fuel canisters along the road.
/// </summary>
internal static class DrivingSceneCourse
{
    public const float StretchLength = 60f;
    public const string CoinName = "Coin";
    public const string CanisterName = "Canister";
    // Where plainer looks take over, in metres from the camera: a stretch's roadside, then all but its shapes; a coin's
    // paw, then its rim.
    private const float FarStretchFrom = 60f, HorizonStretchFrom = 170f, MidCoinFrom = 30f, FarCoinFrom = 90f, FarCanisterFrom = 40f;

    public static void Build(World world)
    {
        var toon = ModelKit.Toon();
        var course = world.CreateObject("Course").Transform;
        int index = 0;
        for (float from = -DrivingTrack.StartBehind; from < DrivingTrack.Length; from += StretchLength, index++)
        {
            float length = MathF.Min(StretchLength, DrivingTrack.Length + 10f - from);
            var stretch = ModelKit.Model(world, "Ground" + index, course, Vector3.Zero, DrivingTerrainArt.Drawn(from, length, 31 + index), toon,
                castsShadow: false);
            stretch.GetComponent<MeshRenderer>()!.FarMeshes =
            [
                new(FarStretchFrom, DrivingTerrainArt.Drawn(from, length, 31 + index, SceneryDetail.Far)),
                new(HorizonStretchFrom, DrivingTerrainArt.Drawn(from, length, 31 + index, SceneryDetail.Horizon)),
            ];
            stretch.Tag = CarLumoBody.GroundTag;
            stretch.AddComponent<MeshCollider>().Mesh = DrivingTerrainArt.Collider(from, length);
        }
        EndWall(world, course, -DrivingTrack.StartBehind + 1f);
        EndWall(world, course, DrivingTrack.Length + 8f);
        SideWall(world, course, -1f);
        SideWall(world, course, 1f);
        ModelKit.Model(world, "StartGate", course, DrivingTrack.Point(DrivingSceneLayout.StartLine, 0f),
            DrivingPropsArt.StartGate(DrivingTrack.RoadHalfWidth + 0.8f), toon);
        ModelKit.Model(world, "StartLine", course, DrivingTrack.Point(DrivingSceneLayout.StartLine, 0f),
            DrivingPropsArt.StartLine(DrivingTrack.RoadHalfWidth), toon, castsShadow: false);
        ModelKit.Model(world, "FinishGate", course, DrivingTrack.Point(DrivingTrack.Length, 0f),
            DrivingPropsArt.StartGate(DrivingTrack.RoadHalfWidth + 0.8f), toon);

        var burst = Burst(world);
        var pickups = world.CreateObject("Pickups").Transform;
        var coin = DrivingPropsArt.Coin();
        FarMesh[] farCoins = [new(MidCoinFrom, DrivingPropsArt.Coin(detail: 1)), new(FarCoinFrom, DrivingPropsArt.Coin(detail: 0))];
        foreach (var at in DrivingSceneLayout.Coins())
            Pickup(world, pickups, CoinName, at, coin, toon, 0.75f, new Vector3(0, 0.9f, 0), new CarCoin { _burst = burst }).FarMeshes = farCoins;
        var can = DrivingPropsArt.Canister();
        FarMesh[] farCan = [new(FarCanisterFrom, DrivingPropsArt.Canister(far: true))];
        foreach (var at in DrivingSceneLayout.Canisters())
            Pickup(world, pickups, CanisterName, at, can, toon, 1.05f, new Vector3(0, 0.25f, 0),
                new FuelCanistre { _burst = burst, _sound = DrivingSounds.Refuel }, 1.35f).FarMeshes = farCan;
    }

    /// <summary>Golden sparkles thrown up where a pick-up is taken.</summary>
    private static PickupBurst Burst(World world)
    {
        var o = world.CreateObject("PickupBurst");
        var fx = o.AddComponent<ParticleEffect>();
        fx.MaxParticles = 48;
        fx.BurstCount = 22;
        fx.EmissionDuration = 0f;
        fx.Shape = EmitShape.Sphere;
        fx.Lifetime = new FloatRange(0.35f, 0.7f);
        fx.StartSpeed = new FloatRange(2.5f, 5f);
        fx.GravityFactor = 0.6f;
        fx.StartColor = DrivingPalette.Sparkle;
        fx.EndColor = Color.White.WithAlpha(0f);
        fx.StartSize = 0.32f;
        fx.EndSize = 0.08f;
        fx.Additive = true;
        o.AddComponent<AudioPlayer>().Volume = 0.8f;
        return o.AddComponent<PickupBurst>();
    }

    /// <summary>A trigger ball with its pick-up component and a spinning model above the road; returns the model's renderer.</summary>
    private static MeshRenderer Pickup(World world, Transform parent, string name, Vector3 ground, Mesh mesh, Material material, float radius,
        Vector3 lift, Component pickup, float scale = 1f)
    {
        var o = ModelKit.Pivot(world, name, parent, ground + lift);
        var volume = o.AddComponent<SphereCollider>();
        volume.Radius = radius;
        volume.IsTrigger = true;
        o.AddComponent(pickup);
        var model = ModelKit.Model(world, name + "Model", o.Transform, Vector3.Zero, mesh, material);
        model.Transform.LocalScale = new Vector3(scale);
        // Neighbours start at different points of the swing, so a row of coins ripples.
        model.AddComponent(new SpinBob { _degreesPerSecond = 120f, _bobHeight = 0.12f, _ripple = 0.35f });
        return model.GetComponent<MeshRenderer>()!;
    }

    /// <summary>An unseen wall along the course high on the valley side: a car that climbed that far slides back.</summary>
    private static void SideWall(World world, Transform parent, float side)
    {
        float length = DrivingTrack.Length + DrivingTrack.StartBehind + 20f;
        var center = new Vector3(-(DrivingTrack.Length - DrivingTrack.StartBehind) / 2f, 10f, side * (DrivingTrack.ValleyHalfWidth + 3f));
        var wall = ModelKit.Pivot(world, "SideWall", parent, center);
        wall.AddComponent<BoxCollider>().Size = new Vector3(length, 40f, 1f);
    }

    /// <summary>A tall solid wall across the valley, so the car cannot leave the course at its ends.</summary>
    private static void EndWall(World world, Transform parent, float distance)
    {
        var wall = ModelKit.Pivot(world, "EndWall", parent, DrivingTrack.Point(distance, 0f) + new Vector3(0, 10f, 0));
        wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 40f, DrivingTrack.ValleyHalfWidth * 2f + 8f);
    }
}
