using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Getting into the dance and out of it.</summary>
    private const float DanceSeconds = 0.35f;
    /// <summary>One beat of the dance music (120 beats a minute).</summary>
    private const double BeatSeconds = 0.5;
    /// <summary>A front leg's shoulder above its foot, where the leg is built from.</summary>
    private static readonly Vector3 Shoulder = V(0, 0.42f, 0);

    private PoseLayer DanceLayer() => new(DogParameters.IsDancing, DanceSeconds, Dance, LayerRole.Body);

    /// <summary>
    /// Dancing on the beat: a hop on every beat, the body swaying from side to side every two, the front paws waving
    /// in turn, the head bobbing against the sway, the ears flapping and the tail wagging twice a beat.
    /// </summary>
    private void Dance(float a)
    {
        double beats = Time.Time / BeatSeconds;
        float beat = (float)(beats % 1.0);
        float sway = (float)Math.Sin(beats * Math.PI);
        float hop = 0.07f * MathF.Sin(beat * MathF.PI);
        float wag = (float)Math.Sin(beats * 4.0 * Math.PI);

        for (int i = 0; i < _parts.Length; i++)
            if (_parts[i] != _jaw) _parts[i].Move(V(0, hop, 0), a);
        _body.Turn(V(0, 0, 9f * sway), a);
        _collar.Move(V(-0.05f * sway, 0, 0), a);
        _head.Move(V(-0.09f * sway, 0, 0), a);
        _head.Turn(V(-8f + 10f * MathF.Abs(sway), 0, -14f * sway), a);
        _jaw.Turn(V(14f * MathF.Max(0f, sway), 0, 0), a);
        _earLeft.Turn(V(0, 0, -25f * MathF.Max(0f, wag)), a);
        _earRight.Turn(V(0, 0, 25f * MathF.Max(0f, -wag)), a);
        // The front paws wave in turn, one up while the body sways towards the other.
        SwingFromShoulder(_legs[0], V(-110f, 0, -25f) * MathF.Max(0f, sway) * a);
        SwingFromShoulder(_legs[1], V(-110f, 0, 25f) * MathF.Max(0f, -sway) * a);
        _tail.Turn(V(-20, 40f * wag, 0), a);
    }

    /// <summary>Turns a front leg about its shoulder rather than its foot, so the paw comes up.</summary>
    private static void SwingFromShoulder(DogPart leg, Vector3 degrees)
    {
        leg.Turn(degrees, 1f);
        leg.Move(Shoulder - Vector3.Transform(Shoulder, Rotations.FromEulerDegrees(degrees)), 1f);
    }
}
