/*
 * Follows a money bag from its countdown to its payout, with time moved on by the host's RunFor
 * and Step. WaitForBag lets the countdown pass, walks to the bag's room and returns its screen
 * point, and Pick then holds the pointer there; after that the tests click through the offer.
 * Timing is checked from both sides, with no bag just before the 30 seconds and one just after.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Rewards;
using PawHouse.Game.Services;
using PawHouse.Game.Tests.Pet;

namespace PawHouse.Game.Tests.Rewards;

/// <summary>The money bag: one shows 30 s after the start, is picked by holding the pointer on it, and pays 25 or 250.</summary>
public sealed class MoneyBagTests
{
    private const double Countdown = 30;

    /// <summary>
    /// Money starts at 0, so the balance afterwards is exactly what was paid.
    /// </summary>
    private static PetRig Rig(AdFillMode ads = AdFillMode.Always) => new(money: 0, ads: ads);

    /// <summary>
    /// Four bag objects, numbered 0 to 3, exist all the time; a bag is shown when its object is
    /// active.
    /// </summary>
    private static List<SceneObject> ShownBags(PetRig rig) =>
        Enumerable.Range(0, 4).Select(i => rig.Host.Object(RewardsSetup.BagName + i)).Where(b => b.ActiveSelf).ToList();

    /// <summary>Waits for the bag, walks to its room and returns where it stands on the screen.</summary>
    private static Vector2 WaitForBag(PetRig rig, double seconds = Countdown + 0.1)
    {
        rig.Host.RunFor(seconds);
        var bag = Assert.Single(ShownBags(rig));
        // The last character of the bag's name is its room, so a name ending in 2 takes two clicks
        // on NextRoom. This holds for one digit and only when the view starts at room 0, so it
        // should be called once per rig.
        int room = bag.Name[^1] - '0';
        for (int i = 0; i < room; i++) rig.Host.ClickUi("NextRoom");
        return ScreenPoint(rig, bag);
    }

    /// <summary>
    /// The point depends on where the camera stands, so it has to be worked out again after the
    /// camera moves. It aims 0.25 above the bag's position.
    /// </summary>
    private static Vector2 ScreenPoint(PetRig rig, SceneObject bag)
    {
        var camera = Camera.Main(rig.Host.World)!;
        var (point, inFront) = camera.WorldToScreenPoint(bag.Transform.Position + new Vector3(0, 0.25f, 0), Canvas.ReferenceSize);
        Assert.True(inFront);
        return point;
    }

    private static void Pick(PetRig rig, Vector2 at)
    {
        rig.Stepper.Press(at);
        rig.Host.Step(3);
        rig.Stepper.Release(at);
    }

    [Fact]
    public void A_bag_shows_after_30_seconds_and_holding_the_pointer_on_it_picks_it_once_with_a_sound()
    {
        using var rig = Rig();
        rig.Host.RunFor(Countdown - 0.2);
        Assert.Empty(ShownBags(rig));
        // 29.8 seconds have passed without a bag; these 0.3 bring the total to 30.1.
        var at = WaitForBag(rig, 0.3);
        var bag = Assert.Single(ShownBags(rig));

        rig.Stepper.Press(at);
        // The bag goes at the press, before the release. The pointer then stays down for ten more
        // steps, which must not bring up or pick another.
        Assert.False(bag.ActiveSelf);
        var sound = rig.Host.Object("Rewards").GetComponent<AudioPlayer>()!;
        Assert.True(sound.IsPlaying);
        Assert.Same(MoneyBagArt.PickSound, sound.Clip);
        rig.Host.Step(10);
        rig.Stepper.Release(at);

        Assert.True(rig.Shows(BagScreen.PanelName) && rig.Shows(BagScreen.ChooseName));
        Assert.False(rig.Shows(BagScreen.RewardName));
        Assert.Empty(ShownBags(rig));
    }

    [Fact]
    public void Taking_25_closes_the_offer_and_the_next_bag_comes_30_seconds_later()
    {
        using var rig = Rig();
        Pick(rig, WaitForBag(rig));

        rig.Host.ClickUi(BagScreen.TakeName);
        Assert.Equal(SpawnMoneyBag.TakeCoins, rig.Money);
        Assert.False(rig.Shows(BagScreen.PanelName));
        // Counted from the take: still none after 29.8 seconds, one after 30.1.
        rig.Host.RunFor(Countdown - 0.2);
        Assert.Empty(ShownBags(rig));
        rig.Host.RunFor(0.3);
        Assert.Single(ShownBags(rig));
    }

    [Fact]
    public void The_advert_pays_250_a_moment_after_its_reward_shows_the_reward_view_and_one_next_bag_follows()
    {
        using var rig = Rig();
        Pick(rig, WaitForBag(rig));

        rig.Host.ClickUi(BagScreen.WatchName);
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        // Watching to the end pays nothing yet. Only closing the advert leads to the reward, and
        // the coins arrive between 0.1 and 0.25 seconds later.
        Assert.Equal(0, rig.Money);
        rig.Host.ClickUi(AdvertCard.CloseName);
        rig.Host.RunFor(0.1);
        Assert.Equal(0, rig.Money);
        rig.Host.RunFor(0.15);

        Assert.Equal(SpawnMoneyBag.AdvertCoins, rig.Money);
        Assert.True(rig.Shows(BagScreen.RewardName));
        Assert.False(rig.Shows(BagScreen.ChooseName));
        rig.Host.RunFor(2);
        rig.Host.ClickUi(BagScreen.RewardCloseName);
        Assert.False(rig.Shows(BagScreen.PanelName));

        // Long enough for one countdown with 5 seconds to spare, so a second countdown started by
        // mistake would show up as a second bag.
        rig.Host.RunFor(Countdown + 5);
        Assert.Single(ShownBags(rig));
        Assert.Equal(SpawnMoneyBag.AdvertCoins, rig.Money);
    }

    [Fact]
    public void With_the_camera_at_the_monitor_a_picked_bag_offers_nothing_but_the_bags_keep_coming_and_a_reward_is_still_paid()
    {
        using var rig = Rig();
        // The returned point is dropped, because the camera moves next; only the wait and the walk
        // to the room matter here.
        WaitForBag(rig);
        var camera = Camera.Main(rig.Host.World)!.Transform;
        camera.Position = camera.Position with { Z = 1.5f }; // as close in as the computer's view
        var bag = Assert.Single(ShownBags(rig));

        Pick(rig, ScreenPoint(rig, bag));
        Assert.False(bag.ActiveSelf);
        Assert.False(rig.Shows(BagScreen.PanelName));
        rig.Host.RunFor(Countdown + 0.1);
        Assert.Single(ShownBags(rig));

        // An advert watched from there pays all the same.
        SpawnMoneyBag.Instance!.GetBonus100();
        // Longer than the short delay before an advert's coins are paid.
        rig.Host.RunFor(0.3);
        Assert.Equal(SpawnMoneyBag.AdvertCoins, rig.Money);
        Assert.False(rig.Shows(BagScreen.PanelName));
    }

    [Fact]
    public void With_no_advert_ready_the_advert_choice_cannot_be_pressed_and_pays_nothing()
    {
        using var rig = Rig(AdFillMode.Never);
        Pick(rig, WaitForBag(rig));
        rig.Host.Step();

        var watch = rig.Host.Object(BagScreen.WatchName).GetComponent<UIButton>()!;
        Assert.False(watch.Interactable);
        rig.Host.ClickUi(BagScreen.WatchName);
        // Waits longer than an advert would run, so a late payment would be noticed too.
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 1);
        Assert.Equal(0, rig.Money);
        Assert.True(rig.Shows(BagScreen.ChooseName));
    }

    [Fact]
    public void A_press_on_a_panel_in_front_of_a_bag_does_not_pick_it()
    {
        using var rig = Rig();
        var at = WaitForBag(rig);
        rig.Host.ClickUi("ShopButton");

        // The point was taken before the shop opened and still lies on the bag, so only the panel
        // in front keeps the press from reaching it.
        Pick(rig, at);

        Assert.Single(ShownBags(rig));
        Assert.False(rig.Shows(BagScreen.PanelName));
    }
}
