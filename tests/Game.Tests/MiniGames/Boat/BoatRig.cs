using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Boat;

/// <summary>The boat scene in a test host. Without <c>rocks</c> the spawner never starts, so a test sets its own rocks.</summary>
internal sealed class BoatRig
{
    public BoatRig(bool rocks = false, AdFillMode ads = AdFillMode.Never, int seed = 7, Action<BoatRig>? beforeStart = null)
    {
        Host = new GameTestHost(seed: seed, ads: ads);
        Host.LoadScene(BoatScene.BuildIndex);
        Spawner.Enabled = rocks;
        beforeStart?.Invoke(this);
        Host.Step();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public RockSpawner Spawner => World.FindComponent<RockSpawner>(includeInactive: true)!;
    public SceneObject Boat => Host.Object(BoatScene.BoatName);
    public ShipMovement Movement => Boat.GetComponent<ShipMovement>()!;
    public Transform LookPoint => Host.Object(BoatScene.LookPointName).Transform;
    public bool Ended => World.Ui.FindVisible(MiniGameUiEndPanel.EndPanelName) is not null;
    public int Money => Host.Store.GetInt("Money");

    /// <summary>A rock from the scene's own template, in the lane at <paramref name="x"/>, <paramref name="ahead"/> units before the boat.</summary>
    public SceneObject Rock(float x, float ahead)
    {
        var rock = World.Spawn(Spawner._rockTemplate);
        rock.Transform.Position = new Vector3(x, 0, Boat.Transform.Position.Z - ahead);
        return rock;
    }

    public List<SceneObject> Rocks()
    {
        var rocks = new List<SceneObject>();
        BoatAutoplayer.Rocks(World, rocks);
        return rocks;
    }

    /// <summary>Steps until the run ends; false if it did not within <paramref name="seconds"/>.</summary>
    public bool RunUntilEnded(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended; i++) Host.Step();
        return Ended;
    }
}
