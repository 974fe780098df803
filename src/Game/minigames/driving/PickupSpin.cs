using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>Turns a pick-up's model about the vertical and lets it float up and down, so it catches the eye.</summary>
public sealed class PickupSpin : Component
{
    internal float _degreesPerSecond = 120f;
    internal float _bob = 0.12f;
    private float _phase;
    private Vector3 _rest;

    protected override void OnStart()
    {
        _rest = Transform.LocalPosition;
        // Neighbours start at different points of the swing, so a row of coins ripples.
        _phase = _rest.X * 0.7f + Transform.Position.X * 0.35f;
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        _phase += dt * 3f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _degreesPerSecond * dt * MathF.PI / 180f);
        Transform.LocalRotation = Quaternion.Concatenate(Transform.LocalRotation, turn);
        Transform.LocalPosition = _rest + new Vector3(0f, MathF.Sin(_phase) * _bob, 0f);
    }
}
