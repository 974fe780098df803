using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>The flyer: hangs still until the first tap, each tap throws it up, an obstacle ends the run.</summary>
public sealed class Flying : Component
{
    public const string ObstacleTag = "Obstacle";

    private Rigidbody _rigidbody = null!;
    internal float _force;

    protected override void OnStart() => _rigidbody = GetComponent<Rigidbody>()!;

    /// <summary>Bound to the scene's tap control. The push is the same whatever the fall speed was.</summary>
    public void Jump()
    {
        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AddForce(_force * Vector3.UnitY);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != ObstacleTag) return;
        // A second obstacle touched in the same step belongs to the crash already counted.
        if (Time.TimeScale == 0f) return;
        Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
    }
}
