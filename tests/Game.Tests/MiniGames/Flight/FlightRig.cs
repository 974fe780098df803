using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Flight;

/// <summary>The flight scene in a test host, with the flight's autoplayer holding a height and a way to watch an advert.</summary>
internal sealed class FlightRig
{
    private readonly FlightAutoplayer _player = new();
    private readonly Hands _hands;

    public FlightRig(AdFillMode ads = AdFillMode.Never, MemorySettingsStore? store = null, float? gapHeight = null)
    {
        Host = new GameTestHost(store: store, ads: ads);
        Host.LoadScene(FlightScene.BuildIndex);
        if (gapHeight is { } y) { Spawner._minHeight = y; Spawner._maxHeight = y; }
        _hands = new Hands(Host.Stepper);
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
        _player.Height = height;
        int frames = FrameStepper.FramesIn(seconds);
        for (int i = 0; i < frames && !Ended; i++) _hands.Step(_player);
        _hands.Finish();
    }

    /// <summary>Stops tapping and waits for the run to end; false if it did not within <paramref name="seconds"/>.</summary>
    public bool WaitForEnd(double seconds = 20)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended; i++) Host.Step();
        return Ended;
    }

    /// <summary>Flies through the gaps until <paramref name="points"/> are scored.</summary>
    public void ScorePoints(int points)
    {
        // A hovering flyer would drift through gaps at its own height without a single tap: the autoplayer takes off.
        _player.Height = null;
        for (int i = 0; i < 4000 && Score.ScoreValue < points && !Ended; i++) _hands.Step(_player);
        _hands.Finish();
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
}
