namespace PawHouse.Engine;

/// <summary>A named thing in a scene: a transform, a tag, a physics layer and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Physics layer 0–31.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public bool IsRemoved { get; internal set; }
    internal bool RemovalQueued { get; set; }
    public bool KeptAcrossLoads { get; internal set; }
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeSelf && !IsRemoved && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    /// <summary>The object's display text, as shown in logs and used in some stored keys.</summary>
    public override string ToString() => Name + " (SceneObject)";

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool was = ActiveInHierarchy;
        _activeSelf = active;
        OnHierarchyActiveChanged(was);
    }

    /// <summary>Switches every object of a group on or off, as a room or a set of buttons.</summary>
    public static void SetAllActive(IReadOnlyList<SceneObject> objects, bool active)
    {
        for (int i = 0; i < objects.Count; i++) objects[i].SetActive(active);
    }

    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        bool now = ActiveInHierarchy;
        if (now == wasActive) return;
        // Index loops: an enable callback may add a component or a child while this runs.
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshLive();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (child._activeSelf) child.OnHierarchyActiveChanged(wasActive);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    private void Attach(Component c)
    {
        if (c.Owner is not null) throw new InvalidOperationException("The component already belongs to an object.");
        c.Owner = this;
        _components.Add(c);
        World.Register(c);
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsRemoved) return t;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Owner.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsRemoved) into.Add(t);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.Owner.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Finds a descendant (or this object) by name, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (Name == name) return this;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Owner.FindDescendant(name) is { } found) return found;
        return null;
    }

    /// <summary>Like <see cref="FindDescendant"/>, but skips inactive objects and everything under them.</summary>
    internal SceneObject? FindActiveDescendant(string name)
    {
        if (!_activeSelf) return null;
        if (Name == name) return this;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Owner.FindActiveDescendant(name) is { } found) return found;
        return null;
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Remove() => World.Remove(this);

    /// <summary>Keeps this root object alive when another scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent is not null) Transform.SetParent(null, keepWorld: true);
        KeptAcrossLoads = true;
    }
}
