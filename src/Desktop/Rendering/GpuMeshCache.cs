using System.Numerics;
using Raylib_cs;
using EngineMesh = PawHouse.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Desktop.Rendering;

/// <summary>Engine meshes uploaded to the GPU once per id and version, with their local bounds.</summary>
internal sealed class GpuMeshCache : UploadCache<GpuMeshCache.Entry>
{
    internal sealed class Entry : Upload
    {
        public RlMesh Mesh;
        public Vector3 Min, Max;
        public int BoundsVersion = int.MinValue;
    }

    /// <summary>The uploaded mesh for this frame; false when the mesh has nothing to draw.</summary>
    public bool TryGet(EngineMesh mesh, long frame, out RlMesh uploaded)
    {
        var entry = EntryOf(mesh);
        if (entry.Version != mesh.Version)
        {
            Unload(entry);
            entry.Mesh = mesh.Indices.Length >= 3 ? MeshUpload.Upload(mesh) : default;
            entry.Version = mesh.Version;
        }
        entry.LastUsed = frame;
        uploaded = entry.Mesh;
        return uploaded.VaoId != 0;
    }

    /// <summary>The local bounds of a mesh, worked out once per version (uploaded or not).</summary>
    public (Vector3 Min, Vector3 Max) BoundsOf(EngineMesh mesh)
    {
        var entry = EntryOf(mesh);
        if (entry.BoundsVersion != mesh.Version)
        {
            (entry.Min, entry.Max) = mesh.Positions.Length > 0 ? mesh.Bounds() : (Vector3.Zero, Vector3.Zero);
            entry.BoundsVersion = mesh.Version;
        }
        return (entry.Min, entry.Max);
    }

    private Entry EntryOf(EngineMesh mesh)
    {
        if (!Entries.TryGetValue(mesh.Id, out var entry))
        {
            entry = new Entry { Version = int.MinValue };
            Entries.Add(mesh.Id, entry);
        }
        return entry;
    }

    protected override void Unload(Entry upload)
    {
        if (upload.Mesh.VaoId != 0) Raylib.UnloadMesh(upload.Mesh);
    }
}
