/*
 * Follows the first-start guide from the moment the login bonus closes until a press or key ends
 * it, and checks the seen mark it leaves in the store. FirstStart loads a scene in which neither
 * the bonus nor the guide has been seen, so tests built on it must close the bonus before the
 * guide appears. Others mark the bonus as seen and get the guide at once. Further tests follow the
 * hand's path at several screen sizes and count allocations per frame.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Guidance;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Guidance;

public sealed class FirstStartGuideTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test case, so static game state from one host doesn't reach the
    /// next case.
    /// </summary>
    public void Dispose() => GameStatics.Reset();

    /// <summary>A first start: nothing stored but what the test puts in, the day's login bonus open over home.</summary>
    private static GameTestHost FirstStart(MemorySettingsStore? store = null)
    {
        var host = new GameTestHost(store: store, dailyBonusSeen: false, guideSeen: false).LoadScene();
        host.Step();
        return host;
    }

    private static bool Shows(GameTestHost host, string name) => host.World.Ui.FindVisible(name) is not null;

    [Fact]
    public void The_guide_follows_the_login_bonus_lets_the_first_press_through_and_never_comes_back()
    {
        var host = FirstStart();
        Assert.True(Shows(host, "DailyBonusPanel"));
        host.RunFor(1);
        Assert.False(Shows(host, "GuideHand"));

        host.ClickUi("DailyBonusClose");
        host.Step();
        Assert.True(Shows(host, "GuideHand"));
        Assert.True(Shows(host, GuideScreen.SkipName));
        // Showing the guide is not enough to mark it as seen; the mark is written when a press
        // ends it.
        Assert.Equal(0, host.Store.GetInt(FirstStartGuide.SeenKey));

        // The press that sends the guide away opens the shop under it.
        host.ClickUi("ShopButton");
        Assert.False(Shows(host, "GuideHand"));
        Assert.True(Shows(host, "ShopPanel"));
        Assert.Equal(1, host.Store.GetInt(FirstStartGuide.SeenKey));

        // The first game is shut down before a second one starts on the same store, so the stored
        // values are what the new game has to go by.
        host.Shutdown();
        var again = new GameTestHost(store: host.Store, dailyBonusSeen: false, guideSeen: false).LoadScene();
        again.RunFor(2);
        Assert.False(Shows(again, "GuideHand"));
    }

    /// <summary>
    /// These texts are matched by the switch in the test below. A new entry needs its own case
    /// there, or nothing is pressed and the guide is still showing at the check.
    /// </summary>
    public static TheoryData<string> Skips => new() { "skip button", "Esc", "press on the room", "E", "Tab" };

    [Theory]
    [MemberData(nameof(Skips))]
    public void Every_way_of_skipping_ends_the_guide_for_good_and_a_key_still_does_its_work(string how)
    {
        var store = new MemorySettingsStore();
        // One piece of food 0 gives the E key something to use: its count must fall to 0, while
        // the other ways of skipping leave it at 1.
        store.SetInt(AvaliableFood.CountKey(0), 1);
        var host = FirstStart(store);
        host.ClickUi("DailyBonusClose");
        host.Step();
        Assert.True(Shows(host, "GuideHand"));

        switch (how)
        {
            case "skip button": host.ClickUi(GuideScreen.SkipName); break;
            case "Esc": host.Stepper.TapKey(Key.Escape); break;
            case "press on the room": host.Stepper.Click(new Vector2(900, 480)); break;
            case "E": host.Stepper.TapKey(Key.E); break;
            case "Tab": host.Stepper.TapKey(Key.Tab); break;
        }
        host.Step();

        Assert.False(Shows(host, "GuideHand"));
        Assert.Equal(1, host.Store.GetInt(FirstStartGuide.SeenKey));
        Assert.Equal(how == "E" ? 0 : 1, host.Store.GetInt(AvaliableFood.CountKey(0)));
        Assert.False(EscapePanel.AnyShowing(host.World)); // no panel: Esc is left to the pause menu
        // Tab's focus lands on a home button that stays, not on the guide that the key sends away.
        if (how == "Tab") Assert.True(host.World.Ui.Focused is { IsActiveAndEnabled: true });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    [InlineData(800, 800)]
    public void The_hand_carries_the_food_to_the_head_then_the_soap_from_its_button_to_the_dog(int width, int height)
    {
        var host = new GameTestHost(dailyBonusSeen: true, guideSeen: false);
        // The size is set before the scene loads, so the first layout is already made for it. The
        // rows cover a wide, a very wide and a square screen.
        host.Stepper.ScreenSize = new Vector2(width, height);
        host.LoadScene();
        Vector2 Center(string name) => host.Object(name).GetComponent<UIRect>()!.CanvasRect.Center;
        void Near(string what, Vector2 expected, float within) =>
            Assert.True(Vector2.Distance(Center("GuideItem"), expected) < within, $"{what}: {Center("GuideItem")}, not {expected}");

        host.Step(2);
        Near("starts at the food button", Center("FoodButton"), 10);
        Assert.Equal(FirstStartGuide.FeedText, host.Label(GuideScreen.TextName).Text);
        host.RunFor(FirstStartGuide.Cycle * 0.33);
        Near("at the head", FoodScreen.HeadCenter, 10);   // the drop zone keeps to the middle

        // Together with the run before, this is 0.52 of the cycle, just after the lesson changes
        // from feeding to washing. The hand may already have left the soap a little, hence the
        // wider tolerance of 20.
        host.RunFor(FirstStartGuide.Cycle * 0.19);
        Assert.Equal(FirstStartGuide.WashText, host.Label(GuideScreen.TextName).Text);
        Assert.Same(ItemIcons.Soap, host.Object("GuideItem").GetComponent<UIImage>()!.Picture);
        Near("starts at the soap", Center("SoapButton"), 20);
    }

    [Fact]
    public void Waiting_behind_the_bonus_showing_the_lessons_the_need_tip_and_the_room_veil_allocate_nothing_a_frame()
    {
        var host = FirstStart();
        // Lets the work done once after loading finish first, so the count covers only what the
        // waiting frames allocate.
        host.RunFor(5);
        int cycle = FrameStepper.FramesIn(FirstStartGuide.Cycle);
        Assert.Equal(0, AllocationCount.Of(() => host.Step(60)));

        host.ClickUi("DailyBonusClose");
        host.Stepper.MoveUi("FoodBarCard");
        host.Step(cycle + 1);   // every text and picture of both lessons, and the tip's text, made once
        // Both must really be on the screen, or a count of zero would say nothing about them.
        Assert.True(Shows(host, "GuideHand") && Shows(host, "NeedTip"));
        Assert.Equal(0, AllocationCount.Of(() => host.Step(cycle)));

        host.ClickUi("NextRoom");
        // The veil is checked to be fading before the count, and the 0.3 seconds measured start
        // right after the click.
        Assert.True(host.World.FindComponent<Game.Pet.Rooms.RoomFade>()!.IsFading);
        Assert.Equal(0, AllocationCount.Of(() => host.Step(FrameStepper.FramesIn(0.3))));
    }
}
