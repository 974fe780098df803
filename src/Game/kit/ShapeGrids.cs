/*
 * Turns shape parameters into bare vertex positions and triangle indices. Lathe spins a profile
 * around the Y axis and joins neighbouring rings. RoundedBox lays a flat grid over each of the six
 * faces, then has Round pull the border points onto the curved edges. Both only fill local lists,
 * and their indices count from the start of the returned positions.
 */
using System.Numerics;

namespace PawHouse.Game.Kit;

/// <summary>The vertex grids behind the builder's shapes, with faces counter-clockwise seen from outside.</summary>
internal static class ShapeGrids
{
    /// <summary>
    /// Profile points are (radius, height) and must run upwards, or the faces turn inwards. A
    /// radius of 0 or less shrinks the ring to one pole vertex: (0,-1), (1,0), (0,1) with 4
    /// segments gives 1 + 4 + 1 vertices and 8 triangles.
    /// </summary>
    public static (Vector3[] Positions, int[] Triangles) Lathe(Vector2[] profile, int segments)
    {
        var positions = new List<Vector3>();
        var rings = new int[profile.Length];
        for (int k = 0; k < profile.Length; k++)
        {
            rings[k] = positions.Count;
            var (r, y) = (profile[k].X, profile[k].Y);
            if (r <= 0f) { positions.Add(new Vector3(0, y, 0)); continue; }
            for (int j = 0; j < segments; j++)
            {
                float a = MathF.Tau * j / segments;
                positions.Add(new Vector3(r * MathF.Cos(a), y, r * MathF.Sin(a)));
            }
        }
        var tris = new List<int>();
        for (int k = 0; k + 1 < profile.Length; k++)
        {
            bool lowPole = profile[k].X <= 0f, highPole = profile[k + 1].X <= 0f;
            if (lowPole && highPole) continue;
            for (int j = 0; j < segments; j++)
            {
                // Wrapping the last column to the first closes the ring without duplicate seam
                // vertices.
                int j1 = (j + 1) % segments;
                int a = lowPole ? rings[k] : rings[k] + j, b = lowPole ? rings[k] : rings[k] + j1;
                int c = highPole ? rings[k + 1] : rings[k + 1] + j1, d = highPole ? rings[k + 1] : rings[k + 1] + j;
                // At a pole two corners of the quad coincide, so the triangle that would have no
                // area is skipped.
                if (!lowPole) tris.AddRange([a, c, b]);
                if (!highPole) tris.AddRange([a, d, c]);
            }
        }
        return (positions.ToArray(), tris.ToArray());
    }

    /// <summary>A box of half-size <paramref name="half"/> with edges rounded by <paramref name="radius"/>, one grid per face.</summary>
    public static (Vector3[] Positions, int[] Triangles) RoundedBox(Vector3 half, float radius, int segments)
    {
        // The radius must not exceed the smallest half size, or this box turns negative and the
        // clamp in Round breaks.
        var inner = half - new Vector3(radius);
        var positions = new List<Vector3>();
        var tris = new List<int>();
        // Grid lines are spaced by equal angles on the rounded edges, with one flat span between them.
        float[] Coords(float h)
        {
            var list = new List<float>();
            // With 2 segments and radius 0.1 the lines lie 0.1, 0.041 and 0 beyond the flat part.
            // Each face covers 45 degrees of the quarter turn and its neighbour covers the rest.
            for (int i = segments; i >= 1; i--) list.Add(-h - radius * MathF.Tan(MathF.PI / 4f * i / segments));
            list.Add(-h);
            list.Add(h);
            for (int i = 1; i <= segments; i++) list.Add(h + radius * MathF.Tan(MathF.PI / 4f * i / segments));
            return list.ToArray();
        }
        // U × V equals N in each row, which makes the index order below face outwards; swapping U
        // and V would turn that face inside out.
        var axes = new (Vector3 U, Vector3 V, Vector3 N)[]
        {
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        };
        foreach (var (u, v, n) in axes)
        {
            var us = Coords(Vector3.Dot(inner, Abs(u)));
            var vs = Coords(Vector3.Dot(inner, Abs(v)));
            float w = Vector3.Dot(half, Abs(n));
            int start = positions.Count;
            foreach (var b in vs)
                foreach (var a in us)
                    positions.Add(Round(u * a + v * b + n * w, inner, radius));
            int row = us.Length;
            for (int y = 0; y + 1 < vs.Length; y++)
                for (int x = 0; x + 1 < us.Length; x++)
                {
                    int i0 = start + y * row + x, i1 = i0 + 1, i2 = i0 + row + 1, i3 = i0 + row;
                    tris.AddRange([i0, i1, i2, i0, i2, i3]);
                }
        }
        return (positions.ToArray(), tris.ToArray());
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>
    /// Keeps the nearest point of the inner box and steps radius away from it. With half 1 and
    /// radius 0.2, corner (1,1,1) has core 0.8 and lands at about 0.915 on each axis, while points
    /// on the flat part stay put.
    /// </summary>
    private static Vector3 Round(Vector3 p, Vector3 inner, float radius)
    {
        if (radius <= 0f) return p;
        var core = Vector3.Clamp(p, -inner, inner);
        var d = p - core;
        return d.LengthSquared() < 1e-12f ? p : core + Vector3.Normalize(d) * radius;
    }
}
