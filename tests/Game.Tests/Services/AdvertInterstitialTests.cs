/*
 * Checks when an interstitial may appear, how its card closes, and that the card covers the game's
 * own UI. The tests build an AdvertRig with a stored number of restarts, let game time run past
 * the sixty-second countdown, and then ask the service for the interstitial. Since a request that
 * comes too early leaves the screen unchanged, the order of waiting and asking decides the result.
 * Closing a card, rewarded or interstitial, starts the countdown again.
 */
using PawHouse.Engine;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game.Tests.Services;

public sealed class AdvertInterstitialTests
{
    /// <summary>
    /// Rewarded adverts use the same card, so a visible card is not proof enough and the kind of
    /// advert is checked as well.
    /// </summary>
    private static bool InterstitialOnScreen(AdvertRig rig) => rig.Host.World.Ads.Showing is InterstitialAd && rig.CardShown;

    /// <summary>
    /// The rows straddle both limits: five restarts are one short, and 58 seconds end before the
    /// countdown does. In the last row the 120 seconds pass at time scale 0 and count for nothing,
    /// which leaves 40 played seconds, too few despite six restarts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 61, false)]
    [InlineData(5, 0, 61, false)]
    [InlineData(6, 0, 61, true)]
    [InlineData(6, 0, 58, false)]
    [InlineData(6, 120, 40, false)]
    public void An_interstitial_needs_six_restarts_and_sixty_seconds_of_game_time(int restarts, double pausedSeconds,
        double playedSeconds, bool shows)
    {
        using var rig = new AdvertRig(restarts: restarts);
        rig.Host.World.Time.TimeScale = 0f;
        rig.Host.RunFor(pausedSeconds);
        rig.Host.World.Time.TimeScale = 1f;
        rig.Host.RunFor(playedSeconds);

        rig.Ads.ShowInterstitial();

        Assert.Equal(shows, InterstitialOnScreen(rig));
    }

    [Fact]
    public void The_card_offers_its_close_after_a_short_wait_and_the_close_restarts_the_countdown()
    {
        using var rig = new AdvertRig(restarts: 9);
        rig.Host.RunFor(61);
        rig.Ads.ShowInterstitial();
        float countdownAtShow = rig.Ads.TimeToInterstitial;
        rig.Host.Step();

        Assert.False(rig.CloseShown);
        Assert.Equal("2 秒后可关闭", rig.Text("AdvertCountdown"));
        rig.Host.RunFor(InterstitialAd.CloseAfterSeconds);
        Assert.True(rig.CloseShown);
        Assert.Equal(AdvertCard.CloseText, rig.Text("AdvertCloseText"));
        // The game's time stands still under the card, and showing does not reset the countdown.
        Assert.Equal(countdownAtShow, rig.Ads.TimeToInterstitial);

        rig.Host.ClickUi(AdvertCard.CloseName);
        rig.Host.Step();
        Assert.False(rig.CardShown);
        Assert.InRange(rig.Ads.TimeToInterstitial, 59.9f, 60f);
    }

    [Fact]
    public void A_rewarded_advert_closed_less_than_sixty_seconds_ago_holds_back_the_interstitial()
    {
        using var rig = new AdvertRig(restarts: 6);
        rig.Host.RunFor(61);
        rig.Ads.ShowRewarded(Targets.ShopCoinsBonus);
        // Closing after one second is a skip, yet it still sets the countdown back to about 60.
        // Fifty seconds later some 10 remain and the request is refused; 11 more take it below
        // zero and the next request succeeds.
        rig.Host.RunFor(1);
        rig.Host.ClickUi(AdvertCard.CloseName);

        rig.Host.RunFor(50);
        rig.Ads.ShowInterstitial();
        Assert.False(InterstitialOnScreen(rig));
        rig.Host.RunFor(11);
        rig.Ads.ShowInterstitial();
        Assert.True(InterstitialOnScreen(rig));
    }

    [Fact]
    public void The_advert_card_is_front_most_and_takes_the_touches_meant_for_the_game()
    {
        using var rig = new AdvertRig(restarts: 6);
        var world = rig.Host.World;
        var canvas = world.CreateObject("HighCanvas");
        // The high sort order makes this canvas a real rival to the advert card; the first raycast
        // hit must still be the card's backdrop.
        canvas.AddComponent(new Canvas { SortOrder = 1000 });
        var beneath = world.CreateObject("Beneath", canvas.Transform);
        beneath.Transform.Position = new System.Numerics.Vector3(1200, 680, 0);
        beneath.AddComponent<UIRect>().Size = new System.Numerics.Vector2(80, 60);
        beneath.AddComponent<UIImage>();
        int clicks = 0;
        beneath.AddComponent<UIButton>().AddListener(() => clicks++);
        rig.Host.RunFor(61);

        rig.Ads.ShowInterstitial();
        rig.Host.ClickUi("Beneath");
        var hits = new List<UIGraphic>();
        world.Ui.Raycast(rig.Host.Stepper.CenterOf("Beneath"), hits);
        Assert.Equal(AdvertCard.BackdropName, hits[0].Owner.Name);
        Assert.Equal(0, clicks);

        rig.Host.RunFor(InterstitialAd.CloseAfterSeconds);
        rig.Host.ClickUi(AdvertCard.CloseName);
        // The same click now counts, which shows that the earlier one was stopped by the card and
        // not by a button that could not be pressed.
        rig.Host.ClickUi("Beneath");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_card_is_hidden_until_shown_and_paints_its_five_game_tiles_on_the_first_showing()
    {
        using var rig = new AdvertRig(restarts: 6);
        var tiles = Enumerable.Range(0, 5).Select(i => rig.Host.Object("AdvertGame" + i).GetComponent<UIImage>()!).ToList();
        rig.Host.RunFor(61);
        Assert.False(rig.CardShown);
        Assert.All(tiles, t => Assert.Null(t.Picture));

        rig.Ads.ShowInterstitial();

        Assert.True(rig.CardShown);
        Assert.StartsWith("<color=#FF7043>广告</color>", rig.Text("AdvertTitle"));
        Assert.Equal(5, tiles.Select(t => t.Picture!.Name).Distinct().Count());
        // Every fourth byte of the pixel data is alpha, so this asks for at least one fully opaque
        // pixel in each tile; a picture left transparent would fail.
        Assert.All(tiles, t => Assert.Contains(t.Picture!.Rgba.Where((_, i) => i % 4 == 3), a => a == 255));
    }
}
