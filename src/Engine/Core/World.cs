namespace PawHouse.Engine;

/// <summary>
/// The running game: objects, components, time, scenes and services, advanced one frame at a time by the host
/// (<see cref="Tick"/> lists the steps of a frame). A subsystem gets a property here only when it is a step of the
/// frame or nearly every component needs it; every other service is registered by type in <see cref="Services"/>.
/// </summary>
public sealed partial class World
{
    private const float MaxFrameStep = 0.25f;

    private readonly List<SceneObject> _roots = new();
    private readonly List<Component> _pendingCreate = new();
    private readonly List<Component> _unstarted = new();
    private readonly List<Component> _updaters = new(), _fixedUpdaters = new(), _lateUpdaters = new();
    private readonly List<SceneObject> _removals = new();
    private readonly List<Action> _afterFirstScene = new();
    private readonly List<IFixedStepSystem> _fixedSystems = new();
    private int _batchDepth;
    private double _accumulator;
    private int? _pendingScene;
    private bool _firstSceneLoaded;
    private bool _deadInLists;

    public World(ISettingsStore store, IClock clock, GameRandom random, GameLog? log = null)
    {
        Store = store;
        Clock = clock;
        Random = random;
        Log = log ?? new GameLog();
        Saves = new SaveKeeper(store, Log);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Tweens = new TweenRunner(this);
    }

