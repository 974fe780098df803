using System.Numerics;

namespace PawHouse.Engine;

/// <summary>A triangle mesh with per-vertex normals and colours. Bump <see cref="Version"/> after editing it.</summary>
public sealed class Mesh
{
    private static int _nextId;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("Every vertex needs a normal and a colour.");
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        foreach (var p in Positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        return (min, max);
    }
}

/// <summary>How a surface is shaded: a shader name, a main colour and named colour and number properties.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, float> _floats = new();

    public Material(string shader, Color mainColor)
    {
        Shader = shader;
        MainColor = mainColor;
    }

    /// <summary>"Toon" (soft toon lighting), "Unlit", or a game shader the renderer knows, such as "Dog".</summary>
    public string Shader { get; set; }
    public Color MainColor { get; set; }
    /// <summary>A picture drawn over the surface through the mesh's texture coordinates, if any.</summary>
    public Picture? Texture { get; set; }

    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;
    public void SetColor(string name, Color c) => _colors[name] = c;
    public bool HasColor(string name) => _colors.ContainsKey(name);
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetFloat(string name, float v) => _floats[name] = v;
    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Color> Colors => _colors;

    public Material Clone()
    {
        var m = new Material(Shader, MainColor) { Texture = Texture };
        foreach (var (k, v) in _colors) m._colors[k] = v;
        foreach (var (k, v) in _floats) m._floats[k] = v;
        return m;
    }
}

/// <summary>An RGBA picture made in code (icons, UI art), 8 bits a channel, rows top to bottom.</summary>
public sealed class Picture
{
    private static int _nextId;
    private byte[]? _rgba;
    private Task<byte[]>? _painting;

    public Picture(string name, int width, int height, byte[]? rgba = null)
    {
        Name = name;
        Width = width;
        Height = height;
        _rgba = rgba ?? new byte[width * height * 4];
        if (_rgba.Length != width * height * 4) throw new ArgumentException("Picture data does not match its size.");
        Id = Interlocked.Increment(ref _nextId);
    }

    private Picture(string name, int width, int height, Task<byte[]> painting)
    {
        Name = name;
        Width = width;
        Height = height;
        _painting = painting;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>
    /// A picture whose pixels <paramref name="paint"/> makes on a worker thread, started now, so that building a
    /// scene does not wait for art it shows only later (a secret's full-screen picture). The first read of
    /// <see cref="Rgba"/> waits for the painting if it is not done yet; <paramref name="paint"/> must touch nothing
    /// shared.
    /// </summary>
    public static Picture PaintedAside(string name, int width, int height, Func<byte[]> paint) =>
        new(name, width, height, WorkAside.Start(paint));

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba => _rgba ??= Painted();
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    private byte[] Painted()
    {
        var rgba = _painting!.GetAwaiter().GetResult();
        if (rgba.Length != Width * Height * 4) throw new InvalidOperationException($"Picture \"{Name}\" was painted at another size.");
        _painting = null;
        return rgba;
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Rgba[i] = Color.ToByte(c.R); Rgba[i + 1] = Color.ToByte(c.G); Rgba[i + 2] = Color.ToByte(c.B); Rgba[i + 3] = Color.ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }
}
