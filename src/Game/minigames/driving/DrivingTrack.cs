using System.Numerics;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The shape of the driving course: a road running along −X through a valley of rolling hills. Distance along the road
/// is −x; the hills start small and grow with distance, and the valley's sides rise away from the road so the car
/// stays on the course.
/// </summary>
public static class DrivingTrack
{
    public const float Length = 1500f;
    /// <summary>The start line; the course begins a little behind it.</summary>
    public const float StartBehind = 30f;
    public const float RoadHalfWidth = 4.2f;
    public const float ValleyHalfWidth = 18f;
    private const float FlatStart = 55f;
    private const float FullHillsAt = 700f;
    public const float FirstKicker = 240f;
    public const float KickerGap = 95f;
    private const float KickerWidth = 6f;

    /// <summary>The world point at <paramref name="distance"/> along the road, <paramref name="side"/> across it (+z).</summary>
    public static Vector3 Point(float distance, float side) => new(-distance, Ground(distance, side), side);

    /// <summary>Height of the road's middle line.</summary>
    public static float Height(float distance)
    {
        float d = distance - FlatStart;
        if (d <= 0f) return 0f;
        float grow = 0.25f + 0.75f * SmoothStep(Math.Clamp(d / (FullHillsAt - FlatStart), 0f, 1f));
        float fadeIn = SmoothStep(Math.Clamp(d / 40f, 0f, 1f));
        float rolling = 2.6f * MathF.Sin(d * MathF.Tau / 78f - MathF.PI / 2f) + 2.6f
            + 1.1f * MathF.Sin(d * MathF.Tau / 41f + 1.3f)
            + 0.35f * MathF.Sin(d * MathF.Tau / 19f + 0.4f);
        return fadeIn * grow * rolling + Kickers(distance);
    }

    /// <summary>Humps that throw a fast car into the air; they grow along the course, so speed must be judged.</summary>
    public static float Kickers(float distance)
    {
        if (distance < FirstKicker - 12f) return 0f;
        int nearest = (int)MathF.Round((distance - FirstKicker) / KickerGap);
        if (nearest < 0) return 0f;
        float center = FirstKicker + nearest * KickerGap;
        float x = (distance - center) / KickerWidth;
        if (MathF.Abs(x) >= 1f) return 0f;
        float height = MathF.Min(0.7f + nearest * 0.12f, 1.9f);
        float shape = 0.5f + 0.5f * MathF.Cos(x * MathF.PI);
        return height * shape;
    }

    /// <summary>Height of the ground anywhere in the valley.</summary>
    public static float Ground(float distance, float side) => Height(distance) + Bank(side) + Hillocks(distance, side);

    /// <summary>How far the valley side has risen at <paramref name="side"/> from the middle line.</summary>
    public static float Bank(float side)
    {
        float beyond = MathF.Min(MathF.Abs(side), ValleyHalfWidth) - (RoadHalfWidth + 1.4f);
        if (beyond <= 0f) return 0f;
        float t = beyond / (ValleyHalfWidth - RoadHalfWidth - 1.4f);
        return 7f * MathF.Pow(t, 1.7f);
    }

    /// <summary>Beyond the valley's sides, where the car never gets, the land rolls on in soft hillocks.</summary>
    private static float Hillocks(float distance, float side)
    {
        float beyond = MathF.Abs(side) - ValleyHalfWidth;
        if (beyond <= 0f) return 0f;
        return beyond * 0.2f + 2.2f * MathF.Sin(distance / 21f + side / 7f) * MathF.Min(1f, beyond / 8f);
    }

    /// <summary>The road's climb at <paramref name="distance"/>, as rise over run.</summary>
    public static float Slope(float distance) => (Height(distance + 0.25f) - Height(distance - 0.25f)) / 0.5f;

    private static float SmoothStep(float t) => t * t * (3f - 2f * t);
}
