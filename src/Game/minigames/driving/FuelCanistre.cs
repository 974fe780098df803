using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>A fuel canister on the course: whatever drives into it fills the tank, and it is gone from sight.</summary>
public sealed class FuelCanistre : Component
{
    /// <summary>The scene's sparkle, shown where the canister was, with the refuelling sound (both optional).</summary>
    internal PickupBurst? _burst;
    internal AudioClip? _sound;
    private bool _taken;

    protected override void OnTriggerEnter(Collider other)
    {
        // Two parts of the car may reach it in the same step; it counts once.
        if (_taken) return;
        _taken = true;
        Fuel.AddFuel();
        _burst?.PlayAt(Transform, _sound);
        // Only its look goes: freeing it would cost memory at every pick-up, and the trigger left behind counts no more.
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.SetActive(false);
    }

    /// <summary>Laid again further down the course: shown, and to be taken once more.</summary>
    internal void PutBack()
    {
        _taken = false;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.SetActive(true);
    }
}
