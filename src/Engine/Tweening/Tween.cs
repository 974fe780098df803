namespace PawHouse.Engine;

public enum TweenState { Waiting, Running, Done, Killed }

/// <summary>
/// A change of one value over a duration of scaled time. The start value is taken on the first step, so a
/// tween made in the same frame as another change starts from where that change left the value.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _elapsed;

    protected Tween(SceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
    }

    public SceneObject Target { get; }
    public float Duration { get; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public TweenState State { get; private set; } = TweenState.Waiting;
    public bool IsFinished => State is TweenState.Done or TweenState.Killed;
    /// <summary>Whether the runner holds it (from being added until the end of the frame it finished in).</summary>
    internal bool Listed { get; set; }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }
    public void Kill() { if (!IsFinished) State = TweenState.Killed; }

    /// <summary>Ends the tween at once as if its time were up: the end value, then the completion action.</summary>
    public void Complete()
    {
        if (IsFinished) return;
        if (State == TweenState.Waiting) Begin();
        Finish(Target.World);
    }

    /// <summary>Back to its beginning, to run again from the value there is then.</summary>
    internal void Rewind()
    {
        State = TweenState.Waiting;
        _elapsed = 0f;
    }

    protected abstract void Begin();
    protected abstract void Apply(float eased);

    internal void Step(World world, float dt)
    {
        if (IsFinished) return;
        if (State == TweenState.Waiting) { Begin(); State = TweenState.Running; }
        _elapsed += dt;
        if (_elapsed >= Duration) { Finish(world); return; }
        Apply(Easing.Evaluate(Ease, _elapsed / Duration));
    }

    private void Finish(World world)
    {
        Apply(1f);
        State = TweenState.Done;
        if (_onComplete is { } done) world.Guarded(null, done);
    }
}

/// <summary>Steps every tween once a frame and drops those whose target was removed.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    // Room for a busy screen's tweens, so that one more starting in play does not grow the list.
    private readonly List<Tween> _tweens = new(64);

    internal TweenRunner(World world) => _world = world;

    public int Count => _tweens.Count;

    /// <summary>Runs <paramref name="tween"/> from its beginning. A tween made ahead and kept (so that starting it in
    /// play allocates nothing) may be added again whenever it is to run again; one still running starts over.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.Rewind();
        if (tween.Listed) return tween;
        tween.Listed = true;
        _tweens.Add(tween);
        return tween;
    }

    public void KillAll(SceneObject target)
    {
        foreach (var t in _tweens)
            if (t.Target == target) t.Kill();
    }

    /// <summary>Ends every running tween of <paramref name="target"/> at its end value, as <see cref="Tween.Complete"/> does.</summary>
    public void CompleteAll(SceneObject target)
    {
        // A completion action may start new tweens; those are not ended here.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            if (_tweens[i].Target == target) _tweens[i].Complete();
    }

    internal void Tick(float dt)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Target.IsRemoved) t.Kill();
            else t.Step(_world, dt);
        }
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsFinished) t.Listed = false;
            else _tweens[kept++] = t;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
