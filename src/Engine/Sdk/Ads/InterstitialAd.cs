namespace PawHouse.Engine;

/// <summary>A full-screen advert between runs: the close button comes after a short wait.</summary>
public sealed class InterstitialAd(AdNetwork network, string adUnitId) : Advert(network, adUnitId, AdFormat.Interstitial)
{
    public const float CloseAfterSeconds = 2f;

    public override float WatchSeconds => CloseAfterSeconds;
    public override bool CanSkip => false;
}
