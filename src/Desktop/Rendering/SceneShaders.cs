using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The scene shaders by the names materials use; an unknown name draws as Toon and is logged once. The lit ones come
/// in one build per count of shadow taps, suns and point lights (<see cref="LitBuild"/>), each made the first time a
/// draw asks for it.
/// </summary>
internal sealed class SceneShaders : IDisposable
{
    private static readonly int[] TapCounts = [1, 4, 9];
    private const int ToonKind = 0, DogKind = 1;

    private readonly GameLog _log;
    private readonly HashSet<string> _unknown = new();
    // [kind, taps, suns, points]
    private readonly SceneProgram?[,,,] _lit = new SceneProgram?[2, TapCounts.Length, SceneLighting.MaxSuns + 1, SceneLighting.MaxPoints + 1];

    public SceneShaders(GameLog log)
    {
        _log = log;
        Unlit = new SceneProgram("Unlit", SceneShaderSource.UnlitFragment, log);
    }

    public SceneProgram Unlit { get; }

    /// <summary>The program for a material's shader, built for <paramref name="build"/> when it is a lit one.</summary>
    public SceneProgram For(string shaderName, LitBuild build)
    {
        switch (shaderName)
        {
            case "Unlit": return Unlit;
            case "Dog": return Lit(DogKind, build);
            case "Toon": return Lit(ToonKind, build);
            default:
                if (_unknown.Add(shaderName)) _log.Warning($"No shader named \"{shaderName}\"; drawing it with Toon.");
                return Lit(ToonKind, build);
        }
    }

    public static bool IsDog(string shaderName) => shaderName == "Dog";

    private SceneProgram Lit(int kind, LitBuild build)
    {
        int taps = Math.Max(0, Array.IndexOf(TapCounts, build.ShadowTaps));
        ref var program = ref _lit[kind, taps, build.Suns, build.Points];
        return program ??= kind == DogKind
            ? new SceneProgram("Dog", LitShaderSource.Build(SceneShaderSource.DogFragment, build), _log)
            : new SceneProgram("Toon", LitShaderSource.Build(SceneShaderSource.ToonFragment, build), _log);
    }

    public void Dispose()
    {
        Unlit.Dispose();
        foreach (var p in _lit) p?.Dispose();
    }
}
