using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>The player's controls of their runner: the jump and roll buttons on screen, and UP and DOWN.</summary>
public sealed class PlayerRunning : Component, IRunnerPlayer
{
    internal UIButton _jumpButton = null!;
    internal UIButton _rollButton = null!;
    internal Runner _playerRunner = null!;

    protected override void OnStart()
    {
        _jumpButton.AddListener(_playerRunner.Jump);
        _rollButton.AddListener(_playerRunner.Roll);
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.WentDown(Key.Up)) _playerRunner.Jump();
        if (input.WentDown(Key.Down)) _playerRunner.Roll();
    }
}
