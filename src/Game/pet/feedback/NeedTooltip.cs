using System.Globalization;
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;

namespace PawHouse.Game.Pet.Feedback;

/// <summary>
/// The need bars carry only an icon; with the pointer resting on one, a tip under it names the need and gives its
/// value in per cent. Only the front-most graphic counts, so a panel over the bars hides the tip.
/// </summary>
public sealed class NeedTooltip : Component
{
    internal StatsBar[] _bars = [];
    internal string[] _names = [];
    internal Transform _tip = null!;
    internal UILabel _text = null!;
    /// <summary>Where the tip sits relative to the bar it explains.</summary>
    internal Vector2 _offset;

    private readonly List<UIGraphic> _hits = new();
    // Texts made once per bar and value, so hovering formats nothing it has shown before.
    private string?[][] _texts = [];

    protected override void OnStart()
    {
        _texts = new string?[_bars.Length][];
        for (int i = 0; i < _bars.Length; i++) _texts[i] = new string?[101];
        _tip.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        int bar = Hovered();
        bool show = bar >= 0;
        if (_tip.Owner.ActiveSelf != show) _tip.Owner.SetActive(show);
        if (!show) return;
        var at = _bars[bar].Transform.Position;
        _tip.Position = new Vector3(at.X + _offset.X, at.Y + _offset.Y, at.Z);
        _text.Text = Text(bar, (int)MathF.Round(_bars[bar].Value * 100));
    }

    /// <summary>The bar under the pointer's front-most graphic, or -1.</summary>
    private int Hovered()
    {
        World.Ui.Raycast(World.Input.PointerPosition, _hits);
        if (_hits.Count == 0) return -1;
        var hit = _hits[0].Owner;
        for (int i = 0; i < _bars.Length; i++)
        {
            var owner = _bars[i].Owner;
            if (hit == owner || hit.Transform.Parent == owner.Transform) return i;
        }
        return -1;
    }

    private string Text(int bar, int percent) =>
        _texts[bar][percent] ??= string.Format(CultureInfo.InvariantCulture, "{0} {1}%", _names[bar], percent);
}
