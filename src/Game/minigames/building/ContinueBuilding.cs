using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>After a continue, a fresh block hangs on the hook; the tower and the score stay.</summary>
public sealed class ContinueBuilding : ContinueMiniGame
{
    internal BuildingRope _rope = null!;

    public override void Continue() => _rope.CreateNewPart();
}
