using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.Bench.Play;

/// <summary>
/// Races the player's dog: UP just before a hurdle or hay bale in its lane, DOWN just before a roll bar. The obstacles
/// are picked at the scene's first frame, so the list is gathered once after that.
/// </summary>
public sealed class RunnerPolicy : IPlayPolicy
{
    private const float ReactAhead = 3.2f;

    private readonly List<RunningObstacle> _obstacles = new();
    private Runner? _player;

    public string Description => "UP/DOWN before each obstacle in the player's lane";

    public void BeforeFrame(World world, InputDriver input)
    {
        if (world.Time.FrameCount < 1) return;
        if (_player is null) Gather(world);
        if (_player is null || _player.RunningState != RunningState.Running) return;
        float x = _player.Transform.Position.X;
        for (int i = 0; i < _obstacles.Count; i++)
        {
            var o = _obstacles[i];
            float ahead = o.Transform.Position.X - x;
            if (ahead < 0f || ahead > ReactAhead || !o.Owner.ActiveInHierarchy) continue;
            if (o.RunningState == RunningState.Jumping) Taps.Press(world, input, Key.Up);
            else if (o.RunningState == RunningState.Rolling) Taps.Press(world, input, Key.Down);
            return;
        }
    }

    private void Gather(World world)
    {
        var runners = new List<Runner>();
        world.FindComponents(runners);
        foreach (var r in runners)
            if (r.Owner.GetComponent<PlayerRunning>() is not null) _player = r;
        var all = new List<RunningObstacle>();
        world.FindComponents(all);
        // Only the player's lane matters; the bot has reflexes of its own.
        foreach (var o in all)
            if (Math.Abs(o.Transform.Position.Z - RunnerScene.PlayerLaneZ) < 0.5f) _obstacles.Add(o);
    }
}
