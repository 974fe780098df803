using PawHouse.Engine;
using PawHouse.Game;
using PawHouse.Game.Core;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Guidance;
using PawHouse.Game.Rewards.Bonus;

namespace PawHouse.TestSupport;

/// <summary>
/// The game in a headless world: an in-memory store, a clock that moves only with the frames (or when a test sets
/// it), fixed dice, an in-memory telemetry and, when asked, a fixed advert fill. Pass the store of an earlier host to
/// play a restart. Unless told otherwise the player has already seen today's login bonus and the first-start guide,
/// so that neither opens by itself over what a test clicks.
/// </summary>
public sealed class GameTestHost
{
    public static readonly DateTime DefaultStart = new(2025, 3, 5, 10, 0, 0);

    public GameTestHost(DateTime? now = null, MemorySettingsStore? store = null, bool withTelemetry = true, int seed = 7,
        AdFillMode? ads = null, bool dailyBonusSeen = true, bool guideSeen = true)
    {
        Store = store ?? new MemorySettingsStore();
        Clock = new ManualClock(now ?? DefaultStart);
        if (dailyBonusSeen && !Store.HasKey(EveryDayBonus.ShownDayKey))
            Store.SetText(EveryDayBonus.ShownDayKey, EveryDayBonus.DayText(Clock.Now));
        if (guideSeen && !Store.HasKey(FirstStartGuide.SeenKey)) Store.SetInt(FirstStartGuide.SeenKey, 1);
        World = new World(Store, Clock, new GameRandom(seed));
        if (withTelemetry)
        {
            Telemetry = new Telemetry(null, () => Clock.Now, () => World.Time.UnscaledTime);
            World.Services.Set(Telemetry);
        }
        GameSetup.Install(World);
        if (ads is { } fill) World.Services.Set(new AdFillSetting(fill));
        Stepper = new FrameStepper(World, Clock);
    }

    public World World { get; }
    public MemorySettingsStore Store { get; }
    public ManualClock Clock { get; }
    public Telemetry? Telemetry { get; }
    public FrameStepper Stepper { get; }

    /// <summary>Loads a scene at once, as the host does for the first scene.</summary>
    public GameTestHost LoadScene(int buildIndex = HomeScene.BuildIndex)
    {
        World.LoadSceneNow(buildIndex);
        return this;
    }

    /// <summary>Ends the game as the program does when it quits and puts the game's statics back, for whatever runs next in this process.</summary>
    public void Shutdown()
    {
        World.Shutdown();
        GameStatics.Reset();
    }

    public void Step(int frames = 1) => Stepper.Step(frames);
    public void RunFor(double seconds) => Stepper.RunFor(seconds);
    public void ClickUi(string name) => Stepper.ClickUi(name);

    public SceneObject Object(string name) => World.FindAny(name) ?? throw new InvalidOperationException($"No object named {name}");
    public UILabel Label(string name) => Object(name).GetComponent<UILabel>()!;
    public StatsBar Bar(string name) => Object(name).GetComponent<StatsBar>()!;
}
