using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>The build-up, the sneeze and the shake after.</summary>
    public const float SneezeSeconds = 1.0f;
    private const float SneezeAt = 0.5f;

    private PoseLayer? _sneezeLayer;

    private PoseLayer SneezeLayer() => _sneezeLayer = new(DogParameters.Sneeze, 0.06f, Sneeze);

    /// <summary>A poke on the nose: the head tips back, eyes squeezing, mouth opening, then snaps down with a jolt.</summary>
    private void Sneeze(float a)
    {
        float e = _sneezeLayer!.Elapsed;
        float up = e < SneezeAt ? Smooth(e / SneezeAt) : 1f - Smooth((e - SneezeAt) / 0.08f);
        float snap = e < SneezeAt ? 0f : e < SneezeAt + 0.08f ? Smooth((e - SneezeAt) / 0.08f) : 1f - Smooth((e - SneezeAt - 0.08f) / 0.4f);

        Nod(V(-16 * up + 22 * snap, 0, 0), a);
        _jaw.Turn(V(12, 0, 0), a * up);
        _body.Stretch(V(0.05f, -0.07f, 0.05f), a * snap);
        _earLeft.Turn(V(-35, 0, 10), a * snap);
        _earRight.Turn(V(-35, 0, -10), a * snap);
        _tail.Turn(V(-25, 0, 0), a * snap);
        ShutEyes(a * MathF.Max(0.55f * up, snap));
    }
}
