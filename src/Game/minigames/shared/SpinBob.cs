using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// Makes a prop catch the eye where it stands: turns it about an axis and bobs it up and down about where it started.
/// It sits on the prop's look; the parent that holds the trigger never moves with it.
/// </summary>
public sealed class SpinBob : Component
{
    internal Vector3 _axis = Vector3.UnitY;
    internal float _degreesPerSecond = 90f;
    internal float _bobHeight = 0.15f;
    /// <summary>Radians per second of the bob's swing.</summary>
    internal float _bobSpeed = 3f;
    /// <summary>Swing phase per metre of the start position's world X, so that a row of props ripples.</summary>
    internal float _ripple;

    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _angle, _phase;

    protected override void OnStart()
    {
        _restPosition = Transform.LocalPosition;
        _restRotation = Transform.LocalRotation;
        _phase = Transform.Position.X * _ripple;
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        _angle += _degreesPerSecond * dt * MathF.PI / 180f;
        _phase += _bobSpeed * dt;
        Transform.LocalRotation = Quaternion.Concatenate(_restRotation, Quaternion.CreateFromAxisAngle(_axis, _angle));
        Transform.LocalPosition = _restPosition + new Vector3(0, MathF.Sin(_phase) * _bobHeight, 0);
    }
}
