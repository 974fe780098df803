using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// Keeps the shown buttons of a row side by side and centred, so a hidden offer leaves no hole. It sits on an object
/// that is always active, so the row is laid out in the very frame its panel opens.
/// </summary>
public sealed class OfferRow : Component
{
    internal Transform _row = null!;
    internal float _spacing = 280f;
    private int _laidOut = -1;

    protected override void OnLateUpdate()
    {
        int shown = 0;
        for (int i = 0; i < _row.ChildCount; i++)
            if (_row.GetChild(i).Owner.ActiveSelf) shown++;
        if (shown == _laidOut) return;
        _laidOut = shown;
        float x = -(shown - 1) * _spacing / 2;
        for (int i = 0; i < _row.ChildCount; i++)
        {
            var child = _row.GetChild(i);
            if (!child.Owner.ActiveSelf) continue;
            child.LocalPosition = new Vector3(x, 0, child.LocalPosition.Z);
            x += _spacing;
        }
    }
}
