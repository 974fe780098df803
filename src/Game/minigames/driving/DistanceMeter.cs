using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>How far down the road the car has come, in whole metres. The texts are made once, so driving makes none.</summary>
public sealed class DistanceMeter : Component
{
    internal Transform _car = null!;
    internal UILabel _label = null!;
    internal int _maxMetres = 2000;
    private string[] _texts = [];
    private float _startX;
    private int _shown = -1;

    protected override void OnStart()
    {
        _startX = _car.Position.X;
        _texts = new string[_maxMetres + 1];
        for (int i = 0; i <= _maxMetres; i++) _texts[i] = string.Format(CultureInfo.InvariantCulture, "{0} 米", i);
        Show();
    }

    protected override void OnUpdate() => Show();

    private void Show()
    {
        // The road runs along −X.
        int metres = Math.Clamp((int)(_startX - _car.Position.X), 0, _maxMetres);
        if (metres == _shown) return;
        _shown = metres;
        _label.Text = _texts[metres];
    }
}
