using System.Numerics;

namespace PawHouse.Engine;

/// <summary>The canvases of the world, their draw order and the graphic raycaster.</summary>
public sealed partial class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<UIGraphic> _drawList = new();
    private readonly Dictionary<int, Picture> _inlineSprites = new();

    internal UiSystem(World world) => _world = world;

    /// <summary>Icons shown by "&lt;sprite index=N&gt;" in labels (22 the coin, 23 the crystal).</summary>
    public IReadOnlyDictionary<int, Picture> InlineSprites => _inlineSprites;
    public void SetInlineSprite(int index, Picture picture) => _inlineSprites[index] = picture;

    /// <summary>The front-most graphic under the pointer when it went down this frame, if any.</summary>
    public bool PointerOverUi { get; private set; }

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) _canvases.Add(c); }
    internal void Unregister(Canvas c) => _canvases.Remove(c);

    /// <summary>Every visible graphic, back to front: canvases by sort order, then depth-first order.</summary>
    public IReadOnlyList<UIGraphic> DrawList()
    {
        // Rebuilt on every call; the lists are reused so this allocates nothing.
        _drawList.Clear();
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled) Collect(_canvases[i].Owner, isCanvasRoot: true);
        return _drawList;
    }

    /// <summary>
    /// Insertion sort: stable, so canvases of equal order keep the order they came in, and cheap on a list that is
    /// almost always sorted already. Sort orders may change at any time, so it runs on every draw list.
    /// </summary>
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            for (; j >= 0 && _canvases[j].SortOrder > c.SortOrder; j--) _canvases[j + 1] = _canvases[j];
            _canvases[j + 1] = c;
        }
    }

    private void Collect(SceneObject o, bool isCanvasRoot)
    {
        if (!o.ActiveInHierarchy || (!isCanvasRoot && HasLiveCanvas(o))) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is UIGraphic g && g.IsActiveAndEnabled) _drawList.Add(g);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).Owner, isCanvasRoot: false);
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
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled && FindActive(_canvases[i].Owner, name) is { } found) return found;
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name && o.GetComponent<UIRect>() is not null) return o;
        for (int i = 0; i < o.Transform.ChildCount; i++)
            if (FindActive(o.Transform.GetChild(i).Owner, name) is { } f) return f;
        return null;
    }

    /// <summary>Every visible UI object (with a rect) in draw order, for the state dump.</summary>
    public void VisibleObjects(List<SceneObject> into)
    {
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled) CollectObjects(_canvases[i].Owner, into, isCanvasRoot: true);
    }

    private static void CollectObjects(SceneObject o, List<SceneObject> into, bool isCanvasRoot)
    {
        if (!o.ActiveInHierarchy || (!isCanvasRoot && HasLiveCanvas(o))) return;
        if (o.GetComponent<UIRect>() is not null) into.Add(o);
        for (int i = 0; i < o.Transform.ChildCount; i++) CollectObjects(o.Transform.GetChild(i).Owner, into, isCanvasRoot: false);
    }

    /// <summary>A live canvas inside another draws itself, at its own sort order.</summary>
    private static bool HasLiveCanvas(SceneObject o) => o.GetComponent<Canvas>() is { IsActiveAndEnabled: true };
}
