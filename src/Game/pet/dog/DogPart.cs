using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// One movable part of the dog: its pose as built, and the moves, turns and stretches that the pose layers add to it
/// this frame, each scaled by how far its layer is in. Turns are in degrees about the parent's axes, at the part's pivot.
/// </summary>
internal sealed class DogPart(Transform transform)
{
    private readonly Vector3 _restPosition = transform.LocalPosition, _restScale = transform.LocalScale;
    private Vector3 _move, _turn, _stretch;

    public Transform Transform { get; } = transform;
    public Vector3 RestPosition => _restPosition;
    public Quaternion RestRotation { get; } = transform.LocalRotation;
    /// <summary>What the layers turn from: the built rotation unless a behaviour outside the layers holds the part (the mouth).</summary>
    public Quaternion Base { get; set; } = transform.LocalRotation;

    /// <summary>The rotation the layers ask for: the base, then their turns.</summary>
    public Quaternion Rotation => _turn == Vector3.Zero ? Base : Quaternion.Concatenate(Base, Rotations.FromEulerDegrees(_turn));

    public void Move(Vector3 by, float amount) => _move += by * amount;
    public void Turn(Vector3 degrees, float amount) => _turn += degrees * amount;
    /// <summary>Grows (or shrinks, below zero) the part by this fraction of its built size on each axis.</summary>
    public void Stretch(Vector3 by, float amount) => _stretch += by * amount;

    public void Clear() => _move = _turn = _stretch = Vector3.Zero;

    public void Write(Quaternion rotation)
    {
        Transform.LocalPosition = _restPosition + _move;
        Transform.LocalRotation = rotation;
        Transform.LocalScale = _restScale * (Vector3.One + _stretch);
    }
}
