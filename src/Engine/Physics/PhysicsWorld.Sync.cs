namespace PawHouse.Engine;

/// <summary>
/// Structural changes: components register when enabled and leave when disabled or removed; the bodies are
/// rebuilt to match at one point, before a step or a ray cast, never while Jitter is stepping.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _rigidbodies = new();
    private readonly List<Rigidbody> _preparing = new();
    private readonly List<Collider> _preparingColliders = new();
    private bool _structureChanged;

    internal void MarkStructureChanged() => _structureChanged = true;

    internal void Register(Collider c)
    {
        if (c.Registered) return;
        c.Registered = true;
        // A collider coming back to a kept body keeps its shape unless it was changed meanwhile.
        if (c.Body is null) c.ShapeChanged = true;
        _colliders.Add(c);
        _structureChanged = true;
    }

    internal void Unregister(Collider c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        _colliders.Remove(c);
        _structureChanged = true;
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.Registered) return;
        rb.Registered = true;
        _rigidbodies.Add(rb);
        _structureChanged = true;
    }

    internal void Unregister(Rigidbody rb)
    {
        if (!rb.Registered) return;
        rb.Registered = false;
        _rigidbodies.Remove(rb);
        _structureChanged = true;
    }

    internal void Register(WheelCollider wheel) { _wheelSolver.Add(wheel); _structureChanged = true; }
    internal void Unregister(WheelCollider wheel) => _wheelSolver.Remove(wheel);

    /// <summary>Brings the bodies in line with the registered components.</summary>
    internal void Sync()
    {
        if (!_structureChanged) return;
        _structureChanged = false;
        DropLeavers();
        foreach (var rb in _rigidbodies)
        {
            if (rb.Body is not null) continue;
            if (rb.Kept is { } kept) Unpark(kept);
            else CreateBody(rb.Owner, rb);
        }
        foreach (var c in _colliders) Place(c);
        foreach (var body in _bodies)
        {
            if (body.ShapesDirty) body.Rebuild();
            else if (body.NeedsRefit) body.Refit();
        }
        _wheelSolver.Resolve();
    }

    private void DropLeavers()
    {
        for (int i = _parked.Count - 1; i >= 0; i--)
        {
            var kept = _parked[i];
            if (kept.Rigidbody is { } owner ? !Keeps(owner) : kept.Colliders.Count == 0 || !Keeps(kept.Colliders[0]))
                DestroyBody(kept);
        }
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            var body = _bodies[i];
            if (body.Rigidbody is { Registered: false } rb)
            {
                if (Keeps(rb)) Park(body);
                else DestroyBody(body);
                continue;
            }
            // A fixed body whose collider was switched off is kept for it.
            if (body.Rigidbody is null && body.Colliders is [{ Registered: false } solo] && Keeps(solo))
            {
                Park(body);
                continue;
            }
            var colliders = body.Colliders;
            for (int j = colliders.Count - 1; j >= 0; j--)
            {
                if (colliders[j].Registered) continue;
                colliders[j].Body = null;
                colliders[j].Attached = null;
                colliders.RemoveAt(j);
                body.ShapesDirty = true;
            }
            if (body.Rigidbody is null && colliders.Count == 0) DestroyBody(body);
        }
    }

    /// <summary>Puts a collider in its rigid body, or in a fixed body of its own.</summary>
    private void Place(Collider c)
    {
        var rb = c.Owner.GetComponentInParent<Rigidbody>();
        if (rb is { Body: null }) rb = null;
        c.Attached = rb;
        var home = rb is not null && c.CanJoinBody ? rb.Body : null;
        if (home is not null)
        {
            if (c.Body != home)
            {
                Leave(c);
                home.Colliders.Add(c);
                home.ShapesDirty = true;
                c.Body = home;
            }
        }
        else if (c.Body is { Parked: true, Rigidbody: null } kept) Unpark(kept);
        else if (c.Body is null || c.Body.Rigidbody is not null)
        {
            Leave(c);
            var solo = CreateBody(c.Owner, null);
            solo.Colliders.Add(c);
            c.Body = solo;
        }
        if (c.ShapeChanged)
        {
            c.ShapeChanged = false;
            c.Body!.ShapesDirty = true;
        }
    }

    /// <summary>
    /// Builds now the bodies of the rigid bodies and of the colliders without one in a switched-off object tree and
    /// keeps them aside, so that switching the objects on later in play makes nothing new (the tower's spare storeys,
    /// the home's money bags).
    /// </summary>
    public void Prepare(SceneObject root)
    {
        _preparing.Clear();
        root.GetComponentsInChildren(_preparing, includeInactive: true);
        foreach (var rb in _preparing)
        {
            if (rb.Registered || rb.Body is not null || rb.Kept is not null) continue;
            var body = CreateBody(rb.Owner, rb);
            _preparingColliders.Clear();
            rb.Owner.GetComponentsInChildren(_preparingColliders, includeInactive: true);
            foreach (var c in _preparingColliders)
            {
                if (c.Registered || c.Body is not null || !c.CanJoinBody || c.Owner.GetComponentInParent<Rigidbody>() != rb) continue;
                body.Colliders.Add(c);
                c.Body = body;
                c.Attached = rb;
                c.ShapeChanged = false;
            }
            body.Rebuild();
            Park(body);
        }
        _preparingColliders.Clear();
        root.GetComponentsInChildren(_preparingColliders, includeInactive: true);
        foreach (var c in _preparingColliders)
        {
            if (c.Registered || c.Body is not null || c.Owner.GetComponentInParent<Rigidbody>() is not null) continue;
            var solo = CreateBody(c.Owner, null);
            solo.Colliders.Add(c);
            c.Body = solo;
            c.ShapeChanged = false;
            solo.Rebuild();
            Park(solo);
        }
        // Room for them when they come in, so that the lists do not grow in play either.
        _rigidbodies.EnsureCapacity(_rigidbodies.Count + _parked.Count);
        _colliders.EnsureCapacity(_colliders.Count + _parked.Count);
        _bodies.EnsureCapacity(_bodies.Count + _parked.Count);
        _preparing.Clear();
        _preparingColliders.Clear();
    }

    private void Leave(Collider c)
    {
        if (c.Body is not { } body) return;
        c.Body = null;
        if (body.Rigidbody is null) DestroyBody(body);
        else
        {
            body.Colliders.Remove(c);
            body.ShapesDirty = true;
        }
    }
}
