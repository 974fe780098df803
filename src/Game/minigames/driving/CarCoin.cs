using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>A coin on the course: three points to whatever drives into it, then it is gone from sight.</summary>
public sealed class CarCoin : Component
{
    private const int Points = 3;

    /// <summary>The scene's sparkle, shown where the coin was (optional).</summary>
    internal PickupBurst? _burst;
    private bool _taken;

    protected override void OnTriggerEnter(Collider other)
    {
        // Two parts of the car may reach it in the same step; it counts once.
        if (_taken) return;
        _taken = true;
        for (int i = 0; i < Points; i++) Score.AddScore();
        _burst?.PlayAt(Transform, null);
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
