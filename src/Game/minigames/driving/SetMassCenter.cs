using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>Moves the car body's centre of mass to a marker placed inside it: low down, so the car is hard to tip.</summary>
public sealed class SetMassCenter : Component
{
    internal Transform _massCenter = null!;
    internal Rigidbody _rigidbody = null!;

    protected override void OnStart() => _rigidbody.CenterOfMass = _massCenter.LocalPosition;
}
