namespace PawHouse.Engine;

/// <summary>Scene loads: asked for during a frame, they happen at the start of the next one.</summary>
public sealed partial class World
{
    /// <summary>Runs once, after the first scene's components exist and before any of them starts.</summary>
    public void RunAfterFirstScene(Action hook) => _afterFirstScene.Add(hook);

    /// <summary>Asks for a scene; it loads at the start of the next frame. An unknown index logs one line.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!Scenes.Contains(buildIndex)) { Log.Warning($"No scene with build index {buildIndex}"); return; }
        _pendingScene = buildIndex;
    }

    /// <summary>Loads a scene now: for the host's first scene and for tests.</summary>
    public void LoadSceneNow(int buildIndex)
    {
        var scene = Scenes.Get(buildIndex) ?? throw new ArgumentException($"No scene with build index {buildIndex}");
        _pendingScene = null;
        for (int i = _roots.Count - 1; i >= 0; i--)
            if (!_roots[i].KeptAcrossLoads) RemoveNow(_roots[i]);
        foreach (var s in _fixedSystems) s.SceneUnloaded();
        ActiveSceneIndex = buildIndex;
        // What the last scene saved goes into the main file while the new one is built.
        Saves.SceneChanged();
        BeginBatch();
        try { scene.Build(this); }
        finally { _batchDepth--; }
        CreatePending();
        if (!_firstSceneLoaded)
        {
            _firstSceneLoaded = true;
            for (int i = 0; i < _afterFirstScene.Count; i++) Guarded(null, _afterFirstScene[i]);
            _afterFirstScene.Clear();
        }
        SceneLoaded?.Invoke(buildIndex);
    }
}
