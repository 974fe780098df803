namespace PawHouse.Engine;

/// <summary>Draws a mesh with a material at its object's world pose.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    /// <summary>
    /// Plainer looks for afar, nearest first: from each one's distance on (metres from the camera to the nearest point
    /// of <see cref="Mesh"/>'s bounds), that one is drawn instead, in the picture and in the shadow.
    /// </summary>
    public IReadOnlyList<FarMesh> FarMeshes { get; set; } = [];
    public Material Material { get; set; } = new("Toon", Color.White);
    /// <summary>Hidden renderers stay in the scene but are not drawn.</summary>
    public bool RendererEnabled { get; set; } = true;
    public bool CastsShadow { get; set; } = true;
}

/// <summary>A renderer's plainer look from <see cref="From"/> metres away on.</summary>
public readonly record struct FarMesh(float From, Mesh Mesh);

public enum LightKind { Directional, Point, Ambient }

public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    /// <summary>Reach of a point light in metres.</summary>
    public float Range { get; set; } = 10f;
}

/// <summary>A full-screen colour filter and vignette applied after the 3D scene is drawn.</summary>
public sealed class PostProcessVolume : Component
{
    public Color ColorFilter { get; set; } = Color.White;
    /// <summary>0 none, 1 strong darkening at the edges.</summary>
    public float VignetteIntensity { get; set; }
    public Color VignetteColor { get; set; } = Color.Black;
}

/// <summary>Named bool parameters that drive the dog's animations; the renderer and rigs read them.</summary>
public sealed class AnimationController : Component
{
    private readonly Dictionary<string, bool> _bools = new();

    public bool ControllerEnabled { get; set; } = true;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public IReadOnlyDictionary<string, bool> Bools => _bools;
}

/// <summary>A procedural pose whose influence is blended in by <see cref="Weight"/> (0–1).</summary>
public sealed class PoseRig : Component
{
    private float _weight;
    public float Weight { get => _weight; set => _weight = Math.Clamp(value, 0f, 1f); }
}
