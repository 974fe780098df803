using PawHouse.Engine;
using PawHouse.Game.Kit.Art;

namespace PawHouse.Game.Services;

/// <summary>
/// The advert on screen: a dimmed backdrop over the whole game with a card that says plainly it is an advert for our
/// own mini games. It sits on the front-most canvas, so while it shows it takes every touch meant for the game.
/// A rewarded advert counts down to its reward and may be skipped ("跳过", no reward); an interstitial offers
/// "关闭" once its short wait is over.
/// </summary>
public sealed class AdvertCard : Component, IAdvertPresenter
{
    public const int SortOrder = 30000;
    public const string BackdropName = "AdvertCard";
    public const string CloseName = "AdvertClose";
    internal const string RewardCountdown = "{0} 秒后可获得奖励";
    internal const string CloseCountdown = "{0} 秒后可关闭";
    internal const string RewardEarned = "奖励已获得！";
    internal const string CloseText = "关闭";
    internal const string SkipText = "跳过";

    // Made once: a running countdown changes its label without building text.
    private readonly string[] _rewardTexts = Countdowns(RewardCountdown, RewardedAd.CountdownSeconds);
    private readonly string[] _closeTexts = Countdowns(CloseCountdown, InterstitialAd.CloseAfterSeconds);
    private AdFormat _format;
    private int _shownSeconds = -1;
    private bool _painted;

    internal SceneObject _backdrop = null!;
    internal UILabel _countdown = null!;
    internal UIImage _closeButton = null!;
    internal UILabel _closeLabel = null!;
    internal UIImage[] _gamePictures = [];

    protected override void OnCreate()
    {
        _backdrop.SetActive(false);
        World.Ads.Presenter = this;
    }

    protected override void OnRemoved()
    {
        if (World.Ads.Presenter == this) World.Ads.Presenter = null;
    }

    public void Open(AdFormat format)
    {
        PaintOnce();
        _format = format;
        _shownSeconds = -1;
        _backdrop.SetActive(true);
    }

    public void Tick(float secondsLeft)
    {
        int whole = (int)MathF.Ceiling(secondsLeft);
        if (whole == _shownSeconds) return;
        _shownSeconds = whole;
        bool rewarded = _format == AdFormat.Rewarded, done = whole <= 0;
        var texts = rewarded ? _rewardTexts : _closeTexts;
        _countdown.Text = done ? (rewarded ? RewardEarned : "") : texts[Math.Min(whole, texts.Length - 1)];
        _closeButton.Owner.SetActive(done || rewarded);
        _closeLabel.Text = done ? CloseText : SkipText;
        _closeButton.Color = done ? AdvertPalette.Close : AdvertPalette.Skip;
    }

    public void Close() => _backdrop.SetActive(false);

    /// <summary>The close button: the network decides whether the advert may close now.</summary>
    internal void OnClosePressed() => World.Ads.Dismiss();

    private void PaintOnce()
    {
        if (_painted) return;
        _painted = true;
        // The tiles follow the build order of the mini games, which starts at 1.
        for (int i = 0; i < _gamePictures.Length; i++) _gamePictures[i].Picture = PlayRoomGameIcons.Of(i + 1);
    }

    private static string[] Countdowns(string format, float seconds)
    {
        var texts = new string[(int)MathF.Ceiling(seconds) + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = string.Format(format, i);
        return texts;
    }
}
