using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Lying down takes this long, and so does getting up.</summary>
    private const float SleepSeconds = 0.8f;
    /// <summary>One slow breath in and out.</summary>
    private const double BreathSeconds = 3.6;

    private PoseLayer SleepLayer() => new(DogParameters.IsSleep, SleepSeconds, Sleep, LayerRole.Body);

    /// <summary>
    /// Asleep: lying on its belly with the front paws stretched out, the head low, the ears slack, the eyes shut, and
    /// the chest rising and falling with slow breaths.
    /// </summary>
    private void Sleep(float a)
    {
        float breath = (float)Math.Sin(Time.Time * Math.Tau / BreathSeconds);
        _body.Move(V(0, -0.15f, 0.03f), a);
        _body.Stretch(V(0.08f, -0.2f, 0.12f), a);
        _body.Stretch(V(0.035f, 0.05f, 0.02f), a * breath);
        _collar.Move(V(0, -0.26f, 0.1f), a);
        _head.Move(V(0, -0.3f, 0.14f), a);
        _collar.Move(V(0, 0.012f, 0), a * breath);
        _head.Move(V(0, 0.014f, 0), a * breath);
        _head.Turn(V(18, 0, 0), a);
        _earLeft.Turn(V(0, 0, -18), a);
        _earRight.Turn(V(0, 0, 18), a);
        for (int i = 0; i < 2; i++)
        {
            _legs[i].Move(V(0, 0.07f, 0.3f), a);
            _legs[i].Turn(V(-90, 0, 0), a);
        }
        for (int i = 2; i < 4; i++)
        {
            _legs[i].Move(V(0, -0.04f, 0), a);
            _legs[i].Stretch(V(0.08f, -0.25f, 0.1f), a);
        }
        _tail.Move(V(0, -0.1f, -0.02f), a);
        _tail.Turn(V(50, 0, 0), a);
        ShutEyes(a);
    }
}
