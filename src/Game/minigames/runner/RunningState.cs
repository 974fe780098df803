namespace PawHouse.Game.MiniGames.Runner;

/// <summary>What a runner is doing; on an obstacle, how it must be passed.</summary>
public enum RunningState
{
    Running = 0,
    Jumping = 1,
    Rolling = 2,
}
