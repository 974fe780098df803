using System.Text.Json;

namespace PawHouse.EndToEnd.Harness;

/// <summary>One visible UI object of a state dump.</summary>
public sealed record DumpedUi(string Name, string? Text, bool? Interactable, float[] Rect);

/// <summary>A state dump read back: scene, time, time scale, the stored keys and the visible UI.</summary>
public sealed record GameDump(int Scene, double Time, float TimeScale, JsonElement Store, IReadOnlyList<DumpedUi> Ui)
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
        return new GameDump(root.GetProperty("scene").GetInt32(), root.GetProperty("time").GetDouble(),
            root.GetProperty("timeScale").GetSingle(), root.GetProperty("store").Clone(), ui);
    }

    /// <summary>A stored number; an absent key reads as 0, as in the game's store.</summary>
    public int StoredInt(string key) => Store.TryGetProperty(key, out var v) ? v.GetInt32() : 0;

    public float StoredFloat(string key) => Store.TryGetProperty(key, out var v) ? v.GetSingle() : 0f;

    public bool Shows(string name) => Ui.Any(u => u.Name == name);

    public DumpedUi UiNamed(string name) =>
        Ui.FirstOrDefault(u => u.Name == name) ?? throw new KeyNotFoundException($"The dump shows no UI object named {name}");
}