    public ISettingsStore Store { get; }
    /// <summary>Commits and checkpoints the store, and knows whether progress is being saved.</summary>
    public SaveKeeper Saves { get; }
    public IClock Clock { get; }
    public GameRandom Random { get; }
    public GameLog Log { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public SceneRegistry Scenes { get; } = new();
    public RoutineRunner Routines { get; }
    public DelayedCalls DelayedCalls { get; }
    public TweenRunner Tweens { get; }

    /// <summary>Frames per second the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public int ActiveSceneIndex { get; private set; } = -1;
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Raised for every error a component throws, after it is logged (crash reporting listens).</summary>
    public event Action<Exception, string>? ErrorReported;
    /// <summary>Raised after a scene has been built and its components created.</summary>
    public event Action<int>? SceneLoaded;
    /// <summary>Raised when a quit is asked for (the host closes the window).</summary>
    public event Action? QuitRequested;

    public void RequestQuit() => QuitRequested?.Invoke();

    // --- components ---

    internal void Register(Component c)
    {
        if (_batchDepth > 0) { _pendingCreate.Add(c); return; }
        Create(c);
    }

    private void CreatePending()
    {
        // Everything of the batch exists before any of it is created, and all are created before any starts.
        for (int i = 0; i < _pendingCreate.Count; i++) Create(_pendingCreate[i]);
        _pendingCreate.Clear();
    }

    private void Create(Component c)
    {
        // A spawn from inside a creation callback runs this list again; what is created stays created.
        if (c.IsRemoved || c.Created) return;
        var kinds = CallbackKinds.Of(c.GetType());
        if (kinds.HasFlag(CallbackKinds.Flags.Update)) _updaters.Add(c);
        if (kinds.HasFlag(CallbackKinds.Flags.FixedUpdate)) _fixedUpdaters.Add(c);
        if (kinds.HasFlag(CallbackKinds.Flags.LateUpdate)) _lateUpdaters.Add(c);
        _unstarted.Add(c);
        c.Created = true;
        Dispatch(c, Callback.Create);
        c.RefreshLive();
    }

    // --- the frame ---

    /// <summary>
    /// Advances the world by one frame of <paramref name="unscaledDelta"/> seconds. The host has put the frame's input
    /// in before and renders after; in between, always in this order:
    /// <list type="number">
    /// <item>pending scene load;</item>
    /// <item>creation and first-frame callbacks of new components, so that no input reaches a component before its start;</item>
    /// <item>pointer dispatch: the UI turns the input into downs, drags, ups and clicks;</item>
    /// <item>advert pump: due loads answer, the advert on screen counts down, queued advert events are delivered;</item>
    /// <item>audio: microphone capture, then playback positions;</item>
    /// <item>first-frame callbacks of what the steps above switched on;</item>
    /// <item>fixed steps, each: fixed-step callbacks, physics step with its trigger and contact events;</item>
    /// <item>per-frame callbacks;</item>
    /// <item>routines, delayed calls, tweens;</item>
    /// <item>after-frame callbacks;</item>
    /// <item>removals;</item>
    /// <item>settings store commit (and now and then a checkpoint).</item>
    /// </list>
    /// While the game's time is held (<see cref="GameTime.IsHeld"/>) the frame runs at time scale 0 and the game's
    /// reads of the input see nothing.
    /// </summary>
    public void Tick(float unscaledDelta)
    {
        var t = Time;
        t.UnscaledDeltaTime = unscaledDelta;
        t.FrameDeltaTime = Math.Clamp(unscaledDelta, 0f, MaxFrameStep) * t.EffectiveTimeScale;
        t.UnscaledTime += unscaledDelta;
        t.Time += t.FrameDeltaTime;
        t.FrameCount++;
        Input.Withheld = t.IsHeld;

        if (_pendingScene is { } next) LoadSceneNow(next);
        StartNew();
        _ui?.DispatchPointer();
        _ui?.DispatchFocus();
        _ads?.Pump();
        TickAudio(unscaledDelta);
        StartNew();
        RunFixedSteps();
        Each(_updaters, Callback.Update);
        Routines.Tick();
        DelayedCalls.Tick();
        Tweens.Tick(t.FrameDeltaTime);
        Each(_lateUpdaters, Callback.LateUpdate);
        ApplyRemovals();
        CommitStore();
    }

    private void StartNew()
    {
        // A component started here may create more; those start in this same pass.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            var c = _unstarted[i];
            if (c.Started || c.IsRemoved || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Dispatch(c, Callback.Start);
        }
        _unstarted.RemoveAll(static c => c.Started || c.IsRemoved);
    }

    private void RunFixedSteps()
    {
        var t = Time;
        _accumulator += t.FrameDeltaTime;
        while (t.FixedDeltaTime > 0 && _accumulator + GameTime.DueSlack >= t.FixedDeltaTime)
        {
            _accumulator -= t.FixedDeltaTime;
            t.InFixedStep = true;
            try
            {
                Each(_fixedUpdaters, Callback.FixedUpdate);
                foreach (var s in _fixedSystems) s.Step(t.FixedDeltaTime);
            }
            finally { t.InFixedStep = false; }
        }
    }

    private void Each(List<Component> list, Callback cb)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Live && c.Started) Dispatch(c, cb);
        }
    }

    public void AddFixedStepSystem(IFixedStepSystem system) => _fixedSystems.Add(system);

    private void ApplyRemovals()
    {
        for (int i = 0; i < _removals.Count; i++) RemoveNow(_removals[i]);
        _removals.Clear();
        // Scene loads remove objects too; their components leave the callback lists here, outside any loop over them.
        if (!_deadInLists) return;
        _deadInLists = false;
        _updaters.RemoveAll(static c => c.IsRemoved);
        _fixedUpdaters.RemoveAll(static c => c.IsRemoved);
        _lateUpdaters.RemoveAll(static c => c.IsRemoved);
    }

    private void RemoveNow(SceneObject o)
    {
        if (o.IsRemoved) return;
        for (int i = o.Transform.ChildCount - 1; i >= 0; i--) RemoveNow(o.Transform.GetChild(i).Owner);
        // Index loop: a removal callback may still add a component, which goes too.
        for (int i = 0; i < o.Components.Count; i++) RemoveComponent(o.Components[i]);
        o.IsRemoved = true;
        Tweens.KillAll(o);
        if (o.Transform.Parent is null) _roots.Remove(o);
        else o.Transform.LeaveParent();
    }

    private void RemoveComponent(Component c)
    {
        if (c.IsRemoved) return;
        if (c.Live) { c.Live = false; c.StopAllRoutines(); Dispatch(c, Callback.Disable); }
        c.IsRemoved = true;
        _deadInLists = true;
        DelayedCalls.CancelOwnedBy(c);
        Routines.StopAll(c);
        if (c.Created) Dispatch(c, Callback.Remove);
        ForgetErrors(c);
    }

    private void CommitStore() => Saves.EndOfFrame(Time.UnscaledTime);

    /// <summary>Finishes the frame's work at shutdown: pending removals and a last commit.</summary>
    public void Shutdown()
    {
        ApplyRemovals();
        Saves.Shutdown();
        CloseAudio();
    }
}

/// <summary>Engine work stepped with the fixed steps, after the fixed-step callbacks (physics).</summary>
public interface IFixedStepSystem
{
    void Step(float dt);
    /// <summary>The scene's objects are gone; drop whatever belonged to them.</summary>
    void SceneUnloaded();
}
