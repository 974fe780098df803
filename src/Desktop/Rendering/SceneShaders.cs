using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The scene shaders by the names materials use; an unknown name draws as Toon and is logged once. The lit ones come
/// in one build per count of shadow taps, suns and point lights (<see cref="LitBuild"/>), each made the first time a
/// draw asks for it; and each again for instanced draws of many copies of a mesh.
/// </summary>
internal sealed class SceneShaders : IDisposable
{
    private static readonly int[] TapCounts = [1, 4, 9];
    private const int ToonKind = 0, DogKind = 1;

    private readonly GameLog _log;
    private readonly HashSet<string> _unknown = new();
    // [instanced, kind, taps, suns, points]
    private readonly SceneProgram?[,,,,] _lit = new SceneProgram?[2, 2, TapCounts.Length, SceneLighting.MaxSuns + 1, SceneLighting.MaxPoints + 1];
    private SceneProgram? _unlitInstanced;

    public SceneShaders(GameLog log)
    {
        _log = log;
        Unlit = new SceneProgram("Unlit", SceneShaderSource.UnlitFragment, log);
    }

    public SceneProgram Unlit { get; }

    /// <summary>
    /// The program for a material's shader, built for <paramref name="build"/> when it is a lit one, and for drawing
    /// many copies at once when <paramref name="instanced"/>.
    /// </summary>
    public SceneProgram For(string shaderName, LitBuild build, bool instanced = false)
    {
        switch (shaderName)
        {
            case "Unlit" when instanced: return _unlitInstanced ??= new SceneProgram("Unlit", SceneShaderSource.UnlitFragment, _log, instanced: true);
            case "Unlit": return Unlit;
            case "Dog": return Lit(DogKind, build, instanced);
            case "Toon": return Lit(ToonKind, build, instanced);
            default:
                if (_unknown.Add(shaderName)) _log.Warning($"No shader named \"{shaderName}\"; drawing it with Toon.");
                return Lit(ToonKind, build, instanced);
        }
    }

    public static bool IsDog(string shaderName) => shaderName == "Dog";

    private SceneProgram Lit(int kind, LitBuild build, bool instanced)
    {
        int taps = Math.Max(0, Array.IndexOf(TapCounts, build.ShadowTaps));
        ref var program = ref _lit[instanced ? 1 : 0, kind, taps, build.Suns, build.Points];
        return program ??= kind == DogKind
            ? new SceneProgram("Dog", LitShaderSource.Build(SceneShaderSource.DogFragment, build), _log, instanced)
            : new SceneProgram("Toon", LitShaderSource.Build(SceneShaderSource.ToonFragment, build), _log, instanced);
    }

    public void Dispose()
    {
        Unlit.Dispose();
        _unlitInstanced?.Dispose();
        foreach (var p in _lit) p?.Dispose();
    }
}
