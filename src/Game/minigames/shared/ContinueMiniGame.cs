using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The game-specific part of a continue: puts the game's own state back so play can go on.</summary>
public abstract class ContinueMiniGame : Component
{
    /// <summary>Called once by <see cref="MiniGame.Continue"/>.</summary>
    public virtual void Continue() { }
}
