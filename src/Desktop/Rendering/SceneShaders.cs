using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>The scene shaders by the names materials use; an unknown name draws as Toon and is logged once.</summary>
internal sealed class SceneShaders : IDisposable
{
    private readonly GameLog _log;
    private readonly HashSet<string> _unknown = new();

    public SceneShaders(GameLog log)
    {
        _log = log;
        Toon = new SceneProgram("Toon", SceneShaderSource.ToonFragment, log);
        Unlit = new SceneProgram("Unlit", SceneShaderSource.UnlitFragment, log);
        Dog = new SceneProgram("Dog", SceneShaderSource.DogFragment, log);
    }

    public SceneProgram Toon { get; }
    public SceneProgram Unlit { get; }
    public SceneProgram Dog { get; }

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

    public void SetLighting(SceneLighting lighting, System.Numerics.Vector3 viewPos, ShadowMap shadow)
    {
        Toon.SetLighting(lighting, viewPos, shadow);
        Dog.SetLighting(lighting, viewPos, shadow);
    }

    public void Dispose()
    {
        Toon.Dispose();
        Unlit.Dispose();
        Dog.Dispose();
    }
}
