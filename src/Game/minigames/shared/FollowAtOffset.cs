using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// Keeps its object at a fixed offset from a target after every frame, following only the target's axes that
/// <see cref="_axes"/> keeps (1) and staying put along the others (0); its turn is left alone.
/// </summary>
public class FollowAtOffset : Component
{
    internal Transform _target = null!;
    internal Vector3 _offset;
    internal Vector3 _axes = Vector3.One;

    protected override void OnLateUpdate() => Transform.Position = _target.Position * _axes + _offset;
}
