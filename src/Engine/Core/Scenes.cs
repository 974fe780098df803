namespace PawHouse.Engine;

/// <summary>A scene authored in code: its build index, its name and what it builds.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<World> Build);

/// <summary>A named factory that builds a fresh object tree; spawning it makes a copy.</summary>
public sealed record Template(string Name, Func<World, SceneObject> Build);

/// <summary>The scenes of the game by build index.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<int, SceneDefinition> _scenes = new();

    public void Register(SceneDefinition scene) => _scenes[scene.BuildIndex] = scene;
    public void Register(int buildIndex, string name, Action<World> build) => Register(new SceneDefinition(buildIndex, name, build));
    public bool Contains(int buildIndex) => _scenes.ContainsKey(buildIndex);
    public SceneDefinition? Get(int buildIndex) => _scenes.GetValueOrDefault(buildIndex);
    public IEnumerable<int> BuildIndexes => _scenes.Keys.Order();
}
