using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;

namespace PawHouse.Game.Pet.Head;

/// <summary>
/// While the pointer is held the dog's head turns smoothly to look at the target, its muzzle (the head's +Z) pointing
/// there; released, it eases back to its rest rotation. The turn is kept in the head's parent space, so the gaze stays
/// right wherever the dog stands, and within what a neck can do: at most <see cref="_maxYaw"/> to the side, and a target
/// behind the head (the back wall, the floor behind the dog) is looked at through its mirror image in front of the
/// head. The dog cannot turn round, and seen from the camera it still follows the finger: left is left, up is up.
/// The pose component writes the head (<see cref="DogPose.HeadAim"/>).
/// </summary>
public sealed class HeadRotation : Component
{
    private const float Deg = MathF.PI / 180f;

    internal Transform _point = null!;
    internal Transform _head = null!;
    internal DogPose _pose = null!;
    /// <summary>Share of the way to the target covered per second; the head closes in exponentially.</summary>
    internal float _rotationSpeed = 6f;
    internal float _maxYaw = 65f, _maxLookUp = 40f, _maxLookDown = 45f;
    private Quaternion _startRotation;
    private Quaternion _rotation;

    protected override void OnStart()
    {
        _startRotation = _head.LocalRotation;
        _rotation = _startRotation;
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        var target = input.PointerHeld ? LookingAtPoint() : _startRotation;
        float share = Math.Clamp(_rotationSpeed * Time.DeltaTime, 0f, 1f);
        _rotation = Quaternion.Slerp(_rotation, target, share);
        _pose.HeadAim = _rotation;
    }

    /// <summary>The rotation, in the head's parent space, whose +Z points from the head to the target (or straight ahead).</summary>
    private Quaternion LookingAtPoint()
    {
        var d = _point.Position - _head.Position;
        var parent = _head.Parent?.Rotation ?? Quaternion.Identity;
        d = Vector3.Transform(d, Quaternion.Inverse(parent));
        if (d.Length() <= 1e-5f) return Quaternion.Identity;
        // The dog faces +Z: yaw turns +Z towards +X, and a turn about X by a positive angle tips +Z down.
        float yaw = Math.Clamp(MathF.Atan2(d.X, MathF.Abs(d.Z)), -_maxYaw * Deg, _maxYaw * Deg);
        float up = Math.Clamp(MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)), -_maxLookDown * Deg, _maxLookUp * Deg);
        return Quaternion.CreateFromYawPitchRoll(yaw, -up, 0f);
    }
}
