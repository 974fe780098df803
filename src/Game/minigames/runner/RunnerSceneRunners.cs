using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Runner.Art;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The two runners of the race, each in its lane facing down the track (+X): a kinematic body whose box meets the
/// triggers on the track, the runner with its animation flags and crash stars, and the dog that shows it.
/// The bot also carries a sensor that reaches ahead of its body, so it sees obstacles coming.
/// </summary>
public static class RunnerSceneRunners
{
    public const string PlayerName = "PlayerRunner";
    public const string BotName = "BotRunner";
    public const string SensorName = "BotSensor";
    /// <summary>Half the body's length along the track.</summary>
    public const float HalfLength = 0.95f;
    private const float ModelScale = 2f;
    private const float BodyCentre = 1.1f;
    private static readonly Vector3 FacingDownTrack = new(0, -90, 0);

    public static (Runner Runner, List<MeshRenderer> Renderers) Player(World world, float laneZ) =>
        Build(world, PlayerName, laneZ, maxSpeed: 10f, vest: RunnerPalette.Red, fur: Color.White, loudness: 0.9f);

    /// <summary>
    /// The bot is a little slower, so a clean race is won by about two seconds: a crash (about one second lost, for
    /// the way back to full speed takes two) can be made good, two are a close call, three lose.
    /// </summary>
    public static Runner Bot(World world, float laneZ, int sensorLayer)
    {
        var (bot, _) = Build(world, BotName, laneZ, maxSpeed: 9.5f, vest: RunnerPalette.Blue, fur: RunnerPalette.BotFur, loudness: 0.4f);
        // From the front of the body to well ahead of it: the bot's jump or roll is under way when its body arrives.
        var sensor = ModelKit.Pivot(world, SensorName, bot.Transform, new Vector3(0, 1.05f, -HalfLength - 0.9f));
        sensor.Layer = sensorLayer;
        var box = sensor.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 2.1f, 1.8f);
        sensor.AddComponent(new BotRunning { _runner = bot });
        return bot;
    }

    private static (Runner, List<MeshRenderer>) Build(World world, string name, float laneZ, float maxSpeed, Color vest, Color fur, float loudness)
    {
        var root = ModelKit.Pivot(world, name, null, new Vector3(0, 0, laneZ), FacingDownTrack);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 2.1f, HalfLength * 2f);
        box.Center = new Vector3(0, 1.05f, 0);

        var animator = root.AddComponent<AnimationController>();
        var stars = ModelKit.Pivot(world, "CrashStars", root.Transform, new Vector3(0, 2.3f, -0.6f));
        var effect = stars.AddComponent(CrashStars());
        var runner = root.AddComponent(new Runner
        {
            _maxSpeed = maxSpeed,
            _addSpeedInterval = 0.4f,
            _addSpeedValue = 2f,
            _moveDirection = -Vector3.UnitZ,
            _animator = animator,
            _particleSystem = effect,
        });

        var model = ModelKit.Pivot(world, "Model", root.Transform, new Vector3(0, BodyCentre, 0), new Vector3(0, 180, 0));
        var dogRoot = ModelKit.Pivot(world, "DogPivot", model.Transform, new Vector3(0, -BodyCentre, 0));
        dogRoot.Transform.LocalScale = new Vector3(ModelScale);
        var dog = RunnerDogModel.Build(world, "Dog", dogRoot.Transform, vest, fur);
        var voice = root.AddComponent<AudioPlayer>();
        voice.Volume = loudness;
        root.AddComponent(new RunnerPose
        {
            _voice = voice,
            _jumpSound = RunnerSounds.Jump,
            _rollSound = RunnerSounds.Roll,
            _crashSound = RunnerSounds.Crash,
            _runner = runner,
            _animator = animator,
            _model = model.Transform,
            _modelRest = model.Transform.LocalPosition,
            _legs = dog.Legs,
            _tail = dog.Tail,
            _facePaper = dog.FacePaper,
        });
        return (runner, dog.Renderers);
    }

    /// <summary>Yellow stars and dust bursting round the head of a runner that crashed.</summary>
    private static ParticleEffect CrashStars() => new()
    {
        BurstCount = 14,
        MaxParticles = 32,
        Lifetime = new FloatRange(0.5f, 0.9f),
        StartSpeed = new FloatRange(1.5f, 3.2f),
        Shape = EmitShape.Sphere,
        GravityFactor = 0.4f,
        StartColor = RunnerPalette.Spark,
        EndColor = Color.White.WithAlpha(0f),
        StartSize = 0.35f,
        EndSize = 0.1f,
        EmissionDuration = 0f,
        Additive = false,
    };
}
