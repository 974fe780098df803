using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.MiniGames.Runner.Art;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The runner race (build index 1): the player's dog and a bot dog race side by side down a two-lane track to the
/// finish arch, jumping hurdles, rolling under bars and running through hedges; gift boxes bring bonuses.
/// The track runs along +X; the player has the near lane (+Z), the bot the far one.
/// </summary>
public static class RunnerScene
{
    public const int BuildIndex = 1;
    public const float PlayerLaneZ = 1.7f;
    public const float BotLaneZ = -1.7f;
    public const float FinishX = 400f;
    /// <summary>The bot's sensor: it sees only the obstacles of the track.</summary>
    public const int SensorLayer = 9;
    public const int ObstacleLayer = 10;
    /// <summary>What the bonuses throw: the bot's sensor misses them.</summary>
    public const int BonusLayer = 11;
    internal const string LossText = "再接再厉!";
    private static readonly Vector3 CameraOffset = new(-9f, 5.2f, 5.6f);

    public static void Build(World world)
    {
        var hud = MiniGameUi.Build(world, coinsPerPoint: 1f, offersContinue: false);
        Layers(world.Physics);
        Lights(world);
        var volume = world.CreateObject("PostProcessing").AddComponent<PostProcessVolume>();

        var (player, playerLooks) = RunnerSceneRunners.Player(world, PlayerLaneZ);
        var bot = RunnerSceneRunners.Bot(world, BotLaneZ, SensorLayer);
        var (jump, roll) = RunnerSceneHud.Controls(world, hud);
        player.Owner.AddComponent(new PlayerRunning { _jumpButton = jump, _rollButton = roll, _playerRunner = player });

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, 0) + CameraOffset;
        cam.Transform.LookAt(new Vector3(11f, 0.6f, -0.4f));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 52f;
        camera.Far = 260f;
        camera.Background = RunnerPalette.Backdrop;
        cam.AddComponent(new FollowAtOffset { _target = player.Transform, _offset = CameraOffset, _axes = Vector3.UnitX });
        RunnerSceneScenery.Backdrop(world, cam.Transform);
        RunnerSceneScenery.Build(world, FinishX);

        hud.EndTitle.Text = LossText;
        RunnerSceneTrack.Build(world, PlayerLaneZ, BotLaneZ, FinishX, hud.EndTitle);
        RunnerSceneHud.Bonuses(world, hud, player.Transform, bot.Transform);
        RunnerSceneHud.Progress(world, hud, player.Transform, bot.Transform, 0f, FinishX);
        RunnerSceneHud.Hint(world, hud, player);
        RunnerSceneHud.Blindness(world, hud, player, volume);

        hud.Controller._player = player.Owner;
        hud.Controller._meshes = playerLooks;
    }

    internal static void Layers(PhysicsWorld physics)
    {
        for (int layer = 0; layer < 32; layer++)
            if (layer != ObstacleLayer) physics.SetLayerCollision(SensorLayer, layer, false);
        physics.SetLayerCollision(MiniGame.ProtectedLayer, ObstacleLayer, false);
        physics.SetLayerCollision(MiniGame.ProtectedLayer, BonusLayer, false);
    }

    private static void Lights(World world)
    {
        LightKit.Sun(world, "Sun", null, new Vector3(0.35f, -0.85f, -0.45f), RunnerPalette.Sunlight, 1.0f);
        LightKit.Ambient(world, null, RunnerPalette.Ambient, 0.5f);
    }
}
