/*
 * Brings a flight to its end with a rewarded advert on screen, then opens the pause menu over it.
 * The constructor does the shared part in a fixed order: wait for an advert to load, end the run,
 * press continue, and let the card's countdown pass. The tests then check who gets the clicks, and
 * when the earned continue starts time again.
 */
using PawHouse.Desktop.Pause;
using PawHouse.Engine;
using PawHouse.Game;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Desktop.Tests.Pause;

/// <summary>The pause menu and a rewarded advert together over an ended flight: the menu is on top and owns the time.</summary>
public sealed class PauseOverAdvertTests : IDisposable
{
    private readonly GameTestHost _host = new(ads: AdFillMode.Always);
    private readonly PauseMenu _menu;

    public PauseOverAdvertTests()
    {
        _menu = PauseMenuBuilder.Build(_host.World);
        _host.LoadScene(FlightScene.BuildIndex);
        _host.RunFor(AdNetwork.LoadSeconds + 0.1);
        // Stops time before the run ends, so the flight's clock stands still already when the menu
        // opens.
        _host.World.Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
        _host.Step();
        _host.ClickUi(MiniGameUiEndPanel.ContinueButtonName);
        _host.RunFor(RewardedAd.CountdownSeconds + 0.1);
    }

    /// <summary>
    /// The running mini game is held in a static, which would otherwise carry over into the next
    /// test.
    /// </summary>
    public void Dispose() => GameStatics.Reset();

    private bool Shows(string name) => _host.World.Ui.FindVisible(name) is not null;

    /// <summary>
    /// Climbs from the object to the root, because a raycast hits some graphic inside the panel
    /// rather than the panel itself.
    /// </summary>
    private static bool InPauseMenu(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Owner.Name == PauseMenu.PanelName) return true;
        return false;
    }

    [Fact]
    public void Escape_over_the_advert_opens_the_menu_in_front_of_it_and_the_card_cannot_be_pressed_through_it()
    {
        // Measured before the menu opens, so the raycast and the click aim at exactly where the
        // close button lies.
        var close = _host.Stepper.CenterOf(AdvertCard.CloseName);
        _host.Stepper.TapKey(Key.Escape);

        Assert.True(_menu.IsOpen);
        var hits = new List<UIGraphic>();
        _host.World.Ui.Raycast(close, hits);
        Assert.True(InPauseMenu(hits[0].Owner), $"{hits[0].Owner.Name} is in front of the pause menu");
        _host.Stepper.Click(close);
        Assert.True(Shows(AdvertCard.BackdropName));

        // Once the menu is closed the same button works: the card goes, the reward removes the end
        // panel and time runs at 1.
        _host.Stepper.TapKey(Key.Escape);
        _host.ClickUi(AdvertCard.CloseName);
        _host.RunFor(1);
        Assert.False(Shows(MiniGameUiEndPanel.EndPanelName));
        Assert.Equal(1f, _host.World.Time.EffectiveTimeScale);
    }

    [Fact]
    public void A_continue_earned_while_the_menu_is_open_waits_for_it_to_close_and_is_not_wasted()
    {
        _host.Stepper.TapKey(Key.Escape);
        _host.World.Ads.Dismiss(); // the card goes (and pays) while the menu is still up
        _host.Step();
        // Taken after the step that handles the reward, so any later change would mean the flight
        // went on behind the menu.
        var flyer = _host.Object("Flyer").Transform;
        var at = flyer.Position;
        double time = _host.World.Time.Time;

        _host.RunFor(2);

        Assert.False(Shows(MiniGameUiEndPanel.EndPanelName));
        Assert.Equal(time, _host.World.Time.Time);
        Assert.Equal(at, flyer.Position);

        _host.Stepper.TapKey(Key.Escape);
        _host.RunFor(0.5);
        Assert.True(_host.World.Time.Time > time);
        Assert.False(Shows(MiniGameUiEndPanel.EndPanelName));
    }
}
