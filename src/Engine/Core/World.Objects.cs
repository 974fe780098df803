/*
 * Keeps the scene tree's entry points: objects without a parent sit in _roots, and the rest are
 * reached through their transforms. Spawn wraps template building in a batch, so Register queues
 * components until the outermost EndBatch creates them. Searches walk the roots in list order and
 * return the first match, except FindComponents, which gathers from every root not yet removed.
 * Remove only queues; ApplyRemovals does the work late in the frame.
 */
namespace PawHouse.Engine;

/// <summary>Making, spawning, finding and removing scene objects; removals wait for the end of the frame.</summary>
public sealed partial class World
{
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var o = new SceneObject(this, name);
        if (parent is null) _roots.Add(o); else o.Transform.SetParent(parent);
        return o;
    }

    /// <summary>Builds a copy of a template under <paramref name="parent"/>; its components are created before this returns.</summary>
    public SceneObject Spawn(Template template, Transform? parent = null)
    {
        BeginBatch();
        SceneObject o;
        try
        {
            o = template.Build(this);
            // Parented inside the batch, so the creation callbacks already see the object in its
            // place in the tree.
            if (parent is not null) o.Transform.SetParent(parent);
        }
        finally { EndBatch(); }
        return o;
    }

    /// <summary>Between these, new components wait so that a whole tree is created together.</summary>
    public void BeginBatch() => _batchDepth++;

    public void EndBatch()
    {
        if (_batchDepth == 0) throw new InvalidOperationException("EndBatch without BeginBatch.");
        // Batches nest: going from depth 2 to 1 creates nothing, and going from 1 to 0 creates
        // everything waiting.
        if (--_batchDepth > 0) return;
        CreatePending();
    }

    public SceneObject? Find(string name)
    {
        foreach (var r in _roots)
            if (!r.IsRemoved && r.FindActiveDescendant(name) is { } found) return found;
        return null;
    }

    /// <summary>Finds by name including inactive objects.</summary>
    public SceneObject? FindAny(string name)
    {
        foreach (var r in _roots)
            if (!r.IsRemoved && r.FindDescendant(name) is { } found) return found;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var r in _roots)
            if (FindTag(r, tag) is { } f) return f;
        return null;
    }

    private static SceneObject? FindTag(SceneObject o, string tag)
    {
        // An inactive object ends the search of its whole branch.
        if (!o.ActiveInHierarchy) return null;
        if (o.Tag == tag) return o;
        foreach (var c in o.Transform.Children)
            if (FindTag(c.Owner, tag) is { } f) return f;
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in _roots)
            if (!r.IsRemoved && r.GetComponentInChildren<T>(includeInactive) is { } c) return c;
        return null;
    }

    /// <summary>
    /// Results go into the caller's list, which is not cleared here.
    /// </summary>
    public void FindComponents<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var r in _roots)
            if (!r.IsRemoved) r.GetComponentsInChildren(into, includeInactive);
    }

    public void Remove(SceneObject o)
    {
        if (o.IsRemoved || o.RemovalQueued) return;
        // The flag keeps a second request in the same frame from queuing the object twice.
        o.RemovalQueued = true;
        _removals.Add(o);
    }

    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);
    internal void SetRootIndex(SceneObject o, int index)
    {
        _roots.Remove(o);
        // Clamped after the removal, against the shorter list: with three roots, int.MaxValue
        // becomes 2 and the object lands last.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }
    /// <summary>
    /// Changes the list only; SetParent updates the transform's Parent between this call and
    /// AddRoot.
    /// </summary>
    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);
    internal void AddRoot(SceneObject o) => _roots.Add(o);
}
