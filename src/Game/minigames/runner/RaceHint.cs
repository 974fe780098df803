using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>The how-to line at the start of a race: it goes at the player's first jump or roll, or after a while.</summary>
public sealed class RaceHint : Component
{
    internal Runner _runner = null!;
    internal float _seconds = 5f;

    private float _shown;

    protected override void OnUpdate()
    {
        _shown += Time.DeltaTime;
        if (_shown >= _seconds || _runner.RunningState != RunningState.Running) Owner.SetActive(false);
    }
}
