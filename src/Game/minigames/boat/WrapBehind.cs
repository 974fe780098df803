using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>A sea tile that slides towards the camera forever: once past <see cref="_maxZ"/> it goes back one loop.</summary>
public sealed class WrapBehind : Component
{
    internal float _maxZ;
    internal float _span;

    protected override void OnLateUpdate()
    {
        var p = Transform.Position;
        if (p.Z > _maxZ) Transform.Position = p - new Vector3(0, 0, _span);
    }
}
