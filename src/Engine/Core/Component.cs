using System.Collections;

namespace PawHouse.Engine;

/// <summary>
/// Behaviour attached to a scene object. Override the callbacks you need; the world calls each one at its
/// point in the frame and logs (never rethrows) what a callback throws.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Created, Started, Live;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public World World => Owner.World;
    public GameTime Time => Owner.World.Time;
    public bool IsRemoved { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled == value) return; _enabled = value; RefreshLive(); }
    }

    /// <summary>Enabled, on an active object, and not removed.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsRemoved && Owner.ActiveInHierarchy;

    internal void RefreshLive()
    {
        if (!Created) return;
        bool now = IsActiveAndEnabled;
        if (now == Live) return;
        Live = now;
        if (now) World.Dispatch(this, Callback.Enable);
        else
        {
            StopAllRoutines();
            World.Dispatch(this, Callback.Disable);
        }
    }

    /// <summary>When the component is created (its object's settings are already authored).</summary>
    protected internal virtual void OnCreate() { }
    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    /// <summary>After every frame's updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnRemoved() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnContact(Contact contact) { }

    // --- timed routines ---

    /// <summary>Runs an iterator until its first wait now, then continues it as its waits end.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Routines.Start(this, body);
    public void StopRoutine(Routine? routine) => routine?.Cancel();
    public void StopAllRoutines() => World.Routines.StopAll(this);

    // --- delayed calls by name ---

    /// <summary>Calls <paramref name="operation"/> after <paramref name="delay"/> scaled seconds; its name is the method's name.</summary>
    public void Invoke(Action operation, float delay) => World.DelayedCalls.Schedule(this, operation, delay, 0f);
    public void InvokeRepeating(Action operation, float delay, float interval) => World.DelayedCalls.Schedule(this, operation, delay, interval);
    public void CancelInvoke(string name) => World.DelayedCalls.Cancel(this, name);
    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);
    public bool IsInvoking(string name) => World.DelayedCalls.IsPending(this, name);

    // --- convenience ---

    public SceneObject SceneObject => Owner;
    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public void Log(string line) => World.Log.Info(line);
}

internal enum Callback { Create, Start, Update, FixedUpdate, LateUpdate, Enable, Disable, Remove, TriggerEnter, Contact }
