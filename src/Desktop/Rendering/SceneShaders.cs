using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The scene shaders by the names materials use; an unknown name draws as Toon and is logged once. The lit ones come
/// in one build per shadow tap count, each made the first time a frame asks for it.
/// </summary>
internal sealed class SceneShaders : IDisposable
{
    private static readonly int[] TapCounts = [1, 4, 9];

    private readonly GameLog _log;
    private readonly HashSet<string> _unknown = new();
    private readonly SceneProgram?[] _toon = new SceneProgram?[TapCounts.Length], _dog = new SceneProgram?[TapCounts.Length];
    private int _taps = TapCounts.Length - 1;

    public SceneShaders(GameLog log)
    {
        _log = log;
        Unlit = new SceneProgram("Unlit", SceneShaderSource.UnlitFragment, log);
    }

    public SceneProgram Unlit { get; }
    public SceneProgram Toon => _toon[_taps] ??= Lit("Toon", SceneShaderSource.ToonFragment);
    public SceneProgram Dog => _dog[_taps] ??= Lit("Dog", SceneShaderSource.DogFragment);

    public SceneProgram For(string shaderName)
    {
        switch (shaderName)
        {
            case "Toon": return Toon;
            case "Unlit": return Unlit;
            case "Dog": return Dog;
            default:
                if (_unknown.Add(shaderName)) _log.Warning($"No shader named \"{shaderName}\"; drawing it with Toon.");
                return Toon;
        }
    }

    /// <summary>Picks the builds for this frame's shadow and hands them the lights.</summary>
    public void SetLighting(SceneLighting lighting, System.Numerics.Vector3 viewPos, ShadowMap shadow)
    {
        int taps = Array.IndexOf(TapCounts, shadow.Taps);
        if (taps >= 0) _taps = taps;
        Toon.SetLighting(lighting, viewPos, shadow);
        Dog.SetLighting(lighting, viewPos, shadow);
    }

    private SceneProgram Lit(string name, string fragment) =>
        new(name, LitShaderSource.WithShadowTaps(fragment, TapCounts[_taps]), _log);

    public void Dispose()
    {
        Unlit.Dispose();
        foreach (var p in _toon) p?.Dispose();
        foreach (var p in _dog) p?.Dispose();
    }
}
