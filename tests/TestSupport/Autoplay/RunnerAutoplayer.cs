using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Races the player's dog: a jump a moment before each hurdle or bale of its lane, a roll before each bar and
/// newspaper, and each bonus a gift box brings used once (the boost at once, a throw when it lands in front of the
/// bot). What the track holds is listed at the first look; the slots pick their variants before the first frame,
/// so all are listed and the shown ones are met.
/// </summary>
public sealed class RunnerAutoplayer : IAutoplayer
{
    /// <summary>How long before meeting an obstacle the dog moves: well inside the 0.8 s a move lasts.</summary>
    public const float LeadSeconds = 0.35f;

    private static readonly string[] BonusButtons =
        [RunnerSceneHud.BoostButtonName, RunnerSceneHud.BananaButtonName, RunnerSceneHud.PaperButtonName];

    private readonly List<Hazard> _hazards = new();
    private readonly List<MysteryBox> _boxes = new();
    private Runner? _player, _bot;
    private int _bonusesUsed;

    /// <summary>Rolls under the newspapers on the track; without, the dog runs into them.</summary>
    public bool DodgePapers { get; set; } = true;
    public bool UseBonuses { get; set; } = true;
    /// <summary>Obstacles to run into on purpose: the first ones met at full speed that ask for a jump or a roll.</summary>
    public int Misses { get; set; }
    public int Missed { get; private set; }
    /// <summary>Jumps and rolls with the race's own buttons instead of the UP and DOWN keys.</summary>
    public bool UseButtons { get; init; }

    public string Description => "UP/DOWN before each obstacle and newspaper of the player's lane" + (UseBonuses ? ", every bonus used once" : "")
        + (Misses > 0 ? $", {Misses} run into" : "");

    public void BeforeFrame(World world, Hands hands)
    {
        if (_player is null) Survey(world);
        if (UseBonuses && Bonus(world) is { } bonus)
        {
            hands.Click(bonus);
            return;
        }
        var needed = NextMove();
        if (needed == RunningState.Jumping)
        {
            if (UseButtons) hands.Click(RunnerSceneHud.JumpButtonName); else hands.Tap(Key.Up);
        }
        else if (needed == RunningState.Rolling)
        {
            if (UseButtons) hands.Click(RunnerSceneHud.RollButtonName); else hands.Tap(Key.Down);
        }
    }

    private void Survey(World world)
    {
        _player = world.Find(RunnerSceneRunners.PlayerName)!.GetComponent<Runner>()!;
        _bot = world.Find(RunnerSceneRunners.BotName)!.GetComponent<Runner>()!;
        var obstacles = new List<RunningObstacle>();
        world.FindComponents(obstacles, includeInactive: true);
        foreach (var o in obstacles)
            if (Math.Abs(o.Transform.Position.Z - RunnerScene.PlayerLaneZ) < 0.5f)
                _hazards.Add(new Hazard(o.Transform, o.GetComponent<BoxCollider>()!.Size.X / 2f, o.RunningState, Paper: false));
        var papers = new List<NewsPaper>();
        world.FindComponents(papers);
        foreach (var p in papers)
            _hazards.Add(new Hazard(p.Transform, p.GetComponent<BoxCollider>()!.Size.X / 2f, RunningState.Rolling, Paper: true));
        world.FindComponents(_boxes);
    }

    /// <summary>The move the next hazard asks for once it is close enough, and it is struck off; Running for none.</summary>
    private RunningState NextMove()
    {
        var player = _player!;
        if (player.RunningState != RunningState.Running) return RunningState.Running;
        float front = player.Transform.Position.X + RunnerSceneRunners.HalfLength;
        for (int i = 0; i < _hazards.Count; i++)
        {
            var hazard = _hazards[i];
            if (!hazard.At.Owner.ActiveInHierarchy || hazard.At.Owner.IsRemoved) continue;
            float gap = hazard.At.Position.X - hazard.HalfDepth - front;
            if (gap < -0.5f || gap > player.Speed * LeadSeconds) continue;
            _hazards.RemoveAt(i);
            if (hazard.Paper) return DodgePapers ? hazard.Needed : RunningState.Running;
            if (hazard.Needed != RunningState.Running && Missed < Misses && player.Speed >= player._maxSpeed)
            {
                Missed++;
                return RunningState.Running;
            }
            return hazard.Needed;
        }
        return RunningState.Running;
    }

    /// <summary>The button of a bonus a newly opened gift box brought, once it is worth using; null for none.</summary>
    private string? Bonus(World world)
    {
        int opened = 0;
        for (int i = 0; i < _boxes.Count; i++)
            if (_boxes[i].IsRemoved) opened++;
        if (opened <= _bonusesUsed) return null;
        foreach (var name in BonusButtons)
        {
            if (world.Ui.FindVisible(name) is null) continue;
            bool throwLands = _bot!.Transform.Position.X < _player!.Transform.Position.X + 12f;
            if (name != RunnerSceneHud.BoostButtonName && !throwLands) return null;
            _bonusesUsed = opened;
            return name;
        }
        return null;
    }

    private readonly record struct Hazard(Transform At, float HalfDepth, RunningState Needed, bool Paper);
}
