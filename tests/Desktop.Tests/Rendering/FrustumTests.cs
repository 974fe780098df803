using System.Numerics;
using PawHouse.Desktop.Rendering;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>The view-volume test that decides what is sent to be drawn: it may keep too much, never too little.</summary>
public sealed class FrustumTests
{
    // A camera at the origin looking down -Z, 60° high, 16:9, from 0.1 to 100 m.
    private static readonly Frustum Camera = new(
        Matrix4x4.CreateLookAt(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 16f / 9f, 0.1f, 100f));

    private static readonly Vector3 Min = new(-0.5f), Max = new(0.5f);

    public static TheoryData<string, Matrix4x4, bool> Boxes => new()
    {
        { "ahead", Matrix4x4.CreateTranslation(0, 0, -10), true },
        { "behind", Matrix4x4.CreateTranslation(0, 0, 10), false },
        { "straddling the eye", Matrix4x4.CreateTranslation(0, 0, 0.3f), true },
        { "far to the left", Matrix4x4.CreateTranslation(-30, 0, -10), false },
        { "its corner just inside the left edge", Matrix4x4.CreateTranslation(-10.7f, 0, -10), true },
        { "above the top edge", Matrix4x4.CreateTranslation(0, 7, -10), false },
        { "beyond the far plane", Matrix4x4.CreateTranslation(0, 0, -101), false },
        { "across the far plane", Matrix4x4.CreateTranslation(0, 0, -100.3f), true },
        // Scaled 40 wide and turned: its end reaches into view although its centre is far to the side.
        { "a long turned beam", Matrix4x4.CreateScale(40, 1, 1) * Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateTranslation(-25, 0, -12), true },
        { "the same beam turned away", Matrix4x4.CreateScale(40, 1, 1) * Matrix4x4.CreateRotationY(-1.2f) * Matrix4x4.CreateTranslation(-30, 0, -12), false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_is_kept_unless_it_lies_wholly_outside(string where, Matrix4x4 world, bool shown)
    {
        Assert.True(Camera.MayShow(Min, Max, world) == shown, where);
    }

    [Fact]
    public void The_sun_s_box_keeps_what_lies_towards_the_sun_within_its_depth_and_nothing_beside_it()
    {
        // The sun straight above a 20 m square, looking down from 30 m: as the shadow map sets it up.
        var sun = new Frustum(Matrix4x4.CreateLookAt(new Vector3(0, 30, 0), Vector3.Zero, Vector3.UnitZ) *
                              Matrix4x4.CreateOrthographic(20, 20, 0.1f, 60));

        Assert.True(sun.MayShow(Min, Max, Matrix4x4.CreateTranslation(9, 25, 0)));   // high up: shades the ground
        Assert.False(sun.MayShow(Min, Max, Matrix4x4.CreateTranslation(11, 0, 0)));  // beside the square
        Assert.False(sun.MayShow(Min, Max, Matrix4x4.CreateTranslation(0, 31, 0)));  // above the sun's eye
        Assert.False(sun.MayShow(Min, Max, Matrix4x4.CreateTranslation(0, -31, 0))); // below its depth
    }
    public static TheoryData<string, Vector3, Vector3, bool> Sweeps => new()
    {
        { "in view, swept away", new(0, 0, -10), new(0, 0, 30), true },
        { "behind, swept further back", new(0, 0, 10), new(0, -5, 20), false },
        { "behind, swept into view", new(0, 0, 10), new(0, 0, -30), true },
        { "above the top edge, its shadow falling into view", new(0, 7, -10), new(0, -10, 0), true },
        { "beside and above, its shadow falling beside", new(-30, 7, -10), new(0, -10, 0), false },
        { "behind and high, falling steeply under the view", new(0, 1, 4), new(0, -40, -10), false },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_box_swept_along_the_sun_is_kept_where_its_path_may_be_seen(string where, Vector3 at, Vector3 sweep, bool kept)
    {
        Assert.True(Camera.MaySweepInto(Min, Max, Matrix4x4.CreateTranslation(at), sweep) == kept, where);
    }
}
