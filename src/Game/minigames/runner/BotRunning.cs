using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The bot's reflexes, on a sensor that reaches ahead of its body: an obstacle coming up makes it jump or roll,
/// except one time in thirty, when it runs straight into it.
/// </summary>
public sealed class BotRunning : Component
{
    internal Runner _runner = null!;

    private bool _canOvercome => World.Random.Range(0, 30) > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        var obstacle = other.Owner.GetComponent<RunningObstacle>();
        if (obstacle is null || !_canOvercome) return;
        if (obstacle.RunningState == RunningState.Rolling) _runner.Roll();
        else if (obstacle.RunningState == RunningState.Jumping) _runner.Jump();
    }
}
