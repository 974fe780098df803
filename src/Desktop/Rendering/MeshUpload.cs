using System.Numerics;
using Raylib_cs;
using EngineMesh = PawHouse.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Copies an engine mesh into Raylib's native arrays, uploads it and frees the vertex arrays. Raylib indexes with 16 bits, so bigger meshes are
/// expanded to one vertex per corner. Engine meshes carry no texture coordinates; a planar projection over the mesh's two
/// longest bounding axes gives pictures something sensible to wrap with.
/// </summary>
internal static unsafe class MeshUpload
{
    public static RlMesh Upload(EngineMesh src)
    {
        bool indexed = src.Positions.Length <= ushort.MaxValue;
        int count = indexed ? src.Positions.Length : src.Indices.Length;
        var mesh = new RlMesh
        {
            VertexCount = count,
            TriangleCount = src.Indices.Length / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
        };
        var (min, max) = src.Bounds();
        var (uAxis, vAxis) = ProjectionAxes(max - min);
        for (int i = 0; i < count; i++)
        {
            int v = indexed ? i : src.Indices[i];
            var p = src.Positions[v];
            var n = src.Normals[v];
            var c = src.Colors[v];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = Fraction(p, min, max, uAxis);
            mesh.TexCoords[i * 2 + 1] = 1f - Fraction(p, min, max, vAxis);
            var rc = RayConvert.ToRay(c);
            mesh.Colors[i * 4] = rc.R; mesh.Colors[i * 4 + 1] = rc.G; mesh.Colors[i * 4 + 2] = rc.B; mesh.Colors[i * 4 + 3] = rc.A;
        }
        if (indexed)
        {
            int triangleIndices = mesh.TriangleCount * 3;
            mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(triangleIndices * sizeof(ushort)));
            for (int i = 0; i < triangleIndices; i++) mesh.Indices[i] = (ushort)src.Indices[i];
        }
        else
        {
            mesh.VertexCount = mesh.TriangleCount * 3;
        }
        Raylib.UploadMesh(ref mesh, false);
        FreeCpuCopy(ref mesh);
        return mesh;
    }

    /// <summary>
    /// Drawing reads only the uploaded buffers, and the engine keeps its own mesh; Raylib's native copy would be a
    /// third one in memory for as long as the mesh lives (on a software rasteriser the "GPU" buffers are in RAM too).
    /// The indices stay: Raylib draws indexed only when it still has them.
    /// </summary>
    private static void FreeCpuCopy(ref RlMesh mesh)
    {
        Raylib.MemFree(mesh.Vertices); mesh.Vertices = null;
        Raylib.MemFree(mesh.Normals); mesh.Normals = null;
        Raylib.MemFree(mesh.TexCoords); mesh.TexCoords = null;
        Raylib.MemFree(mesh.Colors); mesh.Colors = null;
    }

    private static (int U, int V) ProjectionAxes(Vector3 size)
    {
        // The axis the mesh is thinnest along is the one the picture is projected down.
        if (size.X <= size.Y && size.X <= size.Z) return (2, 1);
        if (size.Y <= size.X && size.Y <= size.Z) return (0, 2);
        return (0, 1);
    }

    private static float Fraction(Vector3 p, Vector3 min, Vector3 max, int axis)
    {
        float lo = axis == 0 ? min.X : axis == 1 ? min.Y : min.Z;
        float hi = axis == 0 ? max.X : axis == 1 ? max.Y : max.Z;
        float v = axis == 0 ? p.X : axis == 1 ? p.Y : p.Z;
        return hi > lo ? (v - lo) / (hi - lo) : 0f;
    }
}
