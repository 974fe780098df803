namespace PawHouse.Engine;

/// <summary>
/// An advert the player chooses to watch: closed after <see cref="CountdownSeconds"/> it raises <see cref="RewardEarned"/>
/// once, as it goes off screen. Skipped before that, it only closes.
/// </summary>
public sealed class RewardedAd(AdNetwork network, string adUnitId) : Advert(network, adUnitId, AdFormat.Rewarded)
{
    public const float CountdownSeconds = 5f;

    /// <summary>The reward item of our ad units; the game pays by its own reward type and ignores it.</summary>
    public static readonly AdReward Item = new("reward", 1);

    public override float WatchSeconds => CountdownSeconds;
    public override bool CanSkip => true;

    public event Action<AdReward>? RewardEarned;

    internal override void Raise(AdEventKind kind, AdError? error)
    {
        if (kind == AdEventKind.RewardEarned) RewardEarned?.Invoke(Item);
        else base.Raise(kind, error);
    }
}
