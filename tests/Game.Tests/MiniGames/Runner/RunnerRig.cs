using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Runner;

// The test folder shares the game class\'s name.
using Runner = PawHouse.Game.MiniGames.Runner.Runner;

/// <summary>
/// The runner race in a test host, and a player that presses the race's own buttons: jump or roll a moment before
/// each obstacle of its lane, and use each bonus a gift box brings once.
/// </summary>
internal sealed class RunnerRig
{
    /// <summary>How long before meeting an obstacle the player moves: well inside the 0.8 s a move lasts.</summary>
    private const float LeadSeconds = 0.35f;

    private readonly List<(Transform Obstacle, BoxCollider Box, RunningState Needed)> _hazards = new();
    private readonly HashSet<Transform> _met = new();
    private readonly List<MysteryBox> _boxes = new();
    private int _bonusesUsed;

    public RunnerRig(int seed = 7)
    {
        Host = new GameTestHost(seed: seed, ads: AdFillMode.Never);
        Host.LoadScene(RunnerScene.BuildIndex);
        Host.Step();
        var obstacles = new List<RunningObstacle>();
        Host.World.FindComponents(obstacles);
        foreach (var o in obstacles)
            if (Math.Abs(o.Transform.Position.Z - RunnerScene.PlayerLaneZ) < 0.5f)
                _hazards.Add((o.Transform, o.GetComponent<BoxCollider>()!, o.RunningState));
        Host.World.FindComponents(_boxes);
        var papers = new List<NewsPaper>();
        Host.World.FindComponents(papers);
        foreach (var p in papers) _hazards.Add((p.Transform, p.GetComponent<BoxCollider>()!, RunningState.Rolling));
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
    public int BoxesLeft => _boxes.Count(b => !b.IsRemoved);
    /// <summary>Times the player was stopped dead.</summary>
    public int PlayerStops { get; private set; }

    /// <summary>Plays until the race ends or <paramref name="seconds"/> pass; newspapers are rolled under only when asked.</summary>
    public void Play(double seconds, bool dodgePapers = true, bool useBonuses = true, Func<bool>? until = null)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended && !(until?.Invoke() ?? false); i++)
        {
            if (useBonuses && TryBonus()) continue;
            var needed = NextMove(dodgePapers);
            if (needed == RunningState.Jumping) Host.ClickUi(RunnerSceneHud.JumpButtonName);
            else if (needed == RunningState.Rolling) Host.ClickUi(RunnerSceneHud.RollButtonName);
            else Step();
        }
    }

    /// <summary>Runs without touching anything.</summary>
    public void Idle(double seconds, Func<bool>? until = null)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames && !Ended && !(until?.Invoke() ?? false); i++) Step();
    }

    public void Step()
    {
        float before = Player.Speed;
        Host.Step();
        if (before > 0f && Player.Speed == 0f) PlayerStops++;
    }

    /// <summary>The move the next hazard of the player's lane asks for, once it is close enough; Running for none.</summary>
    private RunningState NextMove(bool dodgePapers)
    {
        if (Player.RunningState != RunningState.Running) return RunningState.Running;
        float front = Player.Transform.Position.X + RunnerSceneRunners.HalfLength;
        foreach (var (obstacle, box, needed) in _hazards)
        {
            if (!obstacle.Owner.ActiveInHierarchy || obstacle.Owner.IsRemoved || _met.Contains(obstacle)) continue;
            float gap = obstacle.Position.X - box.Size.X / 2f - front;
            if (gap < -0.5f || gap > Player.Speed * LeadSeconds) continue;
            _met.Add(obstacle);
            bool paper = obstacle.Owner.GetComponent<NewsPaper>() is not null;
            return paper && !dodgePapers ? RunningState.Running : needed;
        }
        return RunningState.Running;
    }

    /// <summary>Uses the bonus a gift box brought once: the boost at once, a throw when it lands in front of the bot.</summary>
    private bool TryBonus()
    {
        int opened = _boxes.Count - BoxesLeft;
        if (opened <= _bonusesUsed) return false;
        foreach (var name in (ReadOnlySpan<string>)[RunnerSceneHud.BoostButtonName, RunnerSceneHud.BananaButtonName, RunnerSceneHud.PaperButtonName])
        {
            if (!Shown(name)) continue;
            bool throwLands = Bot.Transform.Position.X < Player.Transform.Position.X + 12f;
            if (name != RunnerSceneHud.BoostButtonName && !throwLands) return false;
            _bonusesUsed = opened;
            Host.ClickUi(name);
            return true;
        }
        return false;
    }
}
