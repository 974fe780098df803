using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PawHouse.Engine;

/// <summary>
/// Fixed scenery shaped by a triangle mesh (courses, ramps). It never joins a moving body: under a
/// <see cref="Rigidbody"/> it stands alone, following its own transform, and never pushes that body.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;

    public Mesh? Mesh { get => _mesh; set => Change(ref _mesh, value); }

    internal override bool CanJoinBody => false;

    internal override void AddShapes(List<RigidBodyShape> into, in ShapePlacement placement)
    {
        if (_mesh is null || _mesh.Indices.Length < 3) return;
        var positions = _mesh.Positions;
        var vertices = new JVector[positions.Length];
        for (int i = 0; i < positions.Length; i++) vertices[i] = placement.ToBody(positions[i]);
        var indices = FrontFacing(_mesh);
        var triangles = new TriangleMesh(vertices, indices, true);
        foreach (var shape in TriangleShape.CreateAllShapes(triangles)) into.Add(shape);
    }

    /// <summary>
    /// Jitter only collides with a triangle's front, the side cross(b−a, c−a) points to. Our meshes carry
    /// vertex normals, so each triangle is turned to face the way its normals say, whatever its index order.
    /// </summary>
    private static int[] FrontFacing(Mesh mesh)
    {
        var p = mesh.Positions;
        var n = mesh.Normals;
        var src = mesh.Indices;
        var result = new int[src.Length - src.Length % 3];
        for (int i = 0; i < result.Length; i += 3)
        {
            int a = src[i], b = src[i + 1], c = src[i + 2];
            var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            bool reversed = Vector3.Dot(face, n[a] + n[b] + n[c]) < 0f;
            result[i] = a;
            result[i + 1] = reversed ? c : b;
            result[i + 2] = reversed ? b : c;
        }
        return result;
    }
}
