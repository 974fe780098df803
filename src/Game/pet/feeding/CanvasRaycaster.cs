using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// The graphic raycaster of one canvas: the raycast-target graphics of that canvas under a screen point,
/// front-most first. Where a canvas in front (an open shop, the pause menu, an advert) covers the point,
/// nothing below it is hit, so items cannot be picked or fed through a panel.
/// </summary>
public sealed class CanvasRaycaster : Component
{
    private readonly List<UIGraphic> _all = new();
    private Canvas? _canvas;

    public void Raycast(Vector2 point, List<UIGraphic> results)
    {
        results.Clear();
        _canvas ??= Owner.GetComponent<Canvas>();
        World.Ui.Raycast(point, _all);
        if (_all.Count == 0 || CanvasOf(_all[0]) != _canvas) return;
        for (int i = 0; i < _all.Count; i++)
            if (CanvasOf(_all[i]) == _canvas) results.Add(_all[i]);
    }

    /// <summary>The nearest live canvas above the graphic; a nested canvas draws on its own.</summary>
    private static Canvas? CanvasOf(UIGraphic graphic)
    {
        for (var t = graphic.Transform; t is not null; t = t.Parent)
            if (t.Owner.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas) return canvas;
        return null;
    }
}
