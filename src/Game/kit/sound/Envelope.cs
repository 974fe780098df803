namespace PawHouse.Game.Kit.Sound;

/// <summary>Loudness shapes over time: how a sound starts, fades and swells.</summary>
public static class Envelope
{
    /// <summary>Rises from 0 to 1 over <paramref name="seconds"/>, then holds: a start without a click.</summary>
    public static float Attack(float t, float seconds) => MathF.Min(1f, t / seconds);

    /// <summary>Dies away: falls by e every 1/<paramref name="perSecond"/> seconds.</summary>
    public static float Decay(float t, float perSecond) => MathF.Exp(-t * perSecond);

    /// <summary>A quick attack then a decay: a pluck, a bell, a ding.</summary>
    public static float Pluck(float t, float attackSeconds, float decayPerSecond) =>
        Attack(t, attackSeconds) * Decay(t, decayPerSecond);

    /// <summary>Swells from 0 to 1 and back to 0 as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Arch(float progress) => MathF.Sin(MathF.PI * progress);
}
