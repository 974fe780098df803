using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// The canvases of the world, their draw order, the graphic raycaster and the pointer events it sends to
/// buttons, sliders and other handlers.
/// </summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<UIGraphic> _drawList = new();
    private readonly List<UIGraphic> _hits = new();
    private readonly List<Component> _handlerScratch = new();
    private readonly Dictionary<int, Picture> _inlineSprites = new();
    private bool _drawListDirty = true;
    private SceneObject? _pressed;

    internal UiSystem(World world)
    {
        _world = world;
        world.InputReady += ProcessPointer;
    }

    /// <summary>Icons shown by "&lt;sprite index=N&gt;" in labels (22 the coin, 23 the crystal).</summary>
    public IReadOnlyDictionary<int, Picture> InlineSprites => _inlineSprites;
    public void SetInlineSprite(int index, Picture picture) => _inlineSprites[index] = picture;

    /// <summary>The front-most graphic under the pointer when it went down this frame, if any.</summary>
    public bool PointerOverUi { get; private set; }

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) _canvases.Add(c); _drawListDirty = true; }
    internal void Unregister(Canvas c) { _canvases.Remove(c); _drawListDirty = true; }

    /// <summary>Every visible graphic, back to front: canvases by sort order, then depth-first order.</summary>
    public IReadOnlyList<UIGraphic> DrawList()
    {
        // Rebuilt each frame while the UI changes shape; the lists are reused so this allocates nothing.
        _drawList.Clear();
        if (_drawListDirty) { _canvases.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder)); _drawListDirty = false; }
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled) Collect(c.Owner);
        return _drawList;
    }

    private void Collect(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is UIGraphic g && g.IsActiveAndEnabled) _drawList.Add(g);
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].Owner);
    }

    /// <summary>The graphic raycaster: every raycast-target graphic under the point, front-most first.</summary>
    public void Raycast(Vector2 point, List<UIGraphic> results)
    {
        results.Clear();
        var list = DrawList();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var g = list[i];
            if (g.RaycastTarget && g.Rect.CanvasRect.Contains(point)) results.Add(g);
        }
    }

    /// <summary>The first visible UI object with this name, searching every canvas.</summary>
    public SceneObject? FindVisible(string name)
    {
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && FindActive(c.Owner, name) is { } found) return found;
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name && o.GetComponent<UIRect>() is not null) return o;
        foreach (var ch in o.Transform.Children)
            if (FindActive(ch.Owner, name) is { } f) return f;
        return null;
    }

    /// <summary>Every visible UI object (with a rect) in draw order, for the state dump.</summary>
    public void VisibleObjects(List<SceneObject> into)
    {
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled) CollectObjects(c.Owner, into);
    }

    private static void CollectObjects(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<UIRect>() is not null) into.Add(o);
        foreach (var ch in o.Transform.Children) CollectObjects(ch.Owner, into);
    }

    private void ProcessPointer()
    {
        var input = _world.Input;
        var pos = input.PointerPosition;
        if (input.PointerDown)
        {
            Raycast(pos, _hits);
            PointerOverUi = _hits.Count > 0;
            var hit = _hits.Count > 0 ? _hits[0] : null;
            _pressed = hit?.Owner;
            if (hit is not null) Send<IPointerDownHandler>(hit.Owner, new PointerEvent(pos, hit));
        }
        else if (input.PointerHeld && _pressed is { IsRemoved: false })
        {
            Send<IDragHandler>(_pressed, new PointerEvent(pos, null));
        }
        if (input.PointerUp)
        {
            Raycast(pos, _hits);
            var hit = _hits.Count > 0 ? _hits[0] : null;
            var e = new PointerEvent(pos, hit);
            if (_pressed is { IsRemoved: false } pressed)
            {
                Send<IPointerUpHandler>(pressed, e);
                var clickTarget = HandlerOwner<IPointerClickHandler>(pressed);
                if (hit is not null && clickTarget is not null && HandlerOwner<IPointerClickHandler>(hit.Owner) == clickTarget && clickTarget.ActiveInHierarchy)
                    Send<IPointerClickHandler>(clickTarget, e);
            }
            _pressed = null;
        }
        if (!input.PointerHeld && !input.PointerUp) PointerOverUi = false;
    }

    /// <summary>The nearest object, from <paramref name="o"/> up, with a live handler of that kind.</summary>
    private static SceneObject? HandlerOwner<T>(SceneObject o) where T : class
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            foreach (var c in t.Owner.Components)
                if (c is T && c.IsActiveAndEnabled) return t.Owner;
        return null;
    }

    private void Send<T>(SceneObject from, PointerEvent e) where T : class
    {
        var owner = HandlerOwner<T>(from);
        if (owner is null) return;
        _handlerScratch.Clear();
        foreach (var c in owner.Components)
            if (c is T && c.IsActiveAndEnabled) _handlerScratch.Add(c);
        foreach (var c in _handlerScratch)
        {
            try
            {
                switch (c)
                {
                    case IPointerDownHandler d when typeof(T) == typeof(IPointerDownHandler): d.OnPointerDown(e); break;
                    case IPointerUpHandler u when typeof(T) == typeof(IPointerUpHandler): u.OnPointerUp(e); break;
                    case IPointerClickHandler k when typeof(T) == typeof(IPointerClickHandler): k.OnPointerClick(e); break;
                    case IDragHandler g when typeof(T) == typeof(IDragHandler): g.OnDrag(e); break;
                }
            }
            catch (Exception ex) { _world.ReportError(c, typeof(T).Name, ex); }
        }
    }
}
