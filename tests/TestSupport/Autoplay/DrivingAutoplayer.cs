using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Drives the car down the road (−X): gas held below a cruising speed, steering back to the road's middle line, and
/// a careful driver's eye on the next kicker: braked down to a safe speed before it and held there over it. Fuel
/// canisters on the road refill the tank as the car passes them. <see cref="Reckless"/> keeps the gas down all the way.
/// </summary>
public sealed class DrivingAutoplayer : IAutoplayer
{
    private const float SteerDeadZone = 0.05f;

    private Rigidbody? _car;
    private DrivingCourse? _course;

    public float CruiseSpeed { get; init; } = 14f;
    /// <summary>The speed to take a kicker at, for its height.</summary>
    public Func<float, float> KickerSpeed { get; init; } = height => 9f - 2f * height;
    /// <summary>Full gas, whatever lies ahead.</summary>
    public bool Reckless { get; init; }

    public string Description => Reckless ? "gas held down all the way, steer to the road's middle"
        : $"gas up to {CruiseSpeed} m/s, braked to a safe speed before each kicker, steer to the road's middle";

    public void BeforeFrame(World world, Hands hands)
    {
        _car ??= world.FindComponent<TavoRiding>()?.Owner.GetComponent<Rigidbody>();
        _course ??= world.FindComponent<DrivingCourse>();
        if (_car is null) return;
        var t = _car.Transform;
        float speed = _car.Velocity.Length();
        float target = Reckless ? float.PositiveInfinity : TargetSpeed(-t.Position.X, speed);
        hands.Hold(Key.Up, speed < target - 0.3f);
        hands.Hold(Key.Space, speed > target + 0.8f);
        // Aim down the road, pulled back toward z = 0.
        var want = Vector3.Normalize(new Vector3(-1f, 0f, -0.15f * t.Position.Z));
        var forward = t.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-4f) return;
        float turn = Vector3.Cross(Vector3.Normalize(forward), want).Y;
        hands.Hold(Key.Left, turn > SteerDeadZone);
        hands.Hold(Key.Right, turn < -SteerDeadZone);
    }

    /// <summary>Cruising, or slow enough for the kicker ahead by the time the car is on it.</summary>
    private float TargetSpeed(float distance, float speed)
    {
        if (_course is null || !_course.NextKicker(distance - StretchShape.KickerHalfLength - 2f, out float crest, out float height))
            return CruiseSpeed;
        float safe = KickerSpeed(height);
        float ahead = crest - StretchShape.KickerHalfLength - distance;
        // Room to brake at a gentle 5 m/s², and a little for the hand to get there.
        float room = MathF.Max(0f, speed * speed - safe * safe) / 10f + speed * 0.4f + 4f;
        return ahead < room ? safe : CruiseSpeed;
    }
}
