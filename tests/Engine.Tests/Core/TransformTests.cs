/*
 * Checks how an object's world pose follows from its parents, and how re-parenting, aiming and
 * sibling order change it. Each test builds a fresh empty world, links transforms through
 * CreateObject or SetParent, and reads back world and local values. The two Near helpers absorb
 * rounding, one for points and one for rotations. The expected numbers rest on +90° about Y taking
 * +X to −Z and on Forward being local −Z.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class TransformTests
{
    private const float Deg = MathF.PI / 180f;
    private static Quaternion AboutY(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Deg);

    private static World NewWorld() => new TestWorld().WithEmptyScene().World;

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negation stand for the same rotation, so the sign of the dot product is
    /// dropped before comparing.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_composes_parent_position_rotation_and_scale()
    {
        var w = NewWorld();
        var table = w.CreateObject("Table").Transform;
        table.Position = new Vector3(1, 0, 0);
        table.Rotation = AboutY(90);
        table.LocalScale = new Vector3(2);
        var tray = w.CreateObject("Tray", table).Transform;
        tray.LocalPosition = new Vector3(1, 0, 0);
        tray.LocalRotation = AboutY(90);
        var cup = w.CreateObject("Cup", tray).Transform;
        cup.LocalPosition = new Vector3(0, 0, 1);

        // +90° about Y turns +X into −Z; the table's scale doubles every distance below it.
        Near(new Vector3(1, 0, -2), tray.Position);
        Near(AboutY(180), tray.Rotation);
        // The cup's offset of 1 is doubled by the table's scale and turned 180° by the tray's
        // world rotation: (1, 0, −2) + (0, 0, −2).
        Near(new Vector3(1, 0, -4), cup.Position);
        Near(new Vector3(0, 0, 1), cup.Forward);

        // World setters under a turned and scaled parent must convert to local values, so reading
        // back the same pose tests both directions.
        cup.Position = new Vector3(3, 2, 1);
        cup.Rotation = AboutY(-45);
        Near(new Vector3(3, 2, 1), cup.Position);
        Near(AboutY(-45), cup.Rotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_or_the_local_one(bool keepWorld)
    {
        var w = NewWorld();
        var hand = w.CreateObject("Hand").Transform;
        hand.Position = new Vector3(1, 0, 0);
        hand.Rotation = AboutY(90);
        var ball = w.CreateObject("Ball").Transform;
        ball.Position = new Vector3(3, 1, 0);
        ball.Rotation = AboutY(45);

        ball.SetParent(hand, keepWorld);

        Assert.Same(hand, ball.Parent);
        Assert.DoesNotContain(ball.Owner, w.Roots);
        if (keepWorld)
        {
            Near(new Vector3(3, 1, 0), ball.Position);
            Near(AboutY(45), ball.Rotation);
        }
        else
        {
            // With keepWorld false the old numbers are kept as local ones, so the ball moves in
            // the world along with its new parent.
            Near(new Vector3(3, 1, 0), ball.LocalPosition);
            Near(AboutY(45), ball.LocalRotation);
        }
        // The ball is already below the hand, so this link would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => hand.SetParent(ball));
    }

    [Theory]
    [InlineData(0, -5, 0)]  // straight down: the up hint is useless there
    [InlineData(0, 5, 0)]
    [InlineData(3, 0, -4)]
    public void Look_at_points_forward_at_the_target(float x, float y, float z)
    {
        var eye = NewWorld().CreateObject("Eye").Transform;
        eye.Position = new Vector3(1, 2, 3);

        eye.LookAt(eye.Position + new Vector3(x, y, z));

        Near(Vector3.Normalize(new Vector3(x, y, z)), eye.Forward);
        // Up has to stay at a right angle to Forward even where the target lies straight along the
        // up hint.
        Assert.Equal(0f, Vector3.Dot(eye.Forward, eye.Up), 4);
    }

    [Fact]
    public void Sibling_index_reorders_children_and_roots_without_copies()
    {
        var w = NewWorld();
        var shelf = w.CreateObject("Shelf").Transform;
        var a = w.CreateObject("A", shelf).Transform;
        var b = w.CreateObject("B", shelf).Transform;
        var c = w.CreateObject("C", shelf).Transform;

        // Moving C to the front shifts A and B back by one; no entry is lost or doubled.
        c.SiblingIndex = 0;
        Assert.Equal(new[] { c, a, b }, shelf.Children);
        a.SetAsLastSibling();
        Assert.Equal(new[] { c, b, a }, shelf.Children);
        Assert.Equal(2, a.SiblingIndex);

        // Objects without a parent are ordered among the world's roots by the same index, so the
        // rug pushes the shelf to 1.
        var rug = w.CreateObject("Rug").Transform;
        rug.SiblingIndex = 0;
        Assert.Equal(new[] { rug.Owner, shelf.Owner }, w.Roots);
        Assert.Equal(1, shelf.SiblingIndex);
    }
}
