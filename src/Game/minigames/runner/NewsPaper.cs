using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>A newspaper in the air: it wraps round the face of a runner that does not roll under it.</summary>
public sealed class NewsPaper : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var runner = other.Owner.GetComponent<Runner>();
        if (runner is not null && runner.RunningState != RunningState.Rolling) runner.MakeBlind();
    }
}
