using System.Numerics;

namespace PawHouse.Engine;

/// <summary>Pointer events: the raycaster's front-most hit gets downs, drags, ups and clicks, bubbling to its handlers.</summary>
public sealed partial class UiSystem
{
    private readonly List<UIGraphic> _hits = new();
    private readonly List<Component> _handlerScratch = new();
    private SceneObject? _pressed;

    /// <summary>
    /// A step of the world's frame: this frame's input as pointer events. It reads the input even while the game's
    /// time is held: what holds it (the pause menu, the advert card) is in front and takes the touches.
    /// </summary>
    internal void DispatchPointer()
    {
        var input = _world.Input.Overlay;
        var pos = _world.Input.PointerPosition;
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

    /// <summary>The nearest object, from <paramref name="o"/> up, with a live handler of that kind (one that has started).</summary>
    private static SceneObject? HandlerOwner<T>(SceneObject o) where T : class
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var comps = t.Owner.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && Ready(comps[i])) return t.Owner;
        }
        return null;
    }

    /// <summary>A component gets events only once it has started: before that its start has not set it up.</summary>
    private static bool Ready(Component c) => c.IsActiveAndEnabled && c.Started;

    private void Send<T>(SceneObject from, PointerEvent e) where T : class
    {
        var owner = HandlerOwner<T>(from);
        if (owner is null) return;
        _handlerScratch.Clear();
        var comps = owner.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && Ready(comps[i])) _handlerScratch.Add(comps[i]);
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
