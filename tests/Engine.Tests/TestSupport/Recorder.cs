namespace PawHouse.Engine.Tests.TestSupport;

/// <summary>
/// Writes "name.callback" into a shared list for every callback it gets, so a test can read the order of a frame.
/// A hook lets the test act inside a callback; <see cref="Throws"/> makes one callback fail instead.
/// </summary>
public sealed class Recorder(string name, List<string> calls) : Component
{
    public string Name => name;
    /// <summary>The callback ("create", "start", "update", "fixed", "late", "enabled") that throws.</summary>
    public string? Throws { get; set; }
    public Action<Recorder>? WhenCreated { get; set; }
    public Action<Recorder>? WhenStarted { get; set; }
    public Action<Recorder>? WhenUpdated { get; set; }
    public Action<Recorder>? WhenEnabled { get; set; }

    protected internal override void OnCreate() { Note("create"); WhenCreated?.Invoke(this); }
    protected internal override void OnStart() { Note("start"); WhenStarted?.Invoke(this); }
    protected internal override void OnUpdate() { Note("update"); WhenUpdated?.Invoke(this); }
    protected internal override void OnFixedUpdate() => Note("fixed");
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnEnabled() { Note("enabled"); WhenEnabled?.Invoke(this); }
    protected internal override void OnDisabled() => Note("disabled");
    protected internal override void OnRemoved() => Note("removed");

    private void Note(string callback)
    {
        if (Throws == callback) throw new InvalidOperationException($"{name} fails in {callback}");
        calls.Add(name + "." + callback);
    }
}
