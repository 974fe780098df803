using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>The race camera: keeps its authored height and angle and follows the player down the track.</summary>
public sealed class RunnerCamera : Component
{
    internal Transform _target = null!;
    /// <summary>Where the camera sits from the target, in world axes.</summary>
    internal Vector3 _offset;

    protected override void OnLateUpdate() => Transform.Position = new Vector3(_target.Position.X, 0f, 0f) + _offset;
}
