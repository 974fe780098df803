using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    private const float TalkSeconds = 0.15f;
    /// <summary>How far the jaw drops on a syllable, degrees.</summary>
    private const float TalkJawDegrees = 32f;

    private PoseLayer TalkLayer() => new(DogParameters.Talk, TalkSeconds, Talk);

    /// <summary>
    /// Talking: the jaw chatters in an uneven rhythm of syllables, the ears bob with it and the tail wags.
    /// A slow wave over the syllables makes the chatter less mechanical than one beat.
    /// </summary>
    private void Talk(float a)
    {
        float t = (float)Time.Time;
        // Syllables about eight a second, some wider than others.
        float open = MathF.Max(0f, MathF.Sin(t * 26f)) * (0.65f + 0.35f * MathF.Sin(t * 5.3f));
        _jaw.Turn(V(TalkJawDegrees * open, 0, 0), a);
        _earLeft.Turn(V(0, 0, -6 * open), a);
        _earRight.Turn(V(0, 0, 6 * open), a);
        _tail.Turn(V(0, 0, 22 * MathF.Sin(t * 12f)), a);
    }
}
