using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Hats;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Hats;

/// <summary>The hat wardrobe: paging through the hats on the dog, buying, wearing, and the hat worn at every start.</summary>
public sealed class WardrobeTests
{
    private const int Last = 6;
    private readonly MemorySettingsStore _store = new();
    private GameTestHost _host = null!;

    private LumoHat Wardrobe => _host.World.FindComponent<LumoHat>()!;
    private bool Shows(string uiName) => _host.World.Ui.FindVisible(uiName) is not null;
    private int Money => Balance.Instance!.Money;

    private WardrobeTests Start(int money = 100, int? selected = null)
    {
        _store.SetInt(StoredKeys.Money, money);
        if (selected is { } hat) _store.SetInt(LumoHat.SelectedKey, hat);
        return Restart();
    }

    private WardrobeTests Restart()
    {
        _host = new GameTestHost(store: _store).LoadScene();
        _host.Step();
        return this;
    }

    /// <summary>The ids of the hat models showing on the dog (the bare head has none).</summary>
    private int[] HatsOnHead() => Enumerable.Range(1, Last).Where(i => _host.Object(WardrobeScreen.HatName + i).ActiveSelf).ToArray();

    private void Open() => _host.ClickUi(WardrobeScreen.ButtonName);

    private void Page(string button, int times)
    {
        for (int i = 0; i < times; i++) _host.ClickUi(button);
    }

    [Fact]
    public void A_fresh_game_wears_no_hat_and_the_wardrobe_opens_on_the_bare_head_with_the_controls_out_of_the_way()
    {
        Start();
        Assert.Empty(HatsOnHead());
        Assert.True(Shows("FoodButton") || Shows("SoapButton"));

        Open();

        Assert.True(Shows(WardrobeScreen.PanelName));
        Assert.Equal("不戴帽子", _host.Label("HatName").Text);
        Assert.True(Shows("HatSelect"));   // the bare head is free
        Assert.False(Shows("HatBuy"));
        Assert.False(Shows("SoapButton"));
        Assert.False(Shows("NextRoom"));
        Assert.False(Shows(WardrobeScreen.ButtonName));

        _host.ClickUi("WardrobeClose");
        _host.Step();
        Assert.False(Shows(WardrobeScreen.PanelName));
        Assert.True(Shows("SoapButton") && Shows("NextRoom") && Shows(WardrobeScreen.ButtonName));
    }

