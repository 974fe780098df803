/*
 * Checks the two offers on the end panel that are paid for by watching an advert: going on with
 * the run, and the run's coins once more. The tests end a flight with adverts always on offer,
 * take or skip an offer through the UI, and read the money, the texts, the buttons shown and the
 * time scale. The run stays stopped behind both panel and advert, and a continue takes effect only
 * when the watched advert's card is closed.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.Game.Tests.MiniGames.Flight;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class RewardOfferTests
{
    private const string Continue = MiniGameUiEndPanel.ContinueButtonName;
    private const string Double = MiniGameUiEndPanel.DoubleCoinsButtonName;

    [Fact]
    public void A_continue_resumes_protected_through_the_pipes_then_the_next_end_pays_the_whole_score_again_without_a_continue()
    {
        var rig = new FlightRig(AdFillMode.Always, gapHeight: FlightRig.Start.Y);
        rig.ScorePoints(2);
        // Fly along the upper pipes: the next one ends the run.
        rig.HoldHeight(FlightRig.UpperPipes, 10);
        Assert.True(rig.Ended);
        // Each point pays 2 coins here, so 2 points make 4.
        Assert.Equal(4, rig.Money);
        Assert.True(rig.Shown(Continue) && rig.Shown(Double));
        // The two buttons lie 140 to either side of the panel's middle at 640.
        Assert.Equal(500f, rig.Host.Stepper.CenterOf(Continue).X, 0.5f);
        Assert.Equal(780f, rig.Host.Stepper.CenterOf(Double).X, 0.5f);

        rig.WatchAdvertFor(Continue);

        Assert.False(rig.Ended);
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.Equal(MiniGame.ProtectedLayer, rig.Flyer.Layer);
        // These 1.5 s at the height of the upper pipes fit inside the 2.4 s of protection, so
        // touching one does not end the run. The longer flight below outlasts it.
        rig.HoldHeight(FlightRig.UpperPipes, 1.5);
        Assert.False(rig.Ended);

        rig.HoldHeight(FlightRig.UpperPipes, 10);
        Assert.True(rig.Ended);
        Assert.Equal(0, rig.Flyer.Layer);
        Assert.False(rig.Shown(Continue));
        Assert.True(rig.Shown(Double));
        // The offer left closes up to the middle of the panel.
        Assert.Equal(640f, rig.Host.Stepper.CenterOf(Double).X, 0.5f);
        Assert.True(Score.ScoreValue >= 2);
        // The score goes on from 2 after the continue and the second end pays all of it, not just
        // the new points. A final score of 3 would give 4 + 2 × 3 = 10.
        Assert.Equal(4 + 2 * Score.ScoreValue, rig.Money);
    }

    [Fact]
    public void Double_coins_pays_the_coins_once_more_and_leaves_the_panel_open_then_a_restart_counts_the_score_once()
    {
        var rig = new FlightRig(AdFillMode.Always, gapHeight: FlightRig.Start.Y);
        rig.Store.SetInt("Money", 20);
        rig.ScorePoints(3);
        Assert.True(rig.WaitForEnd());
        // 20 stored coins plus 3 points at 2 each make 26; the advert below adds the same 6 again,
        // giving 32.
        Assert.Equal(26, rig.Money);

        rig.WatchAdvertFor(Double);
        rig.Host.Step();

        Assert.Equal(32, rig.Money);
        Assert.Equal("3\n6+6<sprite index=22>", rig.FinalText);
        Assert.True(rig.Ended);
        Assert.False(rig.Shown(Continue) || rig.Shown(Double));
        Assert.Equal(0f, rig.World.Time.TimeScale);

        rig.Host.ClickUi(MiniGameUiEndPanel.RestartButtonName);
        rig.Host.Step();

        // The restart pays no coins, and the day's progress takes the 3 points once although their
        // coins were paid twice.
        Assert.Equal(32, rig.Money);
        Assert.Equal(3, rig.Store.GetInt("MiniGameProgress_2"));
        Assert.Equal(1, rig.Store.GetInt("Restarts"));
    }

    [Fact]
    public void Taps_do_nothing_behind_the_end_panel_or_an_advert_and_fly_again_once_the_advert_is_closed()
    {
        var rig = new FlightRig(AdFillMode.Always, gapHeight: FlightRig.HighGap);
        Assert.True(rig.WaitForEnd());
        void Tap() => rig.Host.Stepper.TapKey(Key.Space);

        Tap();
        // The flyer hangs on a kinematic body until a tap starts it flying, so a body that is
        // still kinematic shows that the tap did not get through.
        Assert.True(rig.Body.IsKinematic);
        rig.Host.ClickUi(Continue);
        // The extra 0.1 s takes the countdown past its end, so the reward is earned while the card
        // is still open.
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        // Rewarded and watched: the run stays stopped until the card is closed, which takes every tap meanwhile.
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Tap();
        Assert.True(rig.Body.IsKinematic);

        rig.Host.ClickUi(AdvertCard.CloseName);
        rig.Host.Step();
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Tap();
        Assert.False(rig.Body.IsKinematic);
    }

    [Fact]
    public void An_advert_skipped_before_its_reward_pays_nothing_and_keeps_the_offers()
    {
        var rig = new FlightRig(AdFillMode.Always, gapHeight: FlightRig.Start.Y);
        rig.ScorePoints(1);
        Assert.True(rig.WaitForEnd());

        rig.Host.ClickUi(Double);
        // The card is closed after one second, before the reward is earned, so the panel must come
        // back just as it was.
        rig.Host.RunFor(1);
        rig.Host.ClickUi(AdvertCard.CloseName);
        rig.Host.RunFor(1);

        Assert.True(rig.Ended);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Assert.Equal(2, rig.Money);
        Assert.Equal("1\n2<sprite index=22>", rig.FinalText);
        Assert.True(rig.Shown(Continue) && rig.Shown(Double));
    }

    [Theory]
    [InlineData(2f, 0, false)]
    [InlineData(0.25f, 3, false)]
    [InlineData(0.25f, 4, true)]
    public void Double_coins_is_offered_only_when_the_run_paid_some_coins_and_the_continue_is_offered_either_way(
        float coinsPerPoint, int points, bool doubled)
    {
        // Without a point the dog hangs still and the first pipe ends the run.
        var rig = new FlightRig(AdFillMode.Always, gapHeight: points > 0 ? FlightRig.Start.Y : FlightRig.HighGap);
        // The offer depends on the floored payout, not on the score: 3 × 0.25 = 0.75 pays 0 coins
        // and leaves nothing to double, while 4 × 0.25 pays 1. It has to be set before the run
        // ends, as the end works out the coins.
        rig.Controller._coinsMultipler = coinsPerPoint;
        if (points > 0) rig.ScorePoints(points);
        Assert.True(rig.WaitForEnd());

        Assert.Equal(doubled, rig.Shown(Double));
        Assert.True(rig.Shown(Continue));
        // A lone continue sits in the middle of the panel.
        if (!doubled) Assert.Equal(640f, rig.Host.Stepper.CenterOf(Continue).X, 0.5f);
    }
}
