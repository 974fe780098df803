using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Flight;

/// <summary>The flight scene in a test host, with an autopilot that taps to hold a height and a way to watch an advert.</summary>
internal sealed class FlightRig
{
    public FlightRig(AdFillMode ads = AdFillMode.Never, MemorySettingsStore? store = null, float? gapHeight = null)
    {
        Host = new GameTestHost(store: store, ads: ads);
        Host.LoadScene(FlightScene.BuildIndex);
        if (gapHeight is { } y) { Spawner._minHeight = y; Spawner._maxHeight = y; }
        Host.Step();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public MemorySettingsStore Store => Host.Store;
    public MiniGame Controller => MiniGame.instance!;
    public SceneObject Flyer => Host.Object(FlightSceneFlyer.Name);
    public Rigidbody Body => Flyer.GetComponent<Rigidbody>()!;
    public PipesSpawning Spawner => World.FindComponent<PipesSpawning>()!;
    public bool Ended => World.Ui.FindVisible(MiniGameUiEndPanel.EndPanelName) is not null;
    public bool Shown(string uiName) => World.Ui.FindVisible(uiName) is not null;
    public string FinalText => Host.Label(MiniGameUiEndPanel.FinalTextName).Text;
    public int Money => Store.GetInt("Money");

    /// <summary>Taps whenever the flyer sinks below <paramref name="height"/>, for a while or until the run ends.</summary>
    public void HoldHeight(float height, double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended; i++)
        {
            if (Flyer.Transform.Position.Y < height && Body.Velocity.Y <= 0f) Host.Stepper.TapKey(Key.Space);
            else Host.Step();
        }
    }

    /// <summary>Stops tapping and waits for the run to end; false if it did not within <paramref name="seconds"/>.</summary>
    public bool WaitForEnd(double seconds = 20)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended; i++) Host.Step();
        return Ended;
    }

    /// <summary>Flies through the gaps of pipes set at <paramref name="gapHeight"/> until <paramref name="points"/> are scored.</summary>
    public void ScorePoints(int points, float gapHeight)
    {
        // A hovering flyer would drift through gaps at its own height without a single tap.
        if (Body.IsKinematic) Host.Stepper.TapKey(Key.Space);
        for (int i = 0; i < 4000 && Score.ScoreValue < points && !Ended; i++) HoldHeight(Aim(gapHeight), FrameStepper.FrameSeconds);
        Assert.Equal(points, Score.ScoreValue);
    }

    /// <summary>Presses an offer on the end panel, watches the advert to its reward and closes it.</summary>
    public void WatchAdvertFor(string buttonName)
    {
        Host.ClickUi(buttonName);
        Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        Host.ClickUi(AdvertCard.CloseName);
    }

    public void WaitForAdverts() => Host.RunFor(AdNetwork.LoadSeconds + 0.05);

    public static Vector3 Start => FlightScene.FlyerStart;

    /// <summary>Gaps this high miss the hovering flyer: the lower pipe of each pair hits it.</summary>
    public const float HighGap = 2.5f;

    /// <summary>Along the upper pipes of gaps at the start height, under the ceiling.</summary>
    public static float UpperPipes => Start.Y + FlightScenePipes.SceneGap / 2 + 0.1f;

    /// <summary>Where to hold the flyer so its hops stay inside a gap at <paramref name="gapHeight"/>.</summary>
    public static float Aim(float gapHeight) => gapHeight - FlightScenePipes.SceneGap * 0.22f;
}
