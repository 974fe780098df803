using System.Numerics;
using Raylib_cs;
using EngineMesh = PawHouse.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Engine meshes uploaded to the GPU once per id and version. Meshes the game stopped drawing are unloaded after a while,
/// so scene changes do not pile up video memory.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const long UnusedFramesBeforeUnload = 600;

    private sealed class Entry
    {
        public RlMesh Mesh;
        public int Version;
        public long LastUsed;
        public Vector3 Min, Max;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _stale = new();

    /// <summary>The uploaded mesh for this frame; false when the mesh has nothing to draw.</summary>
    public bool TryGet(EngineMesh mesh, long frame, out RlMesh uploaded)
    {
        if (!_entries.TryGetValue(mesh.Id, out var entry))
        {
            entry = new Entry { Version = int.MinValue };
            _entries.Add(mesh.Id, entry);
        }
        if (entry.Version != mesh.Version)
        {
            if (entry.Mesh.VaoId != 0) Raylib.UnloadMesh(entry.Mesh);
            entry.Mesh = mesh.Indices.Length >= 3 ? MeshUpload.Upload(mesh) : default;
            entry.Version = mesh.Version;
            (entry.Min, entry.Max) = mesh.Positions.Length > 0 ? mesh.Bounds() : (Vector3.Zero, Vector3.Zero);
        }
        entry.LastUsed = frame;
        uploaded = entry.Mesh;
        return uploaded.VaoId != 0;
    }

    /// <summary>The local bounds of a mesh, as of its last upload (after <see cref="TryGet"/> this frame).</summary>
    public (Vector3 Min, Vector3 Max) BoundsOf(EngineMesh mesh) =>
        _entries.TryGetValue(mesh.Id, out var e) ? (e.Min, e.Max) : mesh.Bounds();

    /// <summary>Unloads meshes not drawn for a while (call now and then, not every frame).</summary>
    public void Sweep(long frame)
    {
        _stale.Clear();
        foreach (var (id, entry) in _entries)
            if (frame - entry.LastUsed > UnusedFramesBeforeUnload) _stale.Add(id);
        foreach (var id in _stale)
        {
            var e = _entries[id];
            if (e.Mesh.VaoId != 0) Raylib.UnloadMesh(e.Mesh);
            _entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
            if (e.Mesh.VaoId != 0) Raylib.UnloadMesh(e.Mesh);
        _entries.Clear();
    }
}
