using System.Numerics;
using Jitter2.Dynamics;
using JWorld = Jitter2.World;

namespace PawHouse.Engine;

/// <summary>
/// The world's physics: one Jitter world stepped at the engine's fixed step, after the fixed-step callbacks.
/// Each step: structural changes → transforms pushed in → wheels → simulation → poses written back →
/// trigger overlaps → contact and trigger events. Single-threaded, so a run repeats exactly.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepSystem
{
    private readonly World _world;
    private readonly JWorld _jitter;
    private readonly LayerFilter _layers = new();
    private readonly TriggerTracker _triggers;
    private readonly ContactTracker _contacts = new();
    private readonly WheelSolver _wheelSolver;
    private readonly List<PhysicsBody> _bodies = new();
    /// <summary>Bodies of switched-off objects, out of the simulation until their object is switched on again.</summary>
    private readonly List<PhysicsBody> _parked = new();

    internal PhysicsWorld(World world)
    {
        _world = world;
        // Two substeps: the engine's 0.02 s step is longer than Jitter likes for stacks.
        _jitter = new JWorld { BroadPhaseFilter = _layers, SubstepCount = 2, SolveMode = Jitter2.SolveMode.Deterministic };
        JitterRoom.Make(_jitter);
        _triggers = new TriggerTracker(_jitter, _layers);
        _wheelSolver = new WheelSolver(this);
        _jitter.PreSubStep += step =>
        {
            if (!_reserving) _wheelSolver.Substep(step.SubstepDt);
        };
    }

    private bool _reserving;

    /// <summary>Makes room for <paramref name="pairs"/> touching pairs at once, so a scene that meets more ground
    /// as it goes does not grow the contact storage in the middle of play. Call it while the scene is built.</summary>
    public void ReserveContacts(int pairs)
    {
        _reserving = true;
        try { ContactReserve.Make(_jitter, pairs); }
        finally { _reserving = false; }
    }

    /// <summary>Global gravity in units per second squared; it outlives scene loads.</summary>
    public Vector3 Gravity
    {
        get => _jitter.Gravity;
        set => _jitter.Gravity = value;
    }

    /// <summary>Whether objects on layers <paramref name="a"/> and <paramref name="b"/> collide and trigger each
    /// other. A scene sets its pairs; a scene load puts every pair back to colliding.</summary>
    public void SetLayerCollision(int a, int b, bool collide) => _layers.Set(a, b, collide);

    public bool GetLayerCollision(int a, int b) => _layers.Collide(a, b);

    void IFixedStepSystem.Step(float dt)
    {
        Sync();
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].PreStep(dt);
        _wheelSolver.Prepare();
        _jitter.Step(dt, multiThread: false);
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].WriteBack();
        // Fixed bodies under a moving object follow it now, so triggers see where it went.
        for (int i = 0; i < _bodies.Count; i++)
            if (_bodies[i].Rigidbody is null) _bodies[i].FollowTransform();
        _wheelSolver.Spin(dt);
        _triggers.Detect(_bodies);
        _contacts.Raise(_world);
        _triggers.Raise(_world);
    }

    void IFixedStepSystem.SceneUnloaded()
    {
        _layers.Reset();
        // The kept bodies of the old scene's switched-off objects go too.
        _structureChanged = true;
        Sync();
        _triggers.Clear();
        _contacts.Clear();
    }

    internal int LayerMaskOf(int layer) => _layers.MaskOf(layer);

    /// <summary>Bodies in the simulation, and those kept aside for switched-off objects.</summary>
    internal (int Live, int Kept) BodyCounts => (_bodies.Count, _parked.Count);

    private PhysicsBody CreateBody(SceneObject owner, Rigidbody? rigidbody)
    {
        var jitter = _jitter.CreateRigidBody();
        ContactReserve.SizeContactsOf(jitter);
        var body = new PhysicsBody(jitter, owner, rigidbody) { ShapesDirty = true };
        if (rigidbody is null) jitter.MotionType = MotionType.Static;
        else
        {
            rigidbody.Body = body;
            body.ApplyMotion();
            if (!rigidbody.IsKinematic)
            {
                jitter.Velocity = rigidbody.StoredVelocity;
                jitter.AngularVelocity = rigidbody.StoredAngularVelocity;
            }
        }
        jitter.BeginCollide += _contacts.OnBeginCollide;
        _bodies.Add(body);
        return body;
    }

    private void DestroyBody(PhysicsBody body)
    {
        foreach (var c in body.Colliders) { c.Body = null; c.Attached = null; }
        body.Colliders.Clear();
        if (body.Rigidbody is { } rb)
        {
            if (rb.Body == body) KeepMotion(rb, body);
            if (rb.Kept == body) rb.Kept = null;
        }
        body.Jitter.BeginCollide -= _contacts.OnBeginCollide;
        _jitter.Remove(body.Jitter);
        if (!_bodies.Remove(body)) _parked.Remove(body);
    }

    /// <summary>Keeps the body of a switched-off object, shapes and all, so switching it on again makes nothing new.</summary>
    private void Park(PhysicsBody body)
    {
        if (body.Rigidbody is { } rb)
        {
            KeepMotion(rb, body);
            rb.Kept = body;
        }
        body.Park();
        _bodies.Remove(body);
        _parked.Add(body);
    }

    private void Unpark(PhysicsBody body)
    {
        _parked.Remove(body);
        _bodies.Add(body);
        if (body.Rigidbody is { } rb)
        {
            rb.Kept = null;
            rb.Body = body;
        }
        body.Unpark();
        if (body.Rigidbody is { IsKinematic: false } moving)
        {
            body.Jitter.Velocity = moving.StoredVelocity;
            body.Jitter.AngularVelocity = moving.StoredAngularVelocity;
        }
        // Colliders switched off on their own while it was kept leave it now.
        var colliders = body.Colliders;
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].Registered) continue;
            colliders[i].Body = null;
            colliders[i].Attached = null;
            colliders.RemoveAt(i);
            body.ShapesDirty = true;
        }
    }

    private static void KeepMotion(Rigidbody rb, PhysicsBody body)
    {
        rb.StoredVelocity = body.Velocity;
        rb.StoredAngularVelocity = body.AngularVelocity;
        rb.Body = null;
    }

    /// <summary>Whether a switched-off component's body is kept: not when the component or its object is going.</summary>
    private static bool Keeps(Component c) => !c.IsRemoved && !c.Owner.IsRemoved;
}
