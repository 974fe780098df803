using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>The fall onto its side takes this long.</summary>
    private const float DeathSeconds = 0.7f;
    private const float FallDegrees = 86f;
    /// <summary>It tips over its left flank, then the whole heap slides back over the rug's middle.</summary>
    private static readonly Vector3 FallPivot = V(-0.3f, 0, 0), FallShift = V(0.68f, 0, 0);

    private DogPart[]? _wholeDog;

    /// <summary>The parts that hang from the dog's root (the jaw and ears ride on the head): moved together, they move the dog.</summary>
    private DogPart[] WholeDog => _wholeDog ??= [_body, _collar, _head, _tail, .. _legs];

    private PoseLayer DeathLayer() => new(DogParameters.IsDied, DeathSeconds, Death, LayerRole.Everything);

    /// <summary>Dead: fallen onto its side in one piece, legs stiff, ears and tail limp, eyes shut and the tongue out.</summary>
    private void Death(float a)
    {
        var fall = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, FallDegrees * a * MathF.PI / 180f);
        foreach (var part in WholeDog)
        {
            // The whole dog turns about one line on the floor, so the parts stay together all the way down.
            var fallen = FallPivot + Vector3.Transform(part.RestPosition - FallPivot, fall) + FallShift * a;
            part.Move(fallen - part.RestPosition, 1f);
            part.Turn(V(0, 0, FallDegrees), a);
        }
        for (int i = 0; i < _legs.Length; i++)
        {
            _legs[i].Stretch(V(0, 0.12f, 0), a);
            _legs[i].Turn(V(i < 2 ? -14 : 14, 0, 0), a);
        }
        _jaw.Turn(V(16, 0, 0), a);
        _earLeft.Turn(V(0, 0, -30), a);
        _earRight.Turn(V(0, 0, 12), a);
        _tail.Turn(V(60, 0, 0), a);
        ShutEyes(a);
    }
}
