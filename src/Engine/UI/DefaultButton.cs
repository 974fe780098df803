namespace PawHouse.Engine;

/// <summary>
/// Enter or Space presses this object's button while it shows and nothing covers it (a menu opened over its panel
/// takes the keys as it takes the clicks), unless the player has moved the focus to a button with Tab.
/// </summary>
public sealed class DefaultButton : Component
{
    private readonly List<UIGraphic> _hits = new();

    protected internal override void OnUpdate()
    {
        var input = World.Input;
        if (!input.WentDown(Key.Enter) || World.Ui.FocusTookKey) return;
        if (Owner.GetComponent<UIButton>() is not { Interactable: true } button || Owner.GetComponent<UIRect>() is not { } rect) return;
        World.Ui.Raycast(rect.CanvasPosition, _hits);
        if (_hits.Count > 0 && IsMine(_hits[0].Owner)) button.Click();
    }

    private bool IsMine(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Owner == Owner) return true;
        return false;
    }
}
