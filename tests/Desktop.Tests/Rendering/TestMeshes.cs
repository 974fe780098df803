/*
 * Generates meshes in code, so rendering tests need no model files. Both shapes collect positions
 * and triangle indices in lists, give each vertex the same colour, and wind their triangles
 * counter-clockwise seen from outside. Box repeats corners per face to keep edges hard, while
 * Sphere shares vertices between neighbouring triangles for smooth shading.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>Small meshes for rendering tests: a box with flat faces and a UV sphere.</summary>
internal static class TestMeshes
{
    public static Mesh Box(Vector3 size, Color color)
    {
        var half = size / 2;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int start = positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // Scaling is per axis: for size (2, 4, 6), the +X face's first corner (1, -1, -1)
                // becomes (1, -2, -3).
                positions.Add((n + u * a + v * b) * half);
                normals.Add(n);
            }
            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        return new Mesh("box", positions.ToArray(), normals.ToArray(), Enumerable.Repeat(color, positions.Count).ToArray(), indices.ToArray());
    }

    public static Mesh Sphere(float radius, int rings, int segments, Color color)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            // The last column repeats the first one's place, closing the seam without wrapping
            // indices; 24 rings and 32 segments make 25 × 33 = 825 vertices.
            for (int s = 0; s <= segments; s++)
            {
                float theta = MathF.Tau * s / segments;
                positions.Add(new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta)));
            }
        }
        for (int r = 0; r < rings; r++)
        for (int s = 0; s < segments; s++)
        {
            // b is the vertex one ring below a: with 32 segments, r = 1 and s = 2 give a = 35 and
            // b = 68.
            int a = r * (segments + 1) + s, b = a + segments + 1;
            indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
        }
        // Points on the unit sphere are their own normals, so they are taken before the radius
        // scales the positions.
        var normals = positions.ToArray();
        return new Mesh("sphere", positions.Select(p => p * radius).ToArray(), normals,
            Enumerable.Repeat(color, positions.Count).ToArray(), indices.ToArray());
    }
}
