using PawHouse.Engine;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Building;

/// <summary>The tower scene in a test host, and the tower's autoplayer telling when the swinging storey is where a test wants it.</summary>
internal sealed class TowerRig
{
    private readonly TowerAutoplayer _player = new();

    public TowerRig(AdFillMode ads = AdFillMode.Never)
    {
        Host = new GameTestHost(ads: ads);
        Host.LoadScene(TowerScene.BuildIndex);
        Host.Step();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public BuildingRope Rope => World.FindComponent<BuildingRope>()!;
    public Transform Hook => Host.Object(TowerSceneCrane.HookName).Transform;
    public Transform Camera => Host.Object(TowerSceneCrane.CameraName).Transform;
    public SceneObject? Block => Rope.SpawnedObject is { IsRemoved: false } b ? b : null;
    /// <summary>A storey is on the hook, waiting for a tap.</summary>
    public bool Hanging => TowerAutoplayer.Hanging(Rope);
    public bool Ended => World.Ui.FindVisible(MiniGameUiEndPanel.EndPanelName) is not null;
    public bool Shown(string uiName) => World.Ui.FindVisible(uiName) is not null;

    /// <summary>Every storey standing frozen on the tower, bottom up.</summary>
    public List<Transform> Settled() => TowerAutoplayer.Standing(World);

    /// <summary>Waits for a storey on the hook, then taps the moment the hook passes <paramref name="x"/> (±<paramref name="within"/>).</summary>
    public void DropAt(float x, float within = TowerAutoplayer.Within)
    {
        for (int i = 0; i < 2000 && !_player.Over(World, x, within); i++) Host.Step();
        Assert.True(Hanging, "a storey hung on the hook");
        Host.Stepper.TapKey(Key.Space);
    }

    /// <summary>Runs until the score reaches <paramref name="points"/> or the run ends; false if neither happened in time.</summary>
    public bool WaitFor(Func<bool> done, double seconds = 10)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !done(); i++) Host.Step();
        return done();
    }

    public static int ScoreValue => Score.ScoreValue;
}
