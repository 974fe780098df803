using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

/// <summary>A bare world for physics tests, stepped one fixed step (0.02 s) per frame.</summary>
internal sealed class PhysicsScene
{
    public const float Step = GameTime.DefaultFixedStep;

    public World World { get; } = new(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 5, 1, 9, 0, 0)), new GameRandom(1));
    public PhysicsWorld Physics => World.Physics;

    /// <summary>A static box (a collider without a rigid body) with its top face at <paramref name="top"/>.</summary>
    public SceneObject Ground(float top = 0f, float size = 200f) =>
        Box("Ground", new Vector3(0, top - 0.5f, 0), new Vector3(size, 1, size));

    public SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var o = World.CreateObject(name);
        o.Layer = layer;
        o.Transform.Position = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return o;
    }

    public Rigidbody Body(SceneObject o, float mass = 1f, bool kinematic = false, bool gravity = true)
    {
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.IsKinematic = kinematic;
        rb.UseGravity = gravity;
        return rb;
    }

    public Rigidbody Ball(string name, Vector3 position, float radius = 0.5f, int layer = 0, bool gravity = true)
    {
        var o = World.CreateObject(name);
        o.Layer = layer;
        o.Transform.Position = position;
        o.AddComponent<SphereCollider>().Radius = radius;
        return Body(o, gravity: gravity);
    }

    public static EventLog Log(SceneObject o) => o.GetComponent<EventLog>() ?? o.AddComponent<EventLog>();

    public void Run(float seconds, Action? eachStep = null)
    {
        int steps = (int)MathF.Round(seconds / Step);
        for (int i = 0; i < steps; i++)
        {
            eachStep?.Invoke();
            World.Tick(Step);
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds; returns the seconds it took, or null if it never did.</summary>
    public float? RunUntil(Func<bool> done, float maxSeconds)
    {
        for (float t = 0; t <= maxSeconds; t += Step)
        {
            if (done()) return t;
            World.Tick(Step);
        }
        return null;
    }
}

/// <summary>Keeps every trigger entry and contact its object receives.</summary>
internal sealed class EventLog : Component
{
    public List<Collider> Entered { get; } = new();
    public List<Contact> Contacts { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Entered.Add(other);
    protected internal override void OnContact(Contact contact) => Contacts.Add(contact);
}
