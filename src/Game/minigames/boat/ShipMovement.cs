using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// Steering: the left and right keys (or buttons) move a look point one lane across; the boat glides after it at a
/// fixed sideways speed and swings its bow towards it.
/// </summary>
public sealed class ShipMovement : Component
{
    internal Transform _ship = null!;
    internal Transform _lookPoint = null!;
    internal float _shipSpeed;
    internal float _shipRotationSpeed;
    internal float _lookPointStep;

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.WentDown(Key.Left)) MoveLeft();
        if (input.WentDown(Key.Right)) MoveRight();
        Move();
    }

    public void MoveLeft()
    {
        var p = _lookPoint.Position;
        if (p.X > 1f - _lookPointStep) _lookPoint.Position = p with { X = p.X - _lookPointStep };
    }

    public void MoveRight()
    {
        var p = _lookPoint.Position;
        if (p.X < _lookPointStep - 1f) _lookPoint.Position = p with { X = p.X + _lookPointStep };
    }

    public void Move()
    {
        float dt = Time.DeltaTime;
        var ship = _ship.Position;
        var target = new Vector3(_lookPoint.Position.X, ship.Y, ship.Z);
        var toTarget = target - ship;
        float reach = _shipSpeed * dt;
        _ship.Position = toTarget.Length() <= reach ? target : ship + Vector3.Normalize(toTarget) * reach;

        var direction = _lookPoint.Position - _ship.Position;
        direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        var facing = Rotations.LookRotation(direction, Vector3.UnitY);
        float t = Math.Clamp(_shipRotationSpeed * dt, 0f, 1f);
        _ship.Rotation = Quaternion.Slerp(_ship.Rotation, facing, t);
    }
}