    [Fact]
    public void The_wardrobe_lays_its_controls_round_the_dog_on_the_screen()
    {
        Start();
        Open();
        var screen = new Rect(0, 0, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        Rect At(string name) => _host.World.Ui.FindVisible(name)!.GetComponent<UIRect>()!.CanvasRect;

        // Where a player looks for each: the title over the dog, the arrows either side of it, wear under it.
        foreach (var (name, x, y) in (ReadOnlySpan<(string, float, float)>)[("WardrobeTitle", 640, 122), ("WardrobeClose", 1218, 124),
            ("HatPrev", 410, 372), ("HatNext", 870, 372), ("HatName", 640, 537), ("HatSelect", 640, 628)])
        {
            var r = At(name);
            Assert.True(screen.Contains(new Vector2(r.X, r.Y)) && screen.Contains(new Vector2(r.X + r.Width, r.Y + r.Height)), $"{name} at {r}");
            Assert.True(Vector2.Distance(new Vector2(x, y), r.Center) < 4f, $"{name} at {r.Center}");
        }
    }

    [Theory]
    [InlineData("HatNext", 1, 1)]
    [InlineData("HatNext", Last + 1, 0)]     // past the last hat: the bare head again
    [InlineData("HatPrev", 1, Last)]         // back from the bare head: the last hat
    [InlineData("HatPrev", Last + 2, Last)]
    public void Paging_shows_one_hat_at_a_time_and_wraps_round(string button, int times, int shown)
    {
        Start();
        Open();

        Page(button, times);

        Assert.Equal(shown, Wardrobe.BrowsedHat);
        Assert.Equal(shown == 0 ? [] : [shown], HatsOnHead());
        Assert.Equal(shown != 0, Shows("HatBuy"));
        if (shown != 0) Assert.Equal($"{Wardrobe._hats[shown].Price}<sprite index=22>", _host.Label("HatPrice").Text);
    }

    [Theory]
    [InlineData(150, false, 150)] // the beanie costs 200: nothing happens
    [InlineData(250, true, 50)]
    public void Buying_spends_the_price_marks_the_hat_bought_and_offers_to_wear_it(int money, bool bought, int left)
    {
        Start(money);
        Open();
        Page("HatNext", 3);
        Assert.Equal(200, Wardrobe._hats[3].Price);

        _host.ClickUi("HatBuy");

        Assert.Equal(left, Money);
        Assert.Equal(bought, _store.HasKey("3_hat_bought"));
        if (bought) Assert.Equal("true", _store.GetText("3_hat_bought"));
        Assert.Equal(bought, Shows("HatSelect"));
        Assert.Equal(!bought, Shows("HatBuy"));
        Assert.Equal([3], HatsOnHead()); // buying does not put it on; it was on show already
        Assert.Equal(0, Wardrobe.WornHat);
    }

    [Fact]
    public void A_worn_hat_is_stored_and_put_on_at_the_next_start()
    {
        Start(money: 1000);
        Open();
        Page("HatNext", 4);
        _host.ClickUi("HatBuy");

        _host.ClickUi("HatSelect");

        Assert.False(Shows(WardrobeScreen.PanelName));
        Assert.Equal(4, _store.GetInt(LumoHat.SelectedKey));
        Assert.Equal([4], HatsOnHead());
        Restart();
        Assert.Equal([4], HatsOnHead());
        Assert.Equal(4, Wardrobe.WornHat);
        // The dog asleep on the bed wears it too.
        Assert.Equal([4], Enumerable.Range(1, Last).Where(i => _host.Object(WardrobeScreen.BedHatName + i).ActiveSelf));
        Assert.Same(_host.Object("BedDog").FindDescendant("Head")!.Transform, _host.Object(WardrobeScreen.BedHatName + 4).Transform.Parent);
    }

    [Fact]
    public void Closing_without_choosing_puts_the_worn_hat_back_and_the_next_opening_browses_from_it()
    {
        Start(money: 1000);
        Open();
        Page("HatNext", 2);
        _host.ClickUi("HatBuy");
        _host.ClickUi("HatSelect");   // wears the cap
        Open();
        Page("HatNext", 3);           // on to the top hat, not bought

        _host.ClickUi("WardrobeClose");
        Assert.Equal([2], HatsOnHead());
        Open();

        // The display, the buttons and what buy would pay for are all the cap's again.
        Assert.Equal(2, Wardrobe.BrowsedHat);
        Assert.Equal([2], HatsOnHead());
        Assert.True(Shows("HatSelect"));
        Assert.False(Shows("HatBuy"));
        _host.ClickUi("HatNext");
        Assert.Equal([3], HatsOnHead());
        Assert.Equal("200<sprite index=22>", _host.Label("HatPrice").Text);
        _host.ClickUi("HatBuy");
        Assert.True(_store.HasKey("3_hat_bought"));
        Assert.False(_store.HasKey("5_hat_bought"));
    }

    [Fact]
    public void The_keys_do_nothing_under_the_open_wardrobe_and_escape_closes_it_with_the_worn_hat_back_on()
    {
        _store.SetInt("Food_0", 2);
        Start(selected: 0);
        Open();
        Page("HatNext", 2);

        foreach (var key in (Key[])[Key.E, Key.Left, Key.Right])
        {
            _host.Stepper.TapKey(key);
            _host.Step();
        }
        Assert.Equal(2, _store.GetInt("Food_0"));
        Assert.Equal(0, RoomChanger.CurrentRoomID);

        Assert.True(EscapePanel.CloseTopmost(_host.World));
        Assert.False(Shows(WardrobeScreen.PanelName));
        Assert.Empty(HatsOnHead());
        Assert.True(Shows("SoapButton"));
        Open();
        Assert.Equal(0, Wardrobe.BrowsedHat);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_hat_that_is_not_in_the_wardrobe_counts_as_the_bare_head(int stored)
    {
        Start(selected: stored);

        Assert.Empty(HatsOnHead());
        Assert.Equal(0, Wardrobe.WornHat);
        Open();
        Assert.Equal("不戴帽子", _host.Label("HatName").Text);
    }

    [Fact]
    public void The_hat_sits_on_the_head_and_turns_with_it()
    {
        Start(selected: 1);
        var hat = _host.Object(WardrobeScreen.HatName + 1).Transform;
        var head = _host.Object("Dog").FindDescendant("Head")!.Transform;
        var onHead = Quaternion.Concatenate(hat.Rotation, Quaternion.Inverse(head.Rotation));
        var before = hat.Rotation;

        // Held on the floor in front of the dog, the finger draws its gaze there and its head turns.
        _host.Stepper.Press(new Vector2(350, 650));
        _host.RunFor(1.5);

        Assert.True(Degrees(before, hat.Rotation) > 15f);
        Assert.True(Degrees(onHead, Quaternion.Concatenate(hat.Rotation, Quaternion.Inverse(head.Rotation))) < 0.5f);
    }

    private static float Degrees(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // the party hat's pompom, the tallest
    [InlineData(4)]
    [InlineData(6)]
    public void The_halo_floats_over_the_worn_hat_and_over_each_hat_browsed(int worn)
    {
        _store.SetInt(Wings.AngelKey, 1);
        Start(selected: worn);
        var halo = _host.Object(ApparitionSecrets.HaloName).Transform;
        float height = halo.LocalPosition.Y;
        Assert.True(HaloClearsHat(halo, worn));

        Open();
        // Round the whole wardrobe, back to the worn hat.
        for (int i = 1; i <= Last + 1; i++)
        {
            _host.ClickUi("HatNext");
            _host.Step();
            Assert.True(HaloClearsHat(halo, (worn + i) % (Last + 1)), $"hat {(worn + i) % (Last + 1)}");
        }
        Assert.Equal(height, halo.LocalPosition.Y);
    }

    /// <summary>Whether the whole hat on show stays under the halo's ring, clear of its tube (true bare-headed).</summary>
    private bool HaloClearsHat(Transform halo, int hat)
    {
        if (hat == 0) return true;
        var model = _host.Object(WardrobeScreen.HatName + hat);
        Assert.True(model.ActiveSelf);
        Matrix4x4.Invert(halo.WorldMatrix, out var toHalo);
        var hatToHalo = model.Transform.WorldMatrix * toHalo;
        // The ring lies flat in its own space, its tube 0.026 thick.
        return model.GetComponent<MeshRenderer>()!.Mesh!.Positions.All(p => Vector3.Transform(p, hatToHalo).Y < -0.026f);
    }
}
