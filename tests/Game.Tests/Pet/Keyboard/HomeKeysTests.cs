using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Keyboard;
using PawHouse.Game.Pet.Rooms;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Keyboard;

/// <summary>The home screen's keys: each one leaves the store exactly as the finger's way of doing the same.</summary>
public sealed class HomeKeysTests : IDisposable
{
    public void Dispose() => GameStatics.Reset();

    /// <summary>A dirty, hungry dog with three of food 2, two seconds in (so full bars pay), the same each time.</summary>
    private static GameTestHost Home(int money = 100)
    {
        GameStatics.Reset();
        var store = new MemorySettingsStore();
        store.SetInt("Money", money);
        store.SetInt("Food_2", 3);
        foreach (var bar in (string[])["CleanBar", "FoodBar"])
        {
            store.SetFloat(bar, bar == "CleanBar" ? 0.5f : 0.1f);
            store.SetInt(bar + "_day", GameTestHost.DefaultStart.Day);
            store.SetInt(bar + "_hour", GameTestHost.DefaultStart.Hour);
        }
        var host = new GameTestHost(store: store).LoadScene();
        host.Step();
        host.RunFor(2.1);
        return host;
    }

    private static Vector2 Head(GameTestHost host) =>
        Canvas.ReferenceToWindow(host.World.Ui.FindVisible(ItemPicking.HeadTag)!.GetComponent<UIRect>()!.CanvasPosition, host.Stepper.ScreenSize);

    /// <summary>Presses an item button, holds it on the head for <paramref name="seconds"/>, and lets go there.</summary>
    private static void DragToHead(GameTestHost host, string button, double seconds)
    {
        host.Stepper.PressUi(button);
        host.Stepper.Input.Pointer = Head(host);
        host.RunFor(seconds);
        host.Stepper.Release(Head(host));
    }

    /// <summary>The same with a key, on the head from its first frame (the finger spends that one on the button).</summary>
    private static void HoldKey(GameTestHost host, Key key, double seconds)
    {
        host.Stepper.Input.SetKey(key, true);
        host.RunFor(seconds);
        host.Stepper.Input.SetKey(key, false);
        host.Step();
    }

    public static TheoryData<string> Actions => new() { "feed", "soap", "soap then shower" };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_key_leaves_the_store_as_the_drag_does(string action)
    {
        var byDrag = Home();
        var dragged = Run(byDrag, action, byKey: false);
        GameStatics.Reset();
        var byKey = Home();
        var keyed = Run(byKey, action, byKey: true);

        Assert.Equal(dragged, keyed);
        Assert.NotEqual(Snapshot(Home()), keyed);    // the action did change something
    }

    private static string Run(GameTestHost host, string action, bool byKey)
    {
        void Do(string button, Key key, double seconds)
        {
            if (byKey) HoldKey(host, key, seconds); else DragToHead(host, button, seconds);
        }
        switch (action)
        {
            case "feed": Do("FoodButton", HomeKeys.Feed, 0.25); break;
            case "soap": Do("SoapButton", HomeKeys.Soap, 1.0); break;
            default:
                Do("SoapButton", HomeKeys.Soap, 1.0);
                Do("ShowerButton", HomeKeys.Shower, 3.0);
                break;
        }
        host.RunFor(0.5);
        Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
        return Snapshot(host) + " foam " + host.Object("Foam").Transform.ChildCount;
    }

    private static string Snapshot(GameTestHost host)
    {
        host.World.Store.Commit();
        return string.Join("; ", host.Store.Snapshot().Select(kv => kv.Key + "=" + kv.Value));
    }

    [Fact]
    public void Arrows_change_rooms_and_number_keys_buy_in_the_shop_but_nothing_acts_under_an_open_panel()
    {
        var host = Home();
        host.Stepper.TapKey(Key.Right);
        Assert.Equal(1, RoomChanger.CurrentRoomID);
        host.Stepper.TapKey(Key.Left);
        host.Step();
        host.Stepper.TapKey(Key.Left);
        Assert.Equal(3, RoomChanger.CurrentRoomID);

        host.ClickUi("ShopButton");
        host.Stepper.TapKey(Key.Right);                 // under the shop: no room change
        host.Step();
        host.Stepper.TapKey(Key.Digit2);                // food 1
        Assert.Equal(3, RoomChanger.CurrentRoomID);
        Assert.Equal(1, host.Store.GetInt("Food_1"));
        Assert.True(host.Store.GetInt("Money") < 100);

        host.ClickUi("ShopClose");
        host.Stepper.TapKey(Key.Digit2);                // the shop is shut: nothing bought
        Assert.Equal(1, host.Store.GetInt("Food_1"));
    }

    [Fact]
    public void Escape_closes_the_panel_opened_last_first()
    {
        var host = Home(money: 0);
        host.ClickUi("ShopButton");
        host.ClickUi("ShopCell_1");                     // too dear: the offer opens over the shop
        Assert.NotNull(host.World.Ui.FindVisible("NotEnoughMoneyPanel"));

        Assert.True(EscapePanel.CloseTopmost(host.World));
        Assert.Null(host.World.Ui.FindVisible("NotEnoughMoneyPanel"));
        Assert.NotNull(host.World.Ui.FindVisible("ShopPanel"));
        Assert.True(EscapePanel.CloseTopmost(host.World));
        Assert.Null(host.World.Ui.FindVisible("ShopPanel"));
        Assert.False(EscapePanel.CloseTopmost(host.World));
    }
}
