using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Moves its object along its own axes at the level speed.</summary>
public sealed class FreeMove : Component
{
    /// <summary>Direction and relative speed, in the object's own axes.</summary>
    internal Vector3 _direction;

    protected override void OnUpdate()
    {
        var step = _direction * (Time.DeltaTime * LevelSpeed.Speed);
        Transform.Position += Vector3.Transform(step, Transform.Rotation);
    }
}
