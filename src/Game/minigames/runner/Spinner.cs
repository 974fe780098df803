/*
 * Advances an angle and a phase by frame time and writes both to the local transform.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>Turns and bobs a prop's look (a mystery box, a flying newspaper); its trigger never moves.</summary>
public sealed class Spinner : Component
{
    internal float _degreesPerSecond = 90f;
    internal float _bobHeight = 0.15f;
    internal float _bobSpeed = 3f;
    internal Vector3 _axis = Vector3.UnitY;

    /// <summary>
    /// The bob is an offset from this start position, so rounding never builds up, and any other
    /// change to the local position is overwritten on the next update.
    /// </summary>
    private Vector3 _rest;
    private float _angle, _phase;

    protected override void OnStart() => _rest = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        _angle += _degreesPerSecond * dt * MathF.PI / 180f;
        _phase += _bobSpeed * dt;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(_axis, _angle);
        Transform.LocalPosition = _rest + new Vector3(0, MathF.Sin(_phase) * _bobHeight, 0);
    }
}
