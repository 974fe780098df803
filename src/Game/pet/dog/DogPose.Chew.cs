using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Chewing the food just eaten, then a lick of the lips.</summary>
    public const float ChewSeconds = 1.8f;
    private const float ChewsPerSecond = 3.2f, ChewingFor = 1.1f, LickSeconds = 0.6f;

    private PoseLayer? _chewLayer;

    private PoseLayer ChewLayer() => _chewLayer = new(DogParameters.Chew, 0.08f, Chew);

    /// <summary>After a meal: a few big chomps with the head bobbing, then the tongue sweeps up over the nose.</summary>
    private void Chew(float a)
    {
        float e = _chewLayer!.Elapsed;
        float chewing = a * (1f - Smooth((e - ChewingFor + 0.15f) / 0.15f));
        float chomp = MathF.Sin(e * MathF.Tau * ChewsPerSecond);
        _jaw.Turn(V(15 * MathF.Max(0f, chomp), 0, 0), chewing);
        Nod(V(3 * chomp, 0, 0), chewing);
        _earLeft.Turn(V(0, 0, -5 * chomp), chewing);
        _earRight.Turn(V(0, 0, 5 * chomp), chewing);

        float u = (e - ChewingFor) / LickSeconds;
        float tongue = Bump(u);
        PutOutTongue(a * tongue, Smooth((u - 0.15f) / 0.45f));
        _jaw.Turn(V(9, 0, 0), a * tongue);
        ShutEyes(a * 0.45f * tongue);
    }
}
