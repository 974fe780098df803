/*
 * Feeds the dog with the pointer and judges its mouth from outside: the angle of the jaw from its
 * rest pose, whether the tongue is drawn, and the animator's flags. One test carries food from the
 * button to the head and away again, and the other follows a whole meal frame by frame. Both read
 * the jaw's rest rotation before any food is held, since every angle is measured from it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Tests.Pet;

namespace PawHouse.Game.Tests.Pet.Dog;

/// <summary>Food and the dog's mouth: it opens up for food held near it, chews what it eats and licks its lips.</summary>
public sealed class DogMealTests : IDisposable
{
    /// <summary>
    /// The pet owns three of food 0, so one meal leaves 2.
    /// </summary>
    private readonly PetRig _rig = new(foods: PetRig.Owned((0, 3)));

    private SceneObject Dog => _rig.Host.Object(DogModel.RootName);
    private AnimationController Animator => Dog.GetComponent<AnimationController>()!;
    private Transform Jaw => Dog.FindDescendant("Jaw")!.Transform;
    private MeshRenderer Tongue => Dog.FindDescendant(DogTongue.Name)!.GetComponent<MeshRenderer>()!;
    /// <summary>
    /// The angle between two rotations, in degrees, is twice the arc cosine of their dot product:
    /// 0.966 gives 2 × 15 = 30. The absolute value treats a quaternion and its negative as one
    /// pose, and the clamp keeps a rounding error above 1 from turning into NaN.
    /// </summary>
    private float JawOpen(Quaternion rest) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Jaw.LocalRotation, rest)), 0f, 1f)) * 180f / MathF.PI;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Food_held_far_off_only_opens_the_mouth_and_held_near_it_is_sniffed_and_opens_it_wider_with_the_tongue_out()
    {
        var rest = Jaw.LocalRotation;
        _rig.Stepper.PressUi("FoodButton");
        // Gives the jaw time to settle while the food is still at its button, so this angle serves
        // as the measure for the wider one.
        _rig.Host.RunFor(0.6);
        float far = JawOpen(rest);
        Assert.False(Animator.GetBool(DogParameters.SmellsFood));
        Assert.False(Tongue.RendererEnabled);

        var sniff = _rig.Host.Object("DogNose").GetComponent<AudioPlayer>()!;
        Assert.False(sniff.IsPlaying);
        _rig.Stepper.MoveUi("Head");
        Assert.True(sniff.IsPlaying);
        Assert.Equal("DogSniff", sniff.Clip!.Name);
        _rig.Host.RunFor(0.6);

        Assert.True(Animator.GetBool(DogParameters.SmellsFood));
        Assert.InRange(far, 20f, 40f);
        Assert.True(JawOpen(rest) > far + 5f, $"wider near the mouth: {JawOpen(rest)} against {far}");
        Assert.True(Tongue.RendererEnabled);

        _rig.Stepper.Move(PetRig.Floor);
        _rig.Host.Step();
        Assert.False(Animator.GetBool(DogParameters.SmellsFood));
    }

    [Fact]
    public void A_food_eaten_is_chewed_then_the_lips_are_licked_and_the_mouth_comes_to_rest()
    {
        var rest = Jaw.LocalRotation;
        _rig.FeedByDrag();
        Assert.Equal(2, _rig.Count(0));
        Assert.True(Animator.GetBool(DogParameters.Chew));

        float widest = 0f;
        int chomps = 0;
        bool opening = false, licked = false;
        float last = JawOpen(rest);
        // Runs 0.3 s beyond the chewing, so that the mouth has time to close before the last
        // checks.
        for (double t = 0; t < DogPose.ChewSeconds + 0.3; t += 1.0 / 60)
        {
            _rig.Host.Step();
            float open = JawOpen(rest);
            // A chomp is counted when the jaw opens by more than 0.5 degrees in a frame, and the
            // next only after it has closed by as much, so slow drift and small jitter add none.
            // Angles of 0, 4, 8, 3, 7 make two chomps.
            if (open > last + 0.5f && !opening) { opening = true; chomps++; }
            else if (open < last - 0.5f) opening = false;
            last = open;
            widest = MathF.Max(widest, open);
            licked |= Tongue.RendererEnabled && Tongue.Transform.LocalScale.Z > 0.8f;
        }

        Assert.InRange(chomps, 3, 8);
        Assert.True(licked, "the tongue comes all the way out");
        Assert.False(Animator.GetBool(DogParameters.Chew));
        Assert.False(Tongue.RendererEnabled);
        Assert.InRange(JawOpen(rest), 0f, 0.5f);
    }
}
