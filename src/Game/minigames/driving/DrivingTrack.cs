using System.Numerics;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The measures every stretch of the driving course shares: the road runs along −X (distance along the road is −x)
/// through a valley whose sides rise away from it, so the car stays on the course.
/// </summary>
public static class DrivingTrack
{
    /// <summary>The length of one stretch; the course is laid stretch by stretch.</summary>
    public const float StretchLength = 60f;
    /// <summary>The start line; the course begins a little behind it.</summary>
    public const float StartBehind = 30f;
    public const float RoadHalfWidth = 4.2f;
    public const float ValleyHalfWidth = 18f;

    /// <summary>The world point at <paramref name="distance"/> along the road and <paramref name="side"/> across it (+z), at height 0.</summary>
    public static Vector3 Flat(float distance, float side) => new(-distance, 0f, side);

    /// <summary>How far the valley side has risen at <paramref name="side"/> from the middle line.</summary>
    public static float Bank(float side)
    {
        float beyond = MathF.Min(MathF.Abs(side), ValleyHalfWidth) - (RoadHalfWidth + 1.4f);
        if (beyond <= 0f) return 0f;
        float t = beyond / (ValleyHalfWidth - RoadHalfWidth - 1.4f);
        return 7f * MathF.Pow(t, 1.7f);
    }
}
