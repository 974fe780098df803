using PawHouse.Engine;

namespace PawHouse.Game.Secrets;

/// <summary>A secret effect, run when the food sequence of its scenario has been fed in order.</summary>
public abstract class Secret : Component
{
    public abstract void Execute();
}
