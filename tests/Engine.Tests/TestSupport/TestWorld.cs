namespace PawHouse.Engine.Tests.TestSupport;

/// <summary>A world on a manual clock and an in-memory store, stepped by hand at 1/60 s a frame.</summary>
public sealed class TestWorld
{
    public const float Frame = FrameStepper.FrameSeconds;

    public TestWorld(bool recordCommits = false)
    {
        World = new World(new SpyStore(Calls, recordCommits), new ManualClock(new DateTime(2024, 5, 1, 9, 0, 0)), new GameRandom(7));
        Stepper = new FrameStepper(World);
    }

    /// <summary>What the recorders (and, when asked, the store's commits) saw, in order.</summary>
    public List<string> Calls { get; } = new();
    public World World { get; }
    public FrameStepper Stepper { get; }

    public void Scene(int index, Action<World> build) => World.Scenes.Register(index, $"Scene {index}", build);

    /// <summary>Registers an empty scene 0 and loads it, for tests that build objects by hand.</summary>
    public TestWorld WithEmptyScene()
    {
        Scene(0, static _ => { });
        World.LoadSceneNow(0);
        return this;
    }

    public Recorder Record(string name, Transform? parent = null) => Record(World.CreateObject(name, parent));
    public Recorder Record(SceneObject o, string? name = null) => o.AddComponent(new Recorder(name ?? o.Name, Calls));

    public void Step(int frames = 1) => Stepper.Step(frames);
    public int Count(string call) => Calls.Count(c => c == call);
    public int LogLines(string fragment) => World.Log.Recent.Count(l => l.Contains(fragment, StringComparison.Ordinal));
}

/// <summary>An in-memory store that can note each end-of-frame commit in the call list.</summary>
public sealed class SpyStore(List<string> calls, bool recordCommits) : MemorySettingsStore, ISettingsStore
{
    void ISettingsStore.Commit()
    {
        if (recordCommits) calls.Add("commit");
        Commit();
    }
}
