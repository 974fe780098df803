using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// Scenery that slides one way forever (hills past the flyer, sea tiles past the boat): once it has gone further than
/// <see cref="_limit"/> along <see cref="_travel"/>, it jumps one loop length back.
/// </summary>
public sealed class WrapAround : Component
{
    /// <summary>The unit direction the scenery slides in.</summary>
    internal Vector3 _travel;
    /// <summary>How far along <see cref="_travel"/> its world position may go.</summary>
    internal float _limit;
    /// <summary>The loop's length: how far back it jumps.</summary>
    internal float _span;

    protected override void OnLateUpdate()
    {
        var p = Transform.Position;
        if (Vector3.Dot(p, _travel) > _limit) Transform.Position = p - _travel * _span;
    }
}
