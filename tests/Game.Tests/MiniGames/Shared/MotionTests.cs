/*
 * Checks three components that place or turn objects by simple rules: WrapAround, FollowAtOffset
 * and SpinBob. Each test takes a host with a nearly empty scene from Host, adds the component to
 * an object it creates, and steps frames. It then compares the object's transform with a value
 * worked out by hand.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class MotionTests
{
    private const int Empty = 93;

    private static GameTestHost Host()
    {
        var host = new GameTestHost();
        host.World.Scenes.Register(Empty, "Empty", w => w.CreateObject("Nothing"));
        host.LoadScene(Empty);
        return host;
    }

    // The flight's hills slide left and wrap 30 m left of the middle; the boat's sea tiles slide towards the camera and wrap at z = 20.
    [Theory]
    [InlineData(-1f, 0f, -29.5f, 0f, 30f, 30f, -29.5f, 0f)]
    [InlineData(-1f, 0f, -30.5f, 0f, 30f, 30f, -0.5f, 0f)]
    [InlineData(0f, 1f, 0f, 19.5f, 20f, 60f, 0f, 19.5f)]
    [InlineData(0f, 1f, 0f, 21f, 20f, 60f, 0f, -39f)]
    public void Scenery_past_its_limit_jumps_back_one_loop_once(float travelX, float travelZ, float startX, float startZ, float limit,
        float span, float expectedX, float expectedZ)
    {
        // A tile is past its limit once its position measured along _travel exceeds _limit, and it
        // then moves back by _span. Travelling along −X, x = −30.5 counts as 30.5 > 30 and becomes
        // −30.5 + 30 = −0.5; travelling along +Z, 21 > 20 becomes 21 − 60 = −39.
        var host = Host();
        var tile = host.World.CreateObject("Tile");
        tile.Transform.Position = new Vector3(startX, 2f, startZ);
        tile.AddComponent(new WrapAround { _travel = new Vector3(travelX, 0, travelZ), _limit = limit, _span = span });

        // Three steps rather than one, so that a tile jumping again after its first jump would end
        // in the wrong place.
        host.Step(3);

        Assert.Equal(new Vector3(expectedX, 2f, expectedZ), tile.Transform.Position);
    }

    [Fact]
    public void A_follower_keeps_its_offset_along_the_axes_it_follows_and_stays_put_along_the_others()
    {
        var host = Host();
        var target = host.World.CreateObject("Target");
        var everyAxis = host.World.CreateObject("Backdrop").AddComponent(new FollowAtOffset { _target = target.Transform, _offset = new Vector3(-380f, -4f, 0f) });
        // With _axes at X only, X is the target's plus the offset, 12 − 9 = 3, while Y and Z come
        // to the offset's own 5.2 and 5.6 whatever the target does. The follower above leaves
        // _axes unset and follows on all three.
        var alongX = host.World.CreateObject("Camera").AddComponent(new FollowAtOffset
        {
            _target = target.Transform, _offset = new Vector3(-9f, 5.2f, 5.6f), _axes = Vector3.UnitX,
        });

        target.Transform.Position = new Vector3(12f, 3f, -2f);
        host.Step();

        Assert.Equal(new Vector3(-368f, -1f, -2f), everyAxis.Transform.Position);
        Assert.Equal(new Vector3(3f, 5.2f, 5.6f), alongX.Transform.Position);
    }

    [Fact]
    public void A_spinning_prop_turns_from_its_own_pose_and_bobs_about_where_it_started()
    {
        var host = Host();
        var look = host.World.CreateObject("Gift");
        look.Transform.LocalPosition = new Vector3(0, 1.3f, 0);
        look.Transform.LocalEulerDegrees = new Vector3(20f, 0, 0);
        var start = look.Transform.LocalRotation;
        look.AddComponent(new SpinBob { _degreesPerSecond = 90f, _bobHeight = 0.2f, _bobSpeed = MathF.PI });

        // Both start at the far end of the range, so the first frame replaces them. The bob runs
        // at π radians a second, so 60 frames make half a wave: from 1.3 up to 1.3 + 0.2 = 1.5 and
        // back, without dipping below the start.
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, look.Transform.LocalPosition.Y);
            highest = MathF.Max(highest, look.Transform.LocalPosition.Y);
        }

        // One second at 90 degrees a second: a quarter turn about the vertical on top of the authored tilt.
        var expected = Quaternion.Concatenate(start, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // above 0.9995 means the two poses lie within about 3.6 degrees of each other.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, look.Transform.LocalRotation)) > 0.9995f);
        Assert.InRange(highest, 1.48f, 1.5f);
        Assert.InRange(lowest, 1.3f, 1.31f);
    }
}
