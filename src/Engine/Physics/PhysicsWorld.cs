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

    internal PhysicsWorld(World world)
    {
        _world = world;
        // Two substeps: the engine's 0.02 s step is longer than Jitter likes for stacks.
        _jitter = new JWorld { BroadPhaseFilter = _layers, SubstepCount = 2, SolveMode = Jitter2.SolveMode.Deterministic };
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
        Sync();
        _triggers.Clear();
        _contacts.Clear();
    }

    internal int LayerMaskOf(int layer) => _layers.MaskOf(layer);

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
        foreach (var c in body.Colliders) c.Body = null;
        body.Colliders.Clear();
        if (body.Rigidbody is { } rb && rb.Body == body)
        {
            rb.StoredVelocity = body.Velocity;
            rb.StoredAngularVelocity = body.AngularVelocity;
            rb.Body = null;
        }
        body.Jitter.BeginCollide -= _contacts.OnBeginCollide;
        _jitter.Remove(body.Jitter);
        _bodies.Remove(body);
    }
}
