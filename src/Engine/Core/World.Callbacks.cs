/*
 * Runs component callbacks so that an exception from one is reported through ReportError and the
 * caller carries on. Dispatch serves the lifecycle and per-frame callbacks, while Raise hands
 * trigger and contact events to the components of a single object. CallbackKinds finds by
 * reflection which per-frame callbacks a type overrides, and Create uses the answer to put a
 * component only into the update lists it needs.
 */
using System.Reflection;

namespace PawHouse.Engine;

/// <summary>Calls into components, each guarded: what one throws is reported and the rest still run.</summary>
public sealed partial class World
{
    /// <summary>
    /// Checks neither Live nor Started; Each and StartNew test the state first, and RemoveComponent
    /// clears Live before it sends Disable.
    /// </summary>
    internal void Dispatch(Component c, Callback cb)
    {
        try
        {
            switch (cb)
            {
                // TriggerEnter and Contact have no case because they carry arguments; Raise
                // delivers them.
                case Callback.Create: c.OnCreate(); break;
                case Callback.Start: c.OnStart(); break;
                case Callback.Update: c.OnUpdate(); break;
                case Callback.FixedUpdate: c.OnFixedUpdate(); break;
                case Callback.LateUpdate: c.OnLateUpdate(); break;
                case Callback.Enable: c.OnEnabled(); break;
                case Callback.Disable: c.OnDisabled(); break;
                case Callback.Remove: c.OnRemoved(); break;
            }
        }
        catch (Exception e) { ReportError(c, CallbackNames[(int)cb], e); }
    }

    /// <summary>Tells every component of <paramref name="target"/> that <paramref name="other"/> entered its trigger.</summary>
    public void RaiseTriggerEnter(SceneObject target, Collider other) => Raise(target, Callback.TriggerEnter, other, default);

    public void RaiseContact(SceneObject target, in Contact contact) => Raise(target, Callback.Contact, null, contact);

    private void Raise(SceneObject target, Callback cb, Collider? other, in Contact contact)
    {
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // Tested just before each call, so a component that an earlier handler switched off
            // gets nothing.
            if (!c.Live) continue;
            try
            {
                if (cb == Callback.TriggerEnter) c.OnTriggerEnter(other!);
                else c.OnContact(contact);
            }
            catch (Exception e) { ReportError(c, CallbackNames[(int)cb], e); }
        }
    }
}

internal static class CallbackKinds
{
    [Flags] internal enum Flags { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4 }

    private static readonly Dictionary<Type, Flags> Cache = new();

    /// <summary>
    /// Reflection runs once per type, then the cache answers. A type overriding OnUpdate and
    /// OnLateUpdate gives 1 | 4 = 5 and joins those two lists.
    /// </summary>
    internal static Flags Of(Type t)
    {
        // Worlds on other threads (parallel tests, the bench) share this cache.
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var f)) return f;
            f = Flags.None;
            if (Overrides(t, nameof(Component.OnUpdate))) f |= Flags.Update;
            if (Overrides(t, nameof(Component.OnFixedUpdate))) f |= Flags.FixedUpdate;
            if (Overrides(t, nameof(Component.OnLateUpdate))) f |= Flags.LateUpdate;
            return Cache[t] = f;
        }
    }

    /// <summary>
    /// The lookup yields the most derived version, so Component is the declaring type only while no
    /// subclass overrides the method.
    /// </summary>
    private static bool Overrides(Type t, string name) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component);
}
