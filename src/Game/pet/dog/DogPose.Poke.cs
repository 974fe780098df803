using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>How long a poke plays: the squash, the hop and the landing.</summary>
    public const float PokeSeconds = 0.65f;
    private const float PokeHopHeight = 0.16f;

    private PoseLayer? _pokeLayer;

    private PoseLayer PokeLayer() => _pokeLayer = new(DogParameters.Poked, 0.06f, Poke);

    /// <summary>
    /// Poked: squashed low and wide with a happy squint and the mouth open, then stretched up into a little hop with
    /// the paws tucked and the ears flying, and a small squash on landing; the tail wags all through.
    /// </summary>
    private void Poke(float a)
    {
        float e = _pokeLayer!.Elapsed;
        float squash = Bump(e / 0.24f) + 0.5f * Bump((e - 0.5f) / 0.14f);
        float hopU = (e - 0.16f) / 0.36f;
        float hop = Bump(hopU);
        float stretch = hopU < 0.5f ? Bump(hopU * 2f) : 0f;

        _body.Stretch(V(0.09f, -0.12f, 0.05f), a * squash);
        _body.Stretch(V(-0.04f, 0.1f, -0.03f), a * stretch);
        foreach (var part in WholeDog)
            part.Move(V(0, PokeHopHeight, 0), a * hop);
        for (int i = 0; i < 2; i++) _legs[i].Turn(V(-25, 0, 0), a * hop);
        for (int i = 2; i < 4; i++) _legs[i].Turn(V(18, 0, 0), a * hop);
        _earLeft.Turn(V(-10, 0, -40), a * hop);
        _earRight.Turn(V(-10, 0, 40), a * hop);
        _tail.Turn(V(-20, 35 * MathF.Sin(e * 30f), 0), a);
        _jaw.Turn(V(16, 0, 0), a * Bump((e - 0.04f) / 0.36f));
        Nod(V(-8, 0, 0), a * hop);
        ShutEyes(a * 0.75f * Bump(e / 0.3f));
    }

    /// <summary>0 outside 0–1, rising to 1 in the middle and back: one smooth bump.</summary>
    private static float Bump(float u) => u is > 0f and < 1f ? MathF.Sin(u * MathF.PI) : 0f;
}
