using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Drives the car down the road (−X): gas held below a cruising speed, steering back to the road's middle line.
/// Fuel canisters on the road refill the tank as the car passes them.
/// </summary>
public sealed class DrivingAutoplayer : IAutoplayer
{
    private const float CruiseSpeed = 11f;
    private const float SteerDeadZone = 0.05f;

    private Rigidbody? _car;

    public string Description => $"gas up to {CruiseSpeed} m/s, steer to the road's middle";

    public void BeforeFrame(World world, Hands hands)
    {
        _car ??= world.FindComponent<TavoRiding>()?.Owner.GetComponent<Rigidbody>();
        if (_car is null) return;
        var t = _car.Transform;
        hands.Hold(Key.Up, _car.Velocity.Length() < CruiseSpeed);
        // Aim down the road, pulled back toward z = 0.
        var want = Vector3.Normalize(new Vector3(-1f, 0f, -0.15f * t.Position.Z));
        var forward = t.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-4f) return;
        float turn = Vector3.Cross(Vector3.Normalize(forward), want).Y;
        hands.Hold(Key.Left, turn > SteerDeadZone);
        hands.Hold(Key.Right, turn < -SteerDeadZone);
    }
}
