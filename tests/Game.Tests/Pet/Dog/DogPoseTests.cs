/*
 * Runs the loaded scene's dog through its AnimationController bools and the PoseRig weight, and
 * checks the local transforms of its named parts and the eyelid renderer. A test takes a reference
 * pose first, sets a bool or a weight, lets the host run for some game time and compares the parts
 * with that reference, as distances or as angles in degrees. The reference has to be read before
 * any frame runs, because the idle bool is already on after loading and moves the parts.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Dog;

/// <summary>The home dog's pose component: the controller's bools become poses of its parts, the rig holds the head.</summary>
public sealed class DogPoseTests
{
    /// <summary>
    /// The order matters: Pose() returns its tuples in this order, and the tests read the tail's
    /// built rotation as built[6].Item2.
    /// </summary>
    private static readonly string[] Parts =
        ["Body", "Collar", "Head", "Jaw", "EarLeft", "EarRight", "Tail", "LegFrontLeft", "LegFrontRight", "LegHindLeft", "LegHindRight"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts from its own
    /// freshly loaded scene with no frame stepped here.
    /// </summary>
    private readonly GameTestHost _host = new GameTestHost().LoadScene();
    private SceneObject Dog => _host.Object(DogModel.RootName);
    private AnimationController Animator => Dog.GetComponent<AnimationController>()!;
    private PoseRig Rig => Dog.GetComponent<PoseRig>()!;
    private Transform Part(string name) => Dog.FindDescendant(name)!.Transform;
    private MeshRenderer Eyelids => Dog.FindDescendant(DogEyelids.Name)!.GetComponent<MeshRenderer>()!;

    /// <summary>
    /// ToArray reads the transforms at once into value tuples, so a pose taken earlier stays
    /// unchanged while later frames move the parts.
    /// </summary>
    private (Vector3, Quaternion, Vector3)[] Pose() =>
        Parts.Select(p => (Part(p).LocalPosition, Part(p).LocalRotation, Part(p).LocalScale)).ToArray();

    [Fact]
    public void The_home_dog_carries_a_controller_and_a_rig_that_starts_fully_on_and_only_its_liveliness_is_on()
    {
        Assert.NotNull(Dog.GetComponent<DogPose>());
        Assert.Equal(1f, Rig.Weight);
        Assert.Equal([DogParameters.Idle], Animator.Bools.Where(b => b.Value).Select(b => b.Key));
    }

    [Fact]
    public void Awake_the_dog_breathes_blinks_and_sways_its_tail_close_about_its_built_pose()
    {
        var built = Pose();
        var bodyHeights = new List<float>();
        var tailTurns = new List<float>();
        bool blinked = false;
        int shutFrames = 0, frames = 0;
        // The handler checks position and scale in each frame of the run, so a brief jump fails
        // the test even if the pose is back in range by the end.
        _host.Stepper.FrameDone += () =>
        {
            frames++;
            bodyHeights.Add(Part("Body").LocalScale.Y);
            tailTurns.Add(Angle(Part("Tail").LocalRotation, built[6].Item2));
            if (Eyelids.RendererEnabled) { blinked = true; shutFrames++; }
            foreach (var ((p, _, s), (bp, _, bs)) in Pose().Zip(built))
            {
                Assert.InRange(Vector3.Distance(p, bp), 0f, 0.012f);
                Assert.InRange(Vector3.Distance(s, bs), 0f, 0.04f);
            }
        };

        _host.RunFor(4);

        // The lower bound matters as much as the upper one: a body that stopped breathing would
        // have a spread of 0.
        Assert.InRange(bodyHeights.Max() - bodyHeights.Min(), 0.04f, 0.07f);
        Assert.InRange(tailTurns.Max(), 15f, 23f);
        Assert.True(blinked, "a blink in four seconds");
        // The eyes may be shut for at most a tenth of the frames: of 240 frames, 24. Lids that
        // stay down would fail here although they pass the blink check.
        Assert.InRange(shutFrames, 1, frames / 10);
    }

    [Fact]
    public void Left_alone_a_while_the_dog_glances_round_the_room_and_a_press_takes_its_head_back_smoothly()
    {
        var rest = Part("Head").LocalRotation;
        float before = 0f, widest = 0f;
        _host.Stepper.FrameDone += () =>
        {
            float turned = Angle(Part("Head").LocalRotation, rest);
            // World time splits the run in two: until 4.5 seconds the head must keep within half a
            // degree of rest, and the glance has to come between then and 6.2 seconds.
            if (_host.World.Time.Time < 4.5) before = MathF.Max(before, turned);
            else widest = MathF.Max(widest, turned);
        };
        _host.RunFor(6.2);
        Assert.InRange(before, 0f, 0.5f);
        Assert.InRange(widest, 20f, 40f);

        var glancing = Part("Head").LocalRotation;
        _host.Stepper.Press(new Vector2(640, 650));
        // Compared with the glancing rotation, not with rest: right after the press the head may
        // have moved 6 degrees at most, so a snap back from a glance of 20 or more fails.
        Assert.InRange(Angle(Part("Head").LocalRotation, glancing), 0f, 6f);
        _host.Stepper.Release(new Vector2(640, 650));
        _host.RunFor(3);
        Assert.InRange(Angle(Part("Head").LocalRotation, rest), 0f, 0.5f);
    }

    [Fact]
    public void With_no_bool_set_the_parts_stay_exactly_as_built_and_the_eyes_open()
    {
        var built = Pose();
        Animator.SetBool(DogParameters.Idle, false);

        _host.RunFor(2);
        // With the rig at 0 its aim no longer adds to the head, so the comparison below can ask
        // for exact equality.
        Rig.Weight = 0f;
        _host.RunFor(0.5);

        Assert.Equal(built, Pose());
        Assert.False(Eyelids.RendererEnabled);
    }

    [Fact]
    public void Sleep_lowers_the_body_shuts_the_eyes_and_waking_brings_back_the_built_pose()
    {
        var built = Pose();
        float bodyY = Part("Body").LocalPosition.Y, headY = Part("Head").Position.Y;

        Animator.SetBool(DogParameters.IsSleep, true);
        _host.RunFor(0.4);
        // Taken in the middle of the easing: the lid's height must be partly grown here and
        // exactly 1 by the time 1.9 seconds have passed.
        float halfShut = Eyelids.Transform.LocalScale.Y;
        _host.RunFor(0.5);
        // Asleep, the awake liveliness stands back: the tail lies still.
        var tail = Part("Tail").LocalRotation;
        _host.RunFor(1);
        Assert.InRange(Angle(Part("Tail").LocalRotation, tail), 0f, 0.5f);

        Assert.InRange(halfShut, 0.1f, 0.9f);
        Assert.True(Eyelids.RendererEnabled);
        Assert.Equal(1f, Eyelids.Transform.LocalScale.Y);
        Assert.True(Part("Body").LocalPosition.Y < bodyY - 0.1f);
        Assert.True(Part("Head").Position.Y < headY - 0.2f);

        Animator.SetBool(DogParameters.IsSleep, false);
        _host.RunFor(0.9);
        // Up again, it is lively again; once that eases out too, nothing of the sleep is left.
        float tailAwake = Angle(Part("Tail").LocalRotation, built[6].Item2);
        _host.RunFor(0.3);
        Assert.True(MathF.Abs(Angle(Part("Tail").LocalRotation, built[6].Item2) - tailAwake) > 1f, "the tail sways again");
        // The liveliness has to be off before the comparison, or breath and sway would keep the
        // parts away from the built pose.
        Animator.SetBool(DogParameters.Idle, false);
        _host.RunFor(0.6);

        Assert.False(Eyelids.RendererEnabled);
        foreach (var ((p, r, s), (bp, br, bs)) in Pose().Zip(built))
        {
            Assert.True(Vector3.Distance(p, bp) < 1e-5f && Vector3.Distance(s, bs) < 1e-5f);
            // A quaternion and its negative are the same rotation, hence the absolute value. A dot
            // of 0.99999 allows about half a degree.
            Assert.True(MathF.Abs(Quaternion.Dot(r, br)) > 0.99999f);
        }
    }

    [Theory]
    [InlineData(1f, 0f)]     // awake: the rig holds the head on its aim
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]     // asleep: the sleeping head alone
    public void The_rig_weight_blends_the_sleeping_head_with_the_heads_aim(float weight, float shareOfDroop)
    {
        var aim = Part("Head").LocalRotation;
        Animator.SetBool(DogParameters.IsSleep, true);
        // The rig is off while the dog falls asleep, so the droop measured is the sleeping pose's
        // alone. With a droop of 30 degrees, a weight of 0.5 must then leave the head 15 degrees
        // from its aim.
        Rig.Weight = 0f;
        _host.RunFor(1);
        float droop = Angle(Part("Head").LocalRotation, aim);

        Rig.Weight = weight;
        _host.Step();

        // Without a real droop the three rows would expect nearly the same angle and prove nothing
        // about blending.
        Assert.True(droop > 10f);
        Assert.Equal(shareOfDroop * droop, Angle(Part("Head").LocalRotation, aim), 0.2f);
    }

    [Fact]
    public void A_disabled_controller_lets_every_pose_ease_out()
    {
        Animator.SetBool(DogParameters.IsSleep, true);
        _host.RunFor(1);

        // The sleep bool stays true; only the controller is switched off, so the eyes must open
        // without the bool being cleared.
        Animator.ControllerEnabled = false;
        _host.RunFor(1);

        Assert.False(Eyelids.RendererEnabled);
    }

    [Fact]
    public void Listening_lifts_the_ears_and_talking_works_the_jaw_until_the_bools_go()
    {
        var ear = Part("EarLeft").LocalRotation;
        var jaw = Part("Jaw").LocalRotation;

        Animator.SetBool(DogParameters.Listen, true);
        _host.RunFor(0.5);
        float lifted = Angle(Part("EarLeft").LocalRotation, ear);
        Animator.SetBool(DogParameters.Listen, false);
        Animator.SetBool(DogParameters.Talk, true);
        var opened = new List<float>();
        // The jaw swings while talking, so it is sampled in each of 60 frames; a single reading
        // could fall on either an open or a shut mouth.
        for (int i = 0; i < 60; i++)
        {
            _host.Step();
            opened.Add(Angle(Part("Jaw").LocalRotation, jaw));
        }
        Animator.SetBool(DogParameters.Talk, false);
        _host.RunFor(0.5);

        Assert.True(lifted > 30f);
        Assert.InRange(opened.Max(), 20f, 33f); // the mouth opens wide on some syllables
        Assert.True(opened.Count(a => a < 2f) > 10, "and shuts between them");
        // Near zero, one float step in the dot already reads as about 0.04 degrees, so this
        // tolerance asks for a practically exact return.
        Assert.Equal(0f, Angle(Part("Jaw").LocalRotation, jaw), 0.01f);
        Assert.Equal(0f, Angle(Part("EarLeft").LocalRotation, ear), 0.01f);
    }

    /// <summary>
    /// Gives the unsigned angle between two rotations, 0 to 180 degrees, as twice the arc cosine of
    /// the dot: 0.966 gives about 30. The clamp keeps a dot rounded just above 1 from turning into
    /// NaN.
    /// </summary>
    private static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
