/*
 * Presses the pointer at fixed screen points in the loaded home scene, runs frames, and compares
 * where the head's muzzle points with where the look target came to rest. The helper properties
 * look the head and target up on every read, so a value saved before a press is the rest pose to
 * measure against. Directions are compared in world space or, where left, right and behind matter,
 * turned into the dog's own space by InDog. The runs after a press leave the easing time to settle
 * before the angles are checked.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Head;
using PawHouse.Game.Tests.Pet;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Head;

/// <summary>The dog's head follows the held pointer to the point of the room under it, and eases back when let go.</summary>
public sealed class GazeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own scene and
    /// a head at rest.
    /// </summary>
    private readonly GameTestHost _host = new GameTestHost().LoadScene();

    public GazeTests() => _host.Step();

    /// <summary>
    /// Belongs to the world of _host; a test with its own rig has to look up that rig's head
    /// instead.
    /// </summary>
    private Transform HeadPart => _host.Object(DogModel.RootName).FindDescendant("Head")!.Transform;
    private Transform Target => _host.Object(HeadSetup.LookTargetName).Transform;
    /// <summary>
    /// The head's local +Z carried into world space, which is the way the muzzle points.
    /// </summary>
    private Vector3 Muzzle => Vector3.Transform(Vector3.UnitZ, HeadPart.Rotation);
    private Vector3 ToTarget => Vector3.Normalize(Target.Position - HeadPart.Position);

    [Theory]
    [InlineData(480, 680)] // the floor in front of the dog, to its right
    [InlineData(800, 690)] // and to its left
    [InlineData(350, 650)]
    public void Held_on_the_floor_in_front_the_muzzle_turns_to_point_at_the_spot(float x, float y)
    {
        // Taken before the press: Muzzle is computed afresh on each read, so a later read would
        // already include the turn.
        var rest = Muzzle;
        _host.Stepper.Press(new Vector2(x, y));
        _host.RunFor(1.5);

        Assert.True(Target.Position.Y < 0.01f, "the target lies on the floor");
        Assert.True(Target.Position.Z > HeadPart.Position.Z, "in front of the head");
        // Proves that the spot asks for a real turn. With the target over 15 degrees from rest and
        // the muzzle within 3 of it, the head must have moved at least 12.
        Assert.True(Degrees(rest, ToTarget) > 15f);
        Assert.InRange(Degrees(Muzzle, ToTarget), 0f, 3f);
    }

    [Fact]
    public void A_spot_behind_the_head_is_looked_at_through_its_mirror_image_so_up_stays_up()
    {
        _host.Stepper.Press(new Vector2(640, 150)); // the back wall above the window
        _host.RunFor(1.5);

        Assert.True(Target.Position.Z < HeadPart.Position.Z - 2f, "the target is on the back wall");
        var mirrored = InDog(Target.Position - HeadPart.Position);
        // Only Z is flipped, in the dog's space, so a spot up and behind becomes one equally high
        // in front. An offset of (0, 2, -5) is looked at as (0, 2, 5).
        mirrored.Z = MathF.Abs(mirrored.Z);
        var muzzle = InDog(Muzzle);
        Assert.InRange(Degrees(muzzle, mirrored), 0f, 3f);
        Assert.True(muzzle.Y > 0.2f && muzzle.Z > 0.5f, "looking up and still out of the room");
    }

    [Fact]
    public void A_spot_far_to_the_side_turns_the_head_only_as_far_as_a_neck_goes()
    {
        _host.Stepper.Press(new Vector2(250, 560)); // the floor beside the dog, level with it
        _host.RunFor(1.5);

        var muzzle = InDog(Muzzle);
        Assert.True(InDog(Target.Position - HeadPart.Position).X < -1.5f, "the target is well to the dog's right (its -X)");
        // Yaw from straight ahead, negative towards the dog's right. X and Z shrink together when
        // the head pitches, so the angle is unaffected: X -0.906 with Z 0.423 gives -65 degrees,
        // the limit, checked to within 1.
        Assert.Equal(-65f, MathF.Atan2(muzzle.X, muzzle.Z) * 180f / MathF.PI, 1f);
    }

    [Fact]
    public void Let_go_the_target_goes_home_at_once_and_the_head_eases_back_to_rest()
    {
        var rest = HeadPart.LocalRotation;
        _host.Stepper.Press(new Vector2(400, 600));
        _host.RunFor(1.5);
        float turned = Angle(HeadPart.LocalRotation, rest);

        _host.Stepper.Release(new Vector2(400, 600));
        // Read straight after the release, with no further step: the target has no easing of its
        // own, only the head does.
        Assert.Equal(Vector3.Zero, Target.LocalPosition);
        float afterAFrame = Angle(HeadPart.LocalRotation, rest);
        _host.RunFor(0.3);
        float afterAWhile = Angle(HeadPart.LocalRotation, rest);
        _host.RunFor(2);

        // Bounds on the easing as shares of the turn. For a head turned 40 degrees, 34 to 40 must
        // remain at first and 2 to 14 after 0.3 seconds, so both a snap back and a sluggish return
        // fail.
        Assert.InRange(afterAFrame, 0.85f * turned, turned);
        Assert.InRange(afterAWhile, 0.05f * turned, 0.35f * turned);
        Assert.InRange(Angle(HeadPart.LocalRotation, rest), 0f, 0.5f);
    }

    [Fact]
    public void A_press_on_a_screen_control_moves_neither_the_target_nor_the_head()
    {
        var rest = HeadPart.LocalRotation;
        _host.Stepper.PressUi("ShopButton");
        _host.RunFor(1);

        Assert.Equal(Vector3.Zero, Target.LocalPosition);
        Assert.InRange(Angle(HeadPart.LocalRotation, rest), 0f, 0.5f);
    }

    [Theory]
    [InlineData("FoodButton")]
    [InlineData("SoapButton")]
    public void While_an_item_is_dragged_the_head_holds_still_so_that_its_drop_zone_stays_put(string item)
    {
        // A separate scene with three of food 0 in stock; disposing it puts the game's statics
        // back.
        using var rig = new PetRig(foods: PetRig.Owned((0, 3)));
        var head = rig.Host.Object(DogModel.RootName).FindDescendant("Head")!.Transform;
        var rest = head.LocalRotation;
        var zone = rig.Stepper.CenterOf("Head");

        rig.Stepper.PressUi(item);
        // Held well to the side first, where a head that followed the pointer would turn visibly,
        // and then over the dog.
        rig.Stepper.Move(new Vector2(900, 600));
        rig.Host.RunFor(1);
        rig.Stepper.Move(new Vector2(640, 470));
        rig.Host.RunFor(1);

        // The head does not turn; the dog still breathes, which lifts the zone (250 px wide) by a few pixels at most.
        Assert.InRange(Angle(head.LocalRotation, rest), 0f, 0.5f);
        Assert.InRange(Vector2.Distance(zone, rig.Stepper.CenterOf("Head")), 0f, 3f);
    }

    [Fact]
    public void The_ray_passes_through_the_dog_to_the_house_behind_it()
    {
        _host.Stepper.Press(new Vector2(640, 470)); // the dog's chest
        _host.Step();

        // A ray stopped by the chest would leave the target above the floor and in front of the
        // dog's origin.
        Assert.True(Target.Position.Y < 0.01f, "on the floor");
        Assert.True(Target.Position.Z < _host.Object(DogModel.RootName).Transform.Position.Z, "behind the dog");
    }

    /// <summary>A world direction in the dog's own space, where it faces +Z.</summary>
    private Vector3 InDog(Vector3 world) =>
        Vector3.Transform(world, Quaternion.Inverse(_host.Object(DogModel.RootName).Transform.Rotation));

    /// <summary>
    /// Takes vectors of any length except zero. The clamp matters because rounding can push the dot
    /// product of equal directions just past 1, where Acos returns NaN.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, hence
    /// the doubling: 0.866 gives 2 × 30 = 60 degrees. Abs is needed because q and -q are the same
    /// rotation.
    /// </summary>
    private static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
