using System.Numerics;
using System.Text.Json;

namespace PawHouse.EndToEnd.Harness;

/// <summary>One visible UI object of a state dump.</summary>
public sealed record DumpedUi(string Name, string? Text, bool? Interactable, float[] Rect);

/// <summary>One named 3D object of a state dump: shown or not, its world position and its world scale.</summary>
public sealed record DumpedObject(bool Active, Vector3 Position, Vector3 Scale);

/// <summary>A state dump read back: scene, time, time scale, the stored keys, the visible UI and the named 3D objects.</summary>
public sealed record GameDump(int Scene, double Time, float TimeScale, JsonElement Store, IReadOnlyList<DumpedUi> Ui,
    IReadOnlyDictionary<string, DumpedObject?> Objects)
{
    public static GameDump Load(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        var ui = new List<DumpedUi>();
        foreach (var o in root.GetProperty("ui").EnumerateArray())
        {
            ui.Add(new DumpedUi(
                o.GetProperty("name").GetString()!,
                o.TryGetProperty("text", out var t) ? t.GetString() : null,
                o.TryGetProperty("interactable", out var i) ? i.GetBoolean() : null,
                o.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray()));
        }
        var objects = new Dictionary<string, DumpedObject?>();
        foreach (var o in root.GetProperty("objects").EnumerateObject())
        {
            objects[o.Name] = o.Value.ValueKind == JsonValueKind.Null ? null : new DumpedObject(
                o.Value.GetProperty("active").GetBoolean(), Vector(o.Value.GetProperty("position")), Vector(o.Value.GetProperty("scale")));
        }
        return new GameDump(root.GetProperty("scene").GetInt32(), root.GetProperty("time").GetDouble(),
            root.GetProperty("timeScale").GetSingle(), root.GetProperty("store").Clone(), ui, objects);
    }

    private static Vector3 Vector(JsonElement xyz) => new(xyz[0].GetSingle(), xyz[1].GetSingle(), xyz[2].GetSingle());

    /// <summary>A stored number; an absent key reads as 0, as in the game's store.</summary>
    public int StoredInt(string key) => Store.TryGetProperty(key, out var v) ? v.GetInt32() : 0;

    public float StoredFloat(string key) => Store.TryGetProperty(key, out var v) ? v.GetSingle() : 0f;

    public bool Shows(string name) => Ui.Any(u => u.Name == name);

    /// <summary>A named 3D object that the loaded scene has.</summary>
    public DumpedObject ObjectNamed(string name) =>
        Objects.TryGetValue(name, out var o) && o is not null ? o : throw new KeyNotFoundException($"The dump has no 3D object named {name}");

    public DumpedUi UiNamed(string name) =>
        Ui.FirstOrDefault(u => u.Name == name) ?? throw new KeyNotFoundException($"The dump shows no UI object named {name}");
}
