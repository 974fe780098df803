using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>Keeps its object at a fixed offset from a target after every frame; its turn is left alone.</summary>
public sealed class CameraFollow : Component
{
    internal Transform _target = null!;
    internal Vector3 _offset;

    protected override void OnLateUpdate() => Transform.Position = _target.Position + _offset;
}
