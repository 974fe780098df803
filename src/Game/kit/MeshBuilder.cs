using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// Gathers coloured shapes, each placed by a transform, into one engine mesh. Flat parts get a normal per face
/// (the low-poly look); smooth parts share normals between faces that meet at the same point.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly record struct Part(Vector3[] Positions, int[] Triangles, Color Color, bool Smooth);

    private readonly List<Part> _parts = new();

    /// <summary>Adds every part of <paramref name="other"/>, moved by <paramref name="transform"/>.</summary>
    public MeshBuilder Append(MeshBuilder other, Matrix4x4 transform)
    {
        foreach (var p in other._parts) AddPart(p.Positions, p.Triangles, p.Color, p.Smooth, transform);
        return this;
    }

    /// <summary>Adds raw triangles (counter-clockwise seen from outside) placed by <paramref name="transform"/>.</summary>
    public MeshBuilder AddPart(Vector3[] positions, int[] triangles, Color color, bool smooth, Matrix4x4 transform)
    {
        var placed = new Vector3[positions.Length];
        for (int i = 0; i < positions.Length; i++) placed[i] = Vector3.Transform(positions[i], transform);
        var tris = (int[])triangles.Clone();
        // A mirroring transform turns the faces inside out; flip them back.
        if (transform.GetDeterminant() < 0)
            for (int i = 0; i < tris.Length; i += 3) (tris[i + 1], tris[i + 2]) = (tris[i + 2], tris[i + 1]);
        _parts.Add(new Part(placed, tris, color, smooth));
        return this;
    }

    public Mesh Build(string name)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var indices = new List<int>();
        foreach (var part in _parts)
        {
            if (part.Smooth) EmitSmooth(part, positions, normals, colors, indices);
            else EmitFlat(part, positions, normals, colors, indices);
        }
        return new Mesh(name, positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());
    }

    private static void EmitFlat(Part part, List<Vector3> positions, List<Vector3> normals, List<Color> colors, List<int> indices)
    {
        var p = part.Positions;
        var t = part.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var a = p[t[i]]; var b = p[t[i + 1]]; var c = p[t[i + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() < 1e-14f) continue;
            var n = Vector3.Normalize(cross);
            foreach (var v in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                indices.Add(positions.Count);
                positions.Add(v);
                normals.Add(n);
                colors.Add(part.Color);
            }
        }
    }

    private static void EmitSmooth(Part part, List<Vector3> positions, List<Vector3> normals, List<Color> colors, List<int> indices)
    {
        // Points that coincide are welded so that seams and poles get one shared, area-weighted normal.
        var weld = new Dictionary<(int, int, int), int>();
        var remap = new int[part.Positions.Length];
        int first = positions.Count;
        for (int i = 0; i < part.Positions.Length; i++)
        {
            var v = part.Positions[i];
            var key = ((int)MathF.Round(v.X * 1e4f), (int)MathF.Round(v.Y * 1e4f), (int)MathF.Round(v.Z * 1e4f));
            if (!weld.TryGetValue(key, out var index))
            {
                index = positions.Count;
                weld[key] = index;
                positions.Add(v);
                normals.Add(Vector3.Zero);
                colors.Add(part.Color);
            }
            remap[i] = index;
        }
        var t = part.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            int a = remap[t[i]], b = remap[t[i + 1]], c = remap[t[i + 2]];
            if (a == b || b == c || a == c) continue;
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face; normals[b] += face; normals[c] += face;
            indices.Add(a); indices.Add(b); indices.Add(c);
        }
        for (int i = first; i < normals.Count; i++)
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
    }
}
