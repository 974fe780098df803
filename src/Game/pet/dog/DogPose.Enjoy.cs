using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>How long a stroke on the head is enjoyed.</summary>
    public const float EnjoySeconds = 1.6f;

    private PoseLayer? _enjoyLayer;

    private PoseLayer EnjoyLayer() => _enjoyLayer = new(DogParameters.Enjoy, 0.06f, Enjoy);

    /// <summary>Stroked on the head: eyes shut, the head leans and rubs into the hand, ears relaxed, the tail wagging fast.</summary>
    private void Enjoy(float a)
    {
        float e = _enjoyLayer!.Elapsed;
        float lean = a * Smooth(e / 0.25f) * (1f - Smooth((e - EnjoySeconds + 0.3f) / 0.3f));
        Nod(V(-6, 4 * MathF.Sin(e * 7f), 12 + 5 * MathF.Sin(e * 7f)), lean);
        _body.Turn(V(0, 0, 3 * MathF.Sin(e * 7f)), lean);
        _earLeft.Turn(V(14, 0, 12), lean);
        _earRight.Turn(V(14, 0, -12), lean);
        _tail.Turn(V(-15, 38 * MathF.Sin(e * 22f), 0), lean);
        _jaw.Turn(V(6, 0, 0), lean);
        ShutEyes(0.92f * lean);
    }
}
