using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// Lays the active children of its object out in rows of equal cells, in child order, centred on the object.
/// Hidden children leave no gap, so the grid closes up when a button goes away.
/// </summary>
public sealed class ShopGridLayout : Component
{
    internal int _columns = 5;
    internal Vector2 _cellSize = new(170, 196);
    internal Vector2 _spacing = new(18, 18);

    protected override void OnLateUpdate() => Arrange();

    public void Arrange()
    {
        var t = Transform;
        int active = 0;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).Owner.ActiveSelf) active++;
        if (active == 0) return;
        int rows = (active + _columns - 1) / _columns;
        var step = _cellSize + _spacing;
        float top = -(rows - 1) * step.Y / 2f;
        int slot = 0;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.Owner.ActiveSelf) continue;
            int row = slot / _columns, col = slot % _columns;
            int inRow = Math.Min(_columns, active - row * _columns);
            float left = -(inRow - 1) * step.X / 2f;
            child.LocalPosition = new Vector3(left + col * step.X, top + row * step.Y, child.LocalPosition.Z);
            slot++;
        }
    }
}
