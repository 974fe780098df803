using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;
using PawHouse.Game.Pet;

namespace PawHouse.Desktop.Hosting;

/// <summary>
/// The state dump: scene, time, time scale, every stored key, every visible UI object and the home scene's named 3D
/// objects, as one indented JSON object, so tests and people can see what a run left behind. Texts stay readable
/// (Chinese is not escaped).
/// </summary>
public static class StateDump
{
    public static void Write(World world, string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        Write(world, json);
    }

    public static void Write(World world, Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteNumber("scene", world.ActiveSceneIndex);
        Number(json, "time", world.Time.Time);
        // The scale the frames run at: 0 while the pause menu or an advert holds the game.
        Number(json, "timeScale", world.Time.EffectiveTimeScale);
        WriteStore(world.Store, json);
        WriteRender(world.Services.Find<RenderQuality>(), json);
        WriteUi(world, json);
        WriteObjects(world, json);
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>The quality tier, what it draws with now and the median of the last frames' times (null before any was drawn).</summary>
    private static void WriteRender(RenderQuality? quality, Utf8JsonWriter json)
    {
        if (quality is null) return;
        var settings = quality.Settings;
        json.WriteStartObject("render");
        json.WriteString("tier", QualityTiers.Name(quality.Tier));
        Number(json, "scale", settings.Scale);
        json.WriteString("shadow", settings.Shadow.ToString().ToLowerInvariant());
        Number(json, "frameMs", quality.MedianFrameMs);
        json.WriteNumber("frames", quality.FramesTimed);
        json.WriteEndObject();
    }

    private static void WriteStore(ISettingsStore store, Utf8JsonWriter json)
    {
        json.WriteStartObject("store");
        foreach (var (key, value) in store.Snapshot())
        {
            switch (value.Kind)
            {
                case StoredKind.Int: json.WriteNumber(key, value.Int); break;
                case StoredKind.Float: Number(json, key, value.Float); break;
                default: json.WriteString(key, value.Text); break;
            }
        }
        json.WriteEndObject();
    }

    private static void WriteUi(World world, Utf8JsonWriter json)
    {
        var objects = new List<SceneObject>();
        world.Ui.VisibleObjects(objects);
        json.WriteStartArray("ui");
        foreach (var o in objects)
        {
            json.WriteStartObject();
            json.WriteString("name", o.Name);
            if (o.GetComponent<UILabel>() is { } label) json.WriteString("text", label.Text);
            if (o.GetComponent<UIButton>() is { } button) json.WriteBoolean("interactable", button.Interactable);
            var r = o.GetComponent<UIRect>()!.CanvasRect;
            json.WriteStartArray("rect");
            foreach (var v in (ReadOnlySpan<float>)[r.X, r.Y, r.Width, r.Height]) Number(json, null, v);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>Each named 3D object, with null for one the loaded scene does not have.</summary>
    private static void WriteObjects(World world, Utf8JsonWriter json)
    {
        json.WriteStartObject("objects");
        foreach (var name in DumpedObjects.Names)
        {
            if (world.FindAny(name) is not { } o)
            {
                json.WriteNull(name);
                continue;
            }
            json.WriteStartObject(name);
            json.WriteBoolean("active", o.ActiveInHierarchy);
            Vector(json, "position", o.Transform.Position);
            Vector(json, "scale", o.Transform.LossyScale);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    private static void Vector(Utf8JsonWriter json, string name, Vector3 v)
    {
        json.WriteStartArray(name);
        foreach (var c in (ReadOnlySpan<float>)[v.X, v.Y, v.Z]) Number(json, null, c);
        json.WriteEndArray();
    }

    /// <summary>JSON has no NaN or infinity; those are written as null rather than failing the dump.</summary>
    private static void Number(Utf8JsonWriter json, string? name, double v)
    {
        if (name is not null) json.WritePropertyName(name);
        if (double.IsFinite(v)) json.WriteNumberValue(v);
        else json.WriteNullValue();
    }

    /// <summary>Floats keep their own shortest form (0.1, not 0.10000000149011612).</summary>
    private static void Number(Utf8JsonWriter json, string? name, float v)
    {
        if (name is not null) json.WritePropertyName(name);
        if (float.IsFinite(v)) json.WriteNumberValue(v);
        else json.WriteNullValue();
    }
}
