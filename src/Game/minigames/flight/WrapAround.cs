using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>Scenery that slides left forever: once past <see cref="_minX"/> it jumps one loop length to the right.</summary>
public sealed class WrapAround : Component
{
    internal float _minX;
    internal float _span;

    protected override void OnLateUpdate()
    {
        var p = Transform.Position;
        if (p.X < _minX) Transform.Position = p + new Vector3(_span, 0, 0);
    }
}
