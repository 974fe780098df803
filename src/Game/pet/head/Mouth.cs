using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Pet.Head;

/// <summary>
/// Opens the dog's jaw while the player holds a food (the dog expects it) and closes it again after, turning at a
/// constant speed; soap and the shower keep it shut. The pose component writes the jaw (<see cref="DogPose.JawRotation"/>).
/// </summary>
public sealed class Mouth : Component
{
    internal DogPose _pose = null!;
    /// <summary>Degrees per second.</summary>
    internal float _openSpeed = 160f;
    /// <summary>Degrees about the jaw's own x axis: positive drops its front.</summary>
    internal float _openAngle = 26f;
    private Quaternion _rest;

    protected override void OnStart() => _rest = _pose.JawRotation;

    protected override void OnUpdate()
    {
        bool open = World.Input.PointerHeld && ItemPicking.PickedItemType == ItemType.Food;
        var target = open ? Quaternion.Concatenate(_rest, Rotations.FromEulerDegrees(new Vector3(_openAngle, 0, 0))) : _rest;
        _pose.JawRotation = RotateTowards(_pose.JawRotation, target, _openSpeed * Time.DeltaTime);
    }

    /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>, landing on it exactly.</summary>
    internal static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0f, 1f);
        float angle = 2f * MathF.Acos(dot) * 180f / MathF.PI;
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
