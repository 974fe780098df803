using PawHouse.Game.Pet.Feeding;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    private const float IdleSeconds = 0.5f;
    /// <summary>An awake breath is quicker than a sleeping one.</summary>
    private const double IdleBreathSeconds = 2.8;
    /// <summary>A blink every few seconds, each one this quick.</summary>
    private const double BlinkEvery = 3.7, BlinkSeconds = 0.16;
    /// <summary>The tail sways slowly and the ears twitch now and then, at rates that never line up.</summary>
    private const double TailSeconds = 1.9, EarSeconds = 5.3;
    /// <summary>Left alone this long, the dog starts looking round the room, one glance every so often.</summary>
    private const double GlanceAfter = 5.0, GlanceEvery = 7.0, GlanceSeconds = 1.8;
    private const float GlanceYaw = 32f, GlanceUp = 7f;
    /// <summary>How fast a glance gives way when the player takes the dog's attention again, share per second.</summary>
    private const float GlanceRelease = 4f;

    private double _aloneSince;
    private float _glance, _glanceSide = 1f;

    private PoseLayer IdleLayer() => new(DogParameters.Idle, IdleSeconds, Idle, LayerRole.Lively);

    /// <summary>
    /// Alive while nothing else goes on: the chest rises and falls, the eyes blink, the tail sways, an ear flicks, and
    /// a dog left alone looks round the room now and then.
    /// </summary>
    private void Idle(float a)
    {
        double t = Time.Time;
        float breath = (float)Math.Sin(t * Math.Tau / IdleBreathSeconds);
        _body.Stretch(V(0.02f, 0.03f, 0.01f), a * breath);
        _collar.Move(V(0, 0.008f, 0), a * breath);
        _head.Move(V(0, 0.01f, 0), a * breath);

        _tail.Turn(V(0, 22, 0), a * (float)Math.Sin(t * Math.Tau / TailSeconds));

        // A flick is a quick bump of one ear in the first tenth of its cycle, the other ear half a cycle later.
        float Flick(double phase) => phase < 0.1 ? (float)Math.Sin(phase / 0.1 * Math.PI) : 0f;
        double ears = t / EarSeconds;
        _earLeft.Turn(V(-14, 0, -10), a * Flick(ears % 1.0));
        _earRight.Turn(V(-14, 0, 10), a * Flick((ears + 0.5) % 1.0));

        double blink = t % BlinkEvery;
        if (blink < BlinkSeconds) ShutEyes(a * (float)Math.Sin(blink / BlinkSeconds * Math.PI));

        Nod(V(-GlanceUp, GlanceYaw * _glanceSide, 0), a * _glance);
    }

    /// <summary>
    /// The glance round the room: only once the player has left the dog alone (no press, nothing held) for a while;
    /// a press ends it gently, so the gaze takes the head over without a jump.
    /// </summary>
    private void AdvanceGlance(float deltaTime)
    {
        double t = Time.Time;
        if (World.Input.PointerHeld || ItemPicking.PickedItemType != ItemType.None) _aloneSince = t;
        double alone = t - _aloneSince - GlanceAfter;
        float wanted = 0f;
        if (alone > 0)
        {
            double cycle = alone / GlanceEvery;
            double phase = (alone % GlanceEvery) / GlanceSeconds;
            // Every other glance goes the other way.
            _glanceSide = (long)cycle % 2 == 0 ? 1f : -1f;
            if (phase < 1) wanted = Plateau((float)phase);
        }
        _glance = wanted >= _glance ? wanted : MathF.Max(wanted, _glance - GlanceRelease * deltaTime);
    }

    /// <summary>Eases up over the first third, holds, and eases down over the last third of 0–1.</summary>
    private static float Plateau(float u) => Smooth(u / 0.3f) * (1f - Smooth((u - 0.7f) / 0.3f));

    private static float Smooth(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3f - 2f * u);
    }
}
