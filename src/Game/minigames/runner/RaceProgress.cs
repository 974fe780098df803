using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>The strip at the top of the race screen: where each runner is between the start and the finish.</summary>
public sealed class RaceProgress : Component
{
    internal Transform _player = null!;
    internal Transform _bot = null!;
    internal float _startX;
    internal float _finishX;
    internal Transform _playerMarker = null!;
    internal Transform _botMarker = null!;
    /// <summary>Left end and length of the strip, in its canvas parent's pixels.</summary>
    internal float _barLeft;
    internal float _barLength;

    protected override void OnLateUpdate()
    {
        Place(_playerMarker, _player.Position.X);
        Place(_botMarker, _bot.Position.X);
    }

    private void Place(Transform marker, float x)
    {
        float done = Math.Clamp((x - _startX) / (_finishX - _startX), 0f, 1f);
        var p = marker.LocalPosition;
        marker.LocalPosition = new Vector3(_barLeft + done * _barLength, p.Y, p.Z);
    }
}
