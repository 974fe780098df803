using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The driver's body in the car: when it touches the ground (the car has tipped over) the run ends. Time keeps
/// running, so the car is seen coming to rest behind the end panel.
/// </summary>
public sealed class CarLumoBody : Component
{
    public const string GroundTag = "Ground";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != GroundTag) return;
        // A car rocking on its back touches the ground again and again; the open end panel has paid for it once.
        if (MiniGame.instance is not { } game || game._endPanel.ActiveSelf) return;
        game.EndGame();
    }
}
