using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// Keyboard focus: Tab (Shift+Tab back) steps through the buttons the pointer could press now, in reading order, so
/// a panel over the screen keeps the focus among its own buttons; Enter or Space presses the focused one. A ring
/// shows which; a press of the pointer hands control back to it and the ring goes.
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>Rows of the reading order, in reference pixels: buttons whose centres are this close read left to right.</summary>
    private const float FocusRow = 48;
    public const int FocusRingSortOrder = 32000;

    private readonly List<UIButton> _focusable = new();
    private SceneObject? _ring;

    private UIButton? _focused;

    /// <summary>The button Enter and Space press, if the player has chosen one with Tab (and it still shows).</summary>
    public UIButton? Focused
    {
        get => _focused is { IsActiveAndEnabled: true } ? _focused : null;
        private set => _focused = value;
    }

    /// <summary>Whether Enter or Space pressed the focused button this frame: a panel's default button then leaves the key alone.</summary>
    public bool FocusTookKey { get; private set; }

    /// <summary>A step of the world's frame, after the pointer's: Tab, Shift+Tab, Enter and Space.</summary>
    internal void DispatchFocus()
    {
        FocusTookKey = false;
        var input = _world.Input.Overlay;
        // A focus that has gone (hidden, covered) stays gone: the panel opened again starts without a ring.
        if (input.PointerDown || (_focused is { } f && !CanFocus(f))) Focused = null;
        if (input.WentDown(Key.Tab)) StepFocus(back: input.IsHeld(Key.Shift));
        if (Focused is { } focused && (input.WentDown(Key.Enter) || input.WentDown(Key.Space)))
        {
            FocusTookKey = true;
            focused.Click();
        }
        ShowRing();
    }

    /// <summary>Moves the focus to the next (or previous) button that can take it now; the first when none has it.</summary>
    public void StepFocus(bool back = false)
    {
        FocusableButtons(_focusable);
        if (_focusable.Count == 0) { Focused = null; return; }
        int at = Focused is null ? -1 : _focusable.IndexOf(Focused);
        int next = at < 0 ? (back ? _focusable.Count - 1 : 0) : (at + (back ? -1 : 1) + _focusable.Count) % _focusable.Count;
        Focused = _focusable[next];
    }

    /// <summary>Every button the pointer could press now (shown, interactable, not covered at its centre), in reading order.</summary>
    public void FocusableButtons(List<UIButton> into)
    {
        into.Clear();
        var list = DrawList();
        for (int i = 0; i < list.Count; i++)
            if (ButtonOf(list[i].Owner) is { } b && !into.Contains(b)) into.Add(b); // a chunky button's parts are its children
        // Apart from the walk above: each check casts a ray, which makes the draw list again.
        into.RemoveAll(b => !CanFocus(b));
        into.Sort(static (a, b) =>
        {
            Vector2 ca = a.Owner.GetComponent<UIRect>()!.CanvasRect.Center, cb = b.Owner.GetComponent<UIRect>()!.CanvasRect.Center;
            int row = MathF.Floor(ca.Y / FocusRow).CompareTo(MathF.Floor(cb.Y / FocusRow));
            return row != 0 ? row : ca.X.CompareTo(cb.X);
        });
    }

    private bool CanFocus(UIButton b)
    {
        if (!b.Interactable || !b.IsActiveAndEnabled || !b.Started || b.Owner.GetComponent<UIRect>() is not { } rect) return false;
        var r = rect.CanvasRect;
        if (r.Width <= 0 || r.Height <= 0) return false;
        Raycast(r.Center, _hits);
        return _hits.Count > 0 && ButtonOf(_hits[0].Owner) == b;
    }

    private static UIButton? ButtonOf(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Owner.GetComponent<UIButton>() is { } b) return b;
        return null;
    }

    private void ShowRing()
    {
        if (Focused is null)
        {
            if (_ring is { IsRemoved: false }) _ring.SetActive(false);
            return;
        }
        if (_ring is null || _ring.IsRemoved) _ring = FocusRing.Build(_world);
        _ring.SetActive(true);
        _ring.GetComponent<FocusRing>()!.Around(Bounds(Focused.Owner, Focused.Owner.GetComponent<UIRect>()!.CanvasRect));
    }

    /// <summary>Everything the button shows (a chunky button's lip hangs below its rect), so the ring goes round all of it.</summary>
    private static Rect Bounds(SceneObject o, Rect r)
    {
        if (!o.ActiveInHierarchy) return r;
        if (o.GetComponent<UIGraphic>() is { IsActiveAndEnabled: true } g && g.DrawColor.A > 0 && g.Rect.CanvasRect is { Width: > 0, Height: > 0 } own)
        {
            float x = MathF.Min(r.X, own.X), y = MathF.Min(r.Y, own.Y);
            r = new Rect(x, y, MathF.Max(r.X + r.Width, own.X + own.Width) - x, MathF.Max(r.Y + r.Height, own.Y + own.Height) - y);
        }
        for (int i = 0; i < o.Transform.ChildCount; i++) r = Bounds(o.Transform.GetChild(i).Owner, r);
        return r;
    }
}
