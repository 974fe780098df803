using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// How far down the road the car has come, in whole metres. The texts up to <see cref="_maxMetres"/> are made once,
/// so driving makes none; past them (a quarter of an hour at speed) each new metre makes its own.
/// </summary>
public sealed class DistanceMeter : Component
{
    internal Transform _car = null!;
    internal UILabel _label = null!;
    internal int _maxMetres = 10000;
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
        int metres = Math.Max((int)(_startX - _car.Position.X), 0);
        if (metres == _shown) return;
        _shown = metres;
        _label.Text = metres <= _maxMetres ? _texts[metres] : string.Format(CultureInfo.InvariantCulture, "{0} 米", metres);
    }
}
