using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The endless course: the shapes its stretches may have, and for each the looks (drawn from far off) and the grounds
/// (solid, tagged "Ground", with the valley's walls) that <see cref="DrivingCourse"/> lays and takes up; the start
/// gate on the first stretch; the wall behind; and the coins and fuel canisters that <see cref="CoursePickups"/> lays.
/// </summary>
internal static class DrivingSceneCourse
{
    public const string CourseName = "Course";
    public const string CoinName = "Coin";
    public const string CanisterName = "Canister";
    /// <summary>Enough for every place ahead as far as the course is drawn.</summary>
    private const int Coins = 96, Canisters = 6;
    /// <summary>A shape never comes twice running, so at most every other stretch drawn, or solid, has it.</summary>
    private const int LooksPerShape = 6, GroundsPerShape = 3;
    // Where plainer looks take over, in metres from the camera: a stretch's roadside, then all but its shapes; a coin's
    // paw, then its rim.
    private const float FarStretchFrom = 60f, HorizonStretchFrom = 170f, MidCoinFrom = 30f, FarCoinFrom = 90f, FarCanisterFrom = 40f;

    /// <summary>
    /// Flat at the start, rolling hills that grow down the road, and kickers, higher the further on they come, about
    /// every other stretch: taken slowly a kicker is a bump the car leans over, taken fast it rolls the car over.
    /// </summary>
    public static readonly StretchShape[] Shapes =
    [
        new("Start", []),
        new("Meadow", [1.2f]),
        new("Dip", [-1.4f, 0.7f]),
        new("Rolling", [0f, 1.6f], from: 90f),
        new("Hills", [2.6f, 0f, 0.9f], from: 330f),
        new("Humps", [0.8f, 0f, 1.4f], from: 700f),
        new("KickerLow", [], kicker: 0.9f, from: 180f, weight: 2f),
        new("KickerMid", [], kicker: 1.1f, from: 600f, weight: 2f),
        new("KickerHigh", [], kicker: 1.35f, from: 1200f, weight: 2f),
        new("KickerHuge", [], kicker: 1.6f, from: 2400f, weight: 2f),
    ];

    public static (DrivingCourse Course, CoursePickups Pickups) Build(World world, Transform car)
    {
        var toon = ModelKit.Toon();
        var course = world.CreateObject(CourseName).Transform;
        var looks = new List<SceneObject>[Shapes.Length];
        var grounds = new List<Transform>[Shapes.Length];
        for (int s = 0; s < Shapes.Length; s++)
        {
            var shape = Shapes[s];
            int copies = s == 0 ? 1 : LooksPerShape, solid = s == 0 ? 1 : GroundsPerShape;
            var drawn = DrivingTerrainArt.Drawn(shape, 31 + s);
            FarMesh[] far =
            [
                new(FarStretchFrom, DrivingTerrainArt.Drawn(shape, 31 + s, SceneryDetail.Far)),
                new(HorizonStretchFrom, DrivingTerrainArt.Drawn(shape, 31 + s, SceneryDetail.Horizon)),
            ];
            var collider = DrivingTerrainArt.Collider(shape);
            looks[s] = new List<SceneObject>(copies);
            for (int i = 0; i < copies; i++)
            {
                var look = ModelKit.Model(world, "Stretch" + shape.Name, course, Vector3.Zero, drawn, toon, castsShadow: false);
                look.GetComponent<MeshRenderer>()!.FarMeshes = far;
                look.SetActive(false);
                looks[s].Add(look);
            }
            grounds[s] = new List<Transform>(solid);
            for (int i = 0; i < solid; i++) grounds[s].Add(Ground(world, course, "Ground" + shape.Name, collider));
        }
        StartGate(world, looks[0][0].Transform, toon);
        var rear = ModelKit.Pivot(world, "RearWall", course, Vector3.Zero);
        rear.Layer = DrivingScene.GroundLayer;
        rear.AddComponent<BoxCollider>().Size = new Vector3(1f, 40f, DrivingTrack.ValleyHalfWidth * 2f + 8f);
        var laid = course.Owner.AddComponent(new DrivingCourse
        {
            _car = car, _shapes = Shapes, _looks = looks, _grounds = grounds, _rearWall = rear.Transform,
        });

        var burst = Burst(world);
        var pickups = world.CreateObject("Pickups").Transform;
        var coinMesh = DrivingPropsArt.Coin();
        FarMesh[] farCoins = [new(MidCoinFrom, DrivingPropsArt.Coin(detail: 1)), new(FarCoinFrom, DrivingPropsArt.Coin(detail: 0))];
        var coins = new List<CarCoin>(Coins);
        for (int i = 0; i < Coins; i++)
        {
            var coin = Pickup(world, pickups, CoinName, coinMesh, farCoins, toon, 0.75f, new CarCoin { _burst = burst });
            // Spaced as in a row when their swing starts, so the rows ripple.
            coin.Transform.LocalPosition = new Vector3(-2.6f * i, 0f, 0f);
            coins.Add(coin);
        }
        var canMesh = DrivingPropsArt.Canister();
        FarMesh[] farCan = [new(FarCanisterFrom, DrivingPropsArt.Canister(far: true))];
        var cans = new List<FuelCanistre>(Canisters);
        for (int i = 0; i < Canisters; i++)
            cans.Add(Pickup(world, pickups, CanisterName, canMesh, farCan, toon, 1.05f,
                new FuelCanistre { _burst = burst, _sound = DrivingSounds.Refuel }, 1.35f));
        var layer = pickups.Owner.AddComponent(new CoursePickups { _course = laid, _coins = coins, _canisters = cans });
        return (laid, layer);
    }

