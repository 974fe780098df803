using System.Numerics;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Closer than this to rest (a dot product of rotations) counts as at rest, so an eased return ends.</summary>
    private const float AtRest = 0.9999999f;

    private Quaternion _headAim;

    /// <summary>Where the rig holds the head, in the head's parent space: where the gaze looks (its built rotation at rest).</summary>
    public Quaternion HeadAim
    {
        get => _headAim;
        set => _headAim = Quaternion.Normalize(value);
    }

    /// <summary>The jaw's own rotation, in its parent space, that the talking flaps open from: the mouth opens it for food.</summary>
    public Quaternion JawRotation
    {
        get => _jaw.Base;
        set => _jaw.Base = Quaternion.Normalize(value);
    }

    /// <summary>The gaze or the mouth holds the head or the jaw away from its built rotation.</summary>
    private bool Steered() => !AtRestRotation(_headAim, _head.RestRotation) || !AtRestRotation(_jaw.Base, _jaw.RestRotation);

    private static bool AtRestRotation(Quaternion a, Quaternion rest) => MathF.Abs(Quaternion.Dot(a, rest)) >= AtRest;
}
