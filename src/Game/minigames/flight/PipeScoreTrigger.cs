using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>The gap of a pipe pair: the flyer entering it scores a point.</summary>
public sealed class PipeScoreTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // A gap touched in the step of a crash scores nothing: the run has ended.
        if (Time.TimeScale == 0f) return;
        var entered = other.AttachedRigidbody?.Owner ?? other.Owner;
        if (entered.GetComponent<Flying>() is not null) Score.AddScore();
    }
}
