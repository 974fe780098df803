/*
 * Checks the life of an advert from loading through showing to closing, along with the events
 * raised on the way. AdProbe supplies a network, adverts, and records of the events and of what
 * the screen was told. The tests call Load, Show or Dismiss, then step the world, because events
 * are delivered in later frames and not inside the call. The network shows one advert at a time,
 * and an advert must be loaded before it is shown.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Sdk.Ads;

public sealed class AdNetworkTests
{
    /// <summary>
    /// The Fail mode still loads normally; its failure comes when the advert is shown, which a
    /// later test covers.
    /// </summary>
    [Theory]
    [InlineData(AdFillMode.Always, "loaded", AdState.Loaded)]
    [InlineData(AdFillMode.Fail, "loaded", AdState.Loaded)]
    [InlineData(AdFillMode.Never, "load failed: no fill", AdState.NotLoaded)]
    public void A_load_answers_by_the_fill_mode_after_its_delay_of_unscaled_time(AdFillMode mode, string answer, AdState after)
    {
        var probe = new AdProbe(mode);
        // With scaled time stopped, the load can finish only if its delay runs on unscaled time.
        probe.World.Time.TimeScale = 0f;
        var ad = probe.Rewarded();

        ad.Load(new AdRequest());
        Assert.Equal(AdState.Loading, ad.State);
        // Stopping 0.05 s early shows that no answer comes before the delay; the few frames that
        // follow carry the clock past it.
        probe.Test.Stepper.RunFor(AdNetwork.LoadSeconds - 0.05);
        Assert.Empty(probe.Events);
        probe.Test.Step(4);

        Assert.Equal([answer], probe.Events);
        Assert.Equal(after, ad.State);
        Assert.Equal(after == AdState.Loaded, ad.IsLoaded);
    }

    [Fact]
    public void Events_arrive_in_a_later_frame_on_the_main_thread_never_inside_the_call()
    {
        var probe = new AdProbe();
        var ad = probe.Loaded(probe.Rewarded());
        long frame = probe.World.Time.FrameCount;

        ad.Show();
        Assert.Empty(probe.Events);
        // The screen opens inside Show, while the opening event waits for the next frame.
        Assert.Equal(["open Rewarded"], probe.Screen);
        probe.Test.Step();

        Assert.Equal(["opening"], probe.Events);
        // The arrival record pairs frame number with thread, so this proves delivery exactly one
        // frame later on the thread that runs the test.
        Assert.Equal((frame + 1, Environment.CurrentManagedThreadId), probe.Arrivals.Single());
    }

    [Fact]
    public void A_rewarded_advert_pays_once_when_its_countdown_ends_even_while_the_game_is_paused()
    {
        var probe = new AdProbe();
        var ad = probe.Loaded(probe.Rewarded());
        probe.World.Time.TimeScale = 0f;

        ad.Show();
        probe.Test.Stepper.RunFor(RewardedAd.CountdownSeconds - 0.1);
        Assert.Equal(["opening"], probe.Events);
        Assert.InRange(probe.LastSecondsLeft, 0.05f, 0.15f);
        // Three more seconds go well past the end of the countdown, so a reward paid again on
        // later frames would show up in the events.
        probe.Test.Stepper.RunFor(3);
        Assert.True(probe.Network.Dismiss());
        // Dismiss closes the screen, but the closed event needs one more frame to arrive.
        probe.Test.Step();

        Assert.Equal(["opening", "earned 1 reward", "closed"], probe.Events);
        Assert.Equal(0f, probe.LastSecondsLeft);
        Assert.Equal(["open Rewarded", "close"], probe.Screen);
        Assert.Equal(AdState.NotLoaded, ad.State);
    }

    [Fact]
    public void A_rewarded_advert_skipped_early_pays_nothing_and_can_be_loaded_again()
    {
        var probe = new AdProbe();
        var ad = probe.Loaded(probe.Rewarded());
        ad.Show();
        probe.Test.Stepper.RunFor(2);

        Assert.True(probe.Network.Dismiss());
        // A whole countdown passes after the early close, so a timer left running would be caught
        // paying the reward late.
        probe.Test.Stepper.RunFor(RewardedAd.CountdownSeconds);
        Assert.Equal(["opening", "closed"], probe.Events);
        Assert.Null(probe.Network.Showing);

        // Loading the same object again shows that closing returns it to a usable state and does
        // not end it.
        probe.Loaded(ad);
        Assert.True(ad.IsLoaded);
    }

    [Fact]
    public void An_interstitial_closes_only_after_its_wait()
    {
        var probe = new AdProbe();
        var ad = probe.Loaded(probe.Interstitial());
        ad.Show();
        probe.Test.Stepper.RunFor(InterstitialAd.CloseAfterSeconds - 0.1);

        // Too early a dismissal is refused: it returns false and the advert stays up. The next 0.2
        // s crosses the limit by 0.1 s.
        Assert.False(probe.Network.Dismiss());
        Assert.Same(ad, probe.Network.Showing);
        probe.Test.Stepper.RunFor(0.2);
        Assert.True(probe.Network.Dismiss());
        probe.Test.Step();

        Assert.Equal(["opening", "closed"], probe.Events);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void Under_the_failing_mode_a_loaded_advert_fails_to_show_and_is_used_up()
    {
        var probe = new AdProbe(AdFillMode.Fail);
        var ad = probe.Loaded(probe.Interstitial());

        ad.Show();
        probe.Test.Step();

        Assert.Equal(["show failed: the advert could not be shown"], probe.Events);
        // Nothing reached the screen, yet the advert is spent and must be loaded again before
        // another try.
        Assert.Empty(probe.Screen);
        Assert.Null(probe.Network.Showing);
        Assert.Equal(AdState.NotLoaded, ad.State);
    }

    [Fact]
    public void Showing_what_is_not_loaded_or_while_another_advert_is_up_fails_and_leaves_the_screen_alone()
    {
        var probe = new AdProbe();
        var first = probe.Loaded(probe.Rewarded());
        var second = probe.Loaded(probe.Interstitial());
        var unloaded = probe.Interstitial();

        unloaded.Show();
        first.Show();
        second.Show();
        probe.Test.Step();

        // The events keep the order of the calls, with both failures reported as events and not
        // thrown.
        Assert.Equal(["show failed: the advert is not loaded", "opening", "show failed: another advert is on screen"], probe.Events);
        Assert.Same(first, probe.Network.Showing);
        // Being refused because another advert is up does not use up the load, unlike a failure
        // under the Fail mode.
        Assert.True(second.IsLoaded);
    }

    [Fact]
    public void A_second_load_while_one_is_in_flight_changes_nothing()
    {
        var probe = new AdProbe();
        var ad = probe.Rewarded();
        ad.Load(new AdRequest());
        probe.Test.Stepper.RunFor(0.5);
        ad.Load(new AdRequest());
        // The run ends one frame after the first load is due. Had the second call restarted the
        // delay, the answer would still be half a second away and the list empty.
        probe.Test.Stepper.RunFor(AdNetwork.LoadSeconds - 0.5 + TestWorld.Frame);

        Assert.Equal(["loaded"], probe.Events);
    }

    [Fact]
    public void A_destroyed_advert_raises_nothing_more_and_leaves_the_screen()
    {
        var probe = new AdProbe();
        var loading = probe.Rewarded();
        loading.Load(new AdRequest());
        var shown = probe.Loaded(probe.Interstitial());
        shown.Show();
        // Both adverts are destroyed before the next frame, so the opening event already raised by
        // Show must be dropped too.
        loading.Destroy();
        shown.Destroy();
        probe.Test.Stepper.RunFor(3);

        // Calls on a destroyed advert are ignored without even a failure event, and its state
        // remains Destroyed.
        loading.Load(new AdRequest());
        loading.Show();
        probe.Test.Stepper.RunFor(1);
        Assert.Empty(probe.Events);
        Assert.Equal(["open Interstitial", "close"], probe.Screen);
        Assert.Null(probe.Network.Showing);
        Assert.Equal(AdState.Destroyed, loading.State);
    }

    [Fact]
    public void Initialisation_completes_in_the_next_frame_and_a_throwing_handler_stops_no_other_event()
    {
        var probe = new AdProbe();
        var ad = probe.Rewarded();
        ad.Loaded += () => throw new InvalidOperationException("handler fault");
        var other = probe.Interstitial();
        int completions = 0;
        probe.Network.Initialize(() => completions++);
        // Initialize does not complete inside the call, so the flag is still false here.
        Assert.False(probe.Network.IsInitialized);

        ad.Load(new AdRequest());
        other.Load(new AdRequest());
        probe.WaitForLoad();

        Assert.Equal(1, completions);
        Assert.True(probe.Network.IsInitialized);
        // Both adverts load in the same wait, so the second entry shows that the throwing handler
        // on one did not hold back the other. The exception goes to the log, once.
        Assert.Equal(["loaded", "loaded"], probe.Events);
        Assert.Equal(1, probe.Test.LogLines("handler fault"));
    }
}
