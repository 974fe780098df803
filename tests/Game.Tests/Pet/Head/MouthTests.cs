/*
 * Holds one item button at a time and measures how far the jaw has turned from its rest rotation,
 * early and late in the hold and again after the release. The non-food items run through the same
 * steps and must leave the jaw shut throughout.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;

namespace PawHouse.Game.Tests.Pet.Head;

/// <summary>The jaw opens at its speed while a food is held, and only a food.</summary>
public sealed class MouthTests
{
    /// <summary>
    /// Degrees per second and degrees: a full opening takes 32 / 160 = 0.2 seconds, so the
    /// half-second runs reach the end stop.
    /// </summary>
    private const float Speed = 160f, Open = 32f;

    [Theory]
    [InlineData("FoodButton", true)]
    [InlineData("SoapButton", false)]
    [InlineData("ShowerButton", false)]
    public void The_jaw_opens_at_its_speed_for_a_held_food_and_closes_at_it_after_the_release(string item, bool opens)
    {
        using var rig = new PetRig(foods: PetRig.Owned((0, 3)));
        var jaw = rig.Host.Object(DogModel.RootName).FindDescendant("Jaw")!.Transform;
        var rest = jaw.LocalRotation;
        float Opened() => 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(jaw.LocalRotation, rest)), 0f, 1f)) * 180f / MathF.PI;

        rig.Stepper.PressUi(item);
        rig.Host.Step(5);
        float early = Opened();
        rig.Host.RunFor(0.5);
        float open = Opened();
        // Letting go over the button itself keeps the food off the head.
        var center = rig.Stepper.CenterOf(item);
        rig.Stepper.Release(center);
        rig.Host.Step(5);
        float closing = Opened();
        rig.Host.RunFor(0.5);

        float sixFrames = Speed * 6 * FrameStepper.FrameSeconds; // the press frame and five more
        Assert.Equal(opens ? sixFrames : 0f, early, 1f);
        Assert.Equal(opens ? Open : 0f, open, 0.01f);
        // The release frame and five steps close the jaw by as much as the first six frames opened
        // it.
        Assert.Equal(opens ? Open - sixFrames : 0f, closing, 1f);
        Assert.Equal(0f, Opened(), 0.01f);
    }
}
