/*
 * Builds small meshes with MeshBuilder and checks their geometry, normals, vertex sharing and
 * colours. The theory runs each name in ConvexShapes through Shape, once flat and once smooth, and
 * walks the resulting triangles. Shape puts the middle of each solid at (1, 2, 3), and the theory
 * measures outwardness from that same point, so the two must change together.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Tests.Kit;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    public static TheoryData<string> ConvexShapes => new() { "box", "rounded box", "sphere", "cylinder", "cone", "capsule", "mirrored ellipsoid" };

    /// <summary>
    /// The box takes no smooth flag, so both passes of the theory build the same box. A name
    /// without an arm of its own falls through to the mirrored ellipsoid, so a new entry in
    /// ConvexShapes needs an arm here or it silently tests that shape again.
    /// </summary>
    private static MeshBuilder Shape(string name, bool smooth)
    {
        var b = new MeshBuilder();
        // Uneven scale and a turn on all three axes make the check hard: normals that are only
        // carried through this matrix would come out with the wrong length or tilt.
        var place = Place.At(new Vector3(1, 2, 3), new Vector3(0.8f, 1.4f, 0.6f), new Vector3(20, 35, -10));
        return name switch
        {
            "box" => b.Box(Paint, place),
            "rounded box" => b.RoundedBox(new Vector3(1, 0.6f, 0.8f), 0.2f, Paint, place, 3, smooth),
            "sphere" => b.Sphere(Paint, place, 12, 8, smooth),
            "cylinder" => b.Cylinder(Paint, place, 10, 1f, smooth),
            "cone" => b.Cone(Paint, place, 10, smooth),
            "capsule" => b.Capsule(0.3f, 1.2f, Paint, place, 10, 3, smooth),
            _ => new MeshBuilder().Append(b.Sphere(Paint, Place.At(Vector3.Zero, new Vector3(1, 2, 1)), 12, 8, smooth),
                Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(1, 2, 3)),
        };
    }

    [Theory]
    [MemberData(nameof(ConvexShapes))]
    public void Every_face_of_a_convex_shape_points_away_from_its_middle(string shape)
    {
        foreach (bool smooth in new[] { false, true })
        {
            var mesh = Shape(shape, smooth).Build(shape);
            Assert.NotEmpty(mesh.Indices);
            var centre = new Vector3(1, 2, 3);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var a = mesh.Positions[mesh.Indices[i]]; var b = mesh.Positions[mesh.Indices[i + 1]]; var c = mesh.Positions[mesh.Indices[i + 2]];
                // The cross product points to the side from which a, b, c run counter-clockwise.
                // For a convex solid that side must face away from the middle, so a mirrored part
                // whose index order was not turned round fails here.
                var face = Vector3.Cross(b - a, c - a);
                Assert.True(Vector3.Dot(face, (a + b + c) / 3 - centre) > 0, $"{shape} (smooth {smooth}) face {i / 3} points inward");
                var normal = mesh.Normals[mesh.Indices[i]];
                Assert.InRange(normal.Length(), 0.999f, 1.001f);
                Assert.True(Vector3.Dot(normal, a - centre) > 0, $"{shape} (smooth {smooth}) normal at face {i / 3} points inward");
            }
        }
    }

    [Fact]
    public void Flat_parts_get_a_vertex_per_corner_and_smooth_parts_share_them()
    {
        var flat = new MeshBuilder().Sphere(Paint, Matrix4x4.Identity, 12, 8, smooth: false).Build("flat");
        var smooth = new MeshBuilder().Sphere(Paint, Matrix4x4.Identity, 12, 8, smooth: true).Build("smooth");

        Assert.Equal(flat.Indices.Length, flat.Positions.Length);
        // Eight bands from pole to pole have seven rings of 12 vertices between them, plus one
        // vertex at each pole: 12 * 7 + 2 = 86.
        Assert.Equal(12 * 7 + 2, smooth.Positions.Length);
        Assert.Equal(flat.Indices.Length, smooth.Indices.Length);
    }

    [Fact]
    public void Each_part_keeps_its_own_vertex_colour()
    {
        var red = new Color(1, 0, 0);
        var mesh = new MeshBuilder()
            .Box(red, Place.At(new Vector3(-2, 0, 0)))
            .Sphere(Paint, Place.At(new Vector3(2, 0, 0), Vector3.One))
            .Build("two");

        // The box sits at x = -2 and the sphere at x = 2, so the sign of X tells which part a
        // vertex came from.
        for (int i = 0; i < mesh.Positions.Length; i++)
            Assert.Equal(mesh.Positions[i].X < 0 ? red : Paint, mesh.Colors[i]);
    }
}
