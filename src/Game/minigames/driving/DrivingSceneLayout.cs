using System.Numerics;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// Where the pick-ups lie: coins in short rows that weave across the road, and fuel canisters at gaps that grow with
/// distance, so the early course forgives and the far course asks for a quick, clean drive.
/// </summary>
internal static class DrivingSceneLayout
{
    public const float StartLine = 6f;
    public const float FirstCanister = 120f;
    public const float CanisterGap = 150f;
    public const float CanisterGapGrowth = 16f;
    private const float CoinRowGap = 24f;
    private const int CoinsPerRow = 4;
    private const float CoinSpacing = 2.6f;

    public static IEnumerable<Vector3> Canisters()
    {
        float gap = CanisterGap;
        for (float d = FirstCanister; d < DrivingTrack.Length - 20f; d += gap, gap += CanisterGapGrowth)
            yield return DrivingTrack.Point(d, Lane(d) * 0.35f);
    }

    public static IEnumerable<Vector3> Coins()
    {
        for (float d = 26f; d < DrivingTrack.Length - 10f; d += CoinRowGap)
        {
            if (NearCanister(d)) continue;
            for (int i = 0; i < CoinsPerRow; i++)
            {
                float at = d + i * CoinSpacing;
                yield return DrivingTrack.Point(at, Lane(at));
            }
        }
    }

    /// <summary>The weaving line the coins follow across the road.</summary>
    private static float Lane(float distance) => 2.3f * MathF.Sin(distance / 31f);

    private static bool NearCanister(float distance)
    {
        float gap = CanisterGap;
        for (float d = FirstCanister; d < DrivingTrack.Length; d += gap, gap += CanisterGapGrowth)
            if (distance > d - 14f && distance < d + 6f) return true;
        return false;
    }
}
