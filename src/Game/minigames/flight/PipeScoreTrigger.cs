using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// The gap of a pipe pair: the flyer entering it scores a point, once the physics step it came in has passed without a
/// crash. A crash that touches a pipe and its gap in the same step scores nothing, whichever trigger was told first.
/// </summary>
public sealed class PipeScoreTrigger : Component
{
    private bool _entered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Time.TimeScale == 0f) return;
        var entered = other.AttachedRigidbody?.Owner ?? other.Owner;
        if (entered.GetComponent<Flying>() is not null) _entered = true;
    }

    // The next step's start, or the frame's updates after its last step: whichever comes first settles the point.
    protected override void OnFixedUpdate() => Settle();

    protected override void OnUpdate() => Settle();

    private void Settle()
    {
        if (!_entered) return;
        _entered = false;
        // The crash stops time in the step it happens; its end freezes the score as it was before the step.
        if (Time.TimeScale != 0f) Score.AddScore();
    }
}
