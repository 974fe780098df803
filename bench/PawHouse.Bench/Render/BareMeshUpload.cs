/*
 * Copies an engine mesh into unmanaged arrays, uploads them to the GPU and returns the Raylib
 * mesh, with colour conversion shared by vertices and materials. Upload needs a current GL
 * context, and the caller owns the mesh it returns.
 */
using Raylib_cs;
using EngineMesh = PawHouse.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Bench.Render;

/// <summary>
/// An engine mesh in Raylib's own arrays: positions, normals, vertex colours and 16-bit indices (meshes with more
/// vertices are expanded to one vertex per corner). Texture coordinates stay zero: the plain shader samples white.
/// </summary>
public static unsafe class BareMeshUpload
{
    public static RlMesh Upload(EngineMesh src)
    {
        bool indexed = src.Positions.Length <= ushort.MaxValue;
        // With 70,000 positions and 90,000 indices, 16 bits are too few, so 90,000 corner vertices
        // are written instead.
        int count = indexed ? src.Positions.Length : src.Indices.Length;
        // Raylib's own allocator is used because UnloadMesh frees these arrays with its
        // counterpart; it also returns zeroed memory.
        var mesh = new RlMesh
        {
            VertexCount = count,
            TriangleCount = src.Indices.Length / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
        };
        for (int i = 0; i < count; i++)
        {
            int v = indexed ? i : src.Indices[i];
            var p = src.Positions[v]; var n = src.Normals[v]; var c = src.Colors[v];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.Colors[i * 4] = Byte(c.R); mesh.Colors[i * 4 + 1] = Byte(c.G); mesh.Colors[i * 4 + 2] = Byte(c.B); mesh.Colors[i * 4 + 3] = Byte(c.A);
        }
        if (indexed)
        {
            // Counts whole triangles, so 8 indices give 6 and the last two are dropped.
            int n = mesh.TriangleCount * 3;
            mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(n * sizeof(ushort)));
            for (int i = 0; i < n; i++) mesh.Indices[i] = (ushort)src.Indices[i];
        }
        else mesh.VertexCount = mesh.TriangleCount * 3;
        // Passed by ref because the upload writes the GL ids into the struct.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public static Color ToRay(Engine.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamps after rounding: 0.5 gives 128, 1.2 gives 255 and negatives give 0.
    /// </summary>
    private static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
