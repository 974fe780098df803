using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Runner;

// The test folder shares the game class\'s name.
using Runner = PawHouse.Game.MiniGames.Runner.Runner;

/// <summary>
/// The runner race in a test host, and the race's autoplayer pressing the race's own buttons: jump or roll a moment
/// before each obstacle of its lane, and use each bonus a gift box brings once.
/// </summary>
internal sealed class RunnerRig
{
    private readonly RunnerAutoplayer _player = new() { UseButtons = true };
    private readonly Hands _hands;

    public RunnerRig(int seed = 7)
    {
        Host = new GameTestHost(seed: seed, ads: AdFillMode.Never);
        Host.LoadScene(RunnerScene.BuildIndex);
        _hands = new Hands(Host.Stepper);
        Host.Step();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public Runner Player => Host.Object(RunnerSceneRunners.PlayerName).GetComponent<Runner>()!;
    public Runner Bot => Host.Object(RunnerSceneRunners.BotName).GetComponent<Runner>()!;
    public bool Ended => World.Ui.FindVisible(MiniGameUiEndPanel.EndPanelName) is not null;
    public bool Shown(string uiName) => World.Ui.FindVisible(uiName) is not null;
    public string Title => Host.Label("EndTitle").Text;
    public int Money => Host.Store.GetInt("Money");
    /// <summary>Gift boxes not yet opened.</summary>
    public int BoxesLeft
    {
        get
        {
            var boxes = new List<MysteryBox>();
            World.FindComponents(boxes);
            return boxes.Count;
        }
    }
    /// <summary>Times the player was stopped dead.</summary>
    public int PlayerStops { get; private set; }

    /// <summary>Times the bot was stopped dead.</summary>
    public int BotStops { get; private set; }

    /// <summary>
    /// Plays until the race ends or <paramref name="seconds"/> pass; newspapers are rolled under only when asked, and
    /// the first <paramref name="misses"/> obstacles met at full speed are run into.
    /// </summary>
    public void Play(double seconds, bool dodgePapers = true, bool useBonuses = true, Func<bool>? until = null, int misses = 0)
    {
        _player.DodgePapers = dodgePapers;
        _player.UseBonuses = useBonuses;
        _player.Misses = misses;
        Run(_player, seconds, until);
    }

    /// <summary>Runs without touching anything.</summary>
    public void Idle(double seconds, Func<bool>? until = null) => Run(null, seconds, until);

    private void Run(IAutoplayer? player, double seconds, Func<bool>? until)
    {
        int frames = FrameStepper.FramesIn(seconds);
        for (int i = 0; i < frames && !Ended && !(until?.Invoke() ?? false); i++)
        {
            float before = Player.Speed, botBefore = Bot.Speed;
            _hands.Step(player);
            if (before > 0f && Player.Speed == 0f) PlayerStops++;
            if (botBefore > 0f && Bot.Speed == 0f) BotStops++;
        }
        _hands.Finish();
    }
}