    /// <summary>A solid copy of a stretch: its ground, and an unseen wall high on each valley side that a car climbing that far slides back from.</summary>
    private static Transform Ground(World world, Transform parent, string name, Mesh collider)
    {
        var ground = ModelKit.Pivot(world, name, parent, Vector3.Zero);
        ground.Tag = CarLumoBody.GroundTag;
        ground.Layer = DrivingScene.GroundLayer;
        ground.AddComponent<MeshCollider>().Mesh = collider;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var wall = ModelKit.Pivot(world, "SideWall", ground.Transform, new Vector3(0f, 10f, side * (DrivingTrack.ValleyHalfWidth + 3f)));
            wall.Layer = DrivingScene.GroundLayer;
            wall.AddComponent<BoxCollider>().Size = new Vector3(DrivingTrack.StretchLength, 40f, 1f);
        }
        return ground.Transform;
    }

    /// <summary>The start gate and chequered line over the road on the first stretch, which is laid the right way round.</summary>
    private static void StartGate(World world, Transform start, Material toon)
    {
        var shape = Shapes[0];
        var at = DrivingTerrainArt.Local(shape, DrivingSceneLayout.StartLine + DrivingTrack.StartBehind, 0f);
        ModelKit.Model(world, "StartGate", start, at, DrivingPropsArt.StartGate(DrivingTrack.RoadHalfWidth + 0.8f), toon);
        ModelKit.Model(world, "StartLine", start, at, DrivingPropsArt.StartLine(DrivingTrack.RoadHalfWidth), toon, castsShadow: false);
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

    /// <summary>A trigger ball with its pick-up component and a spinning model, on the pick-ups' layer; laid by the course.</summary>
    private static T Pickup<T>(World world, Transform parent, string name, Mesh mesh, FarMesh[] far, Material material, float radius, T pickup,
        float scale = 1f) where T : Component
    {
        var o = ModelKit.Pivot(world, name, parent, Vector3.Zero);
        o.Layer = DrivingScene.PickupLayer;
        var volume = o.AddComponent<SphereCollider>();
        volume.Radius = radius;
        volume.IsTrigger = true;
        o.AddComponent(pickup);
        var model = ModelKit.Model(world, name + "Model", o.Transform, Vector3.Zero, mesh, material);
        model.GetComponent<MeshRenderer>()!.FarMeshes = far;
        model.Transform.LocalScale = new Vector3(scale);
        // Neighbours start at different points of the swing, so a row of coins ripples.
        model.AddComponent(new SpinBob { _degreesPerSecond = 120f, _bobHeight = 0.12f, _ripple = 0.35f });
        return pickup;
    }
}
