namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// Where the pick-ups lie, in order down the road: coins in short rows that weave across it, and fuel canisters at
/// gaps that grow from one to the next, so the early course forgives and the far course asks for a quick, clean drive.
/// The gap stops growing where a tank still lasts from one canister to the next at a good driver's speed with the
/// kickers taken slowly: a full tank drives a good eighteen seconds, and three more on an empty one.
/// </summary>
public sealed class DrivingSceneLayout
{
    public const float StartLine = 6f;
    public const float FirstCanister = 100f;
    public const float CanisterGap = 140f;
    public const float CanisterGapGrowth = 5f;
    public const float LongestCanisterGap = 170f;
    private const float FirstCoinRow = 26f;
    private const float CoinRowGap = 24f;
    private const int CoinsPerRow = 4;
    private const float CoinSpacing = 2.6f;

    private float _canister = FirstCanister, _gap = CanisterGap, _lastCanister = float.NegativeInfinity;
    private float _row = FirstCoinRow;
    private int _coin;

    /// <summary>Distance of the next place to lay.</summary>
    public float Next => MathF.Min(_canister, _row + _coin * CoinSpacing);

    /// <summary>The next place to lay: its distance, how far across the road, and whether a canister or a coin goes there.</summary>
    public (float Distance, float Side, bool Canister) Take()
    {
        if (_canister <= _row + _coin * CoinSpacing)
        {
            float at = _canister;
            _lastCanister = at;
            _canister += _gap;
            _gap = MathF.Min(_gap + CanisterGapGrowth, LongestCanisterGap);
            return (at, Lane(at) * 0.35f, true);
        }
        float coin = _row + _coin * CoinSpacing;
        if (++_coin == CoinsPerRow) NextRow();
        return (coin, Lane(coin), false);
    }

    /// <summary>The canister gap after <paramref name="canisters"/> canisters.</summary>
    public static float GapAfter(int canisters) => MathF.Min(CanisterGap + canisters * CanisterGapGrowth, LongestCanisterGap);

    private void NextRow()
    {
        _coin = 0;
        do _row += CoinRowGap;
        while (NearCanister(_row));
    }

    /// <summary>No row of coins reaching to just before or onto a canister: the canister should not be missed for a coin.</summary>
    private bool NearCanister(float row) => Meets(row, _canister) || Meets(row, _lastCanister);

    private static bool Meets(float row, float canister) =>
        row + (CoinsPerRow - 1) * CoinSpacing > canister - 14f && row < canister + 6f;

    /// <summary>The weaving line the coins follow across the road.</summary>
    private static float Lane(float distance) => 2.3f * MathF.Sin(distance / 31f);
}
