/*
 * Checks the entry that sells and opens a mini game, in a small play room built for each test.
 * Room fills the store first and then loads a scene with a wallet, a loading screen and one entry,
 * so the entry starts from the wanted balance and purchase state. Tests press the entry through
 * the UI and read the result from the store, the visible lock and the active scene. Buying and
 * opening are separate presses: the first pays and unlocks, the next loads the game.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Select;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Select;

public class MiniGameSelectTests
{
    /// <summary>
    /// Scene indices: the play room under test and the game its entry leads to. The 3 is also the
    /// prefix of the stored purchase key.
    /// </summary>
    private const int Fixture = 90, Game = 3;

    /// <summary>A play room of one lockable entry for scene 3, a wallet and a loading screen; scene 3 is an empty stand-in.</summary>
    private static GameTestHost Room(int price, bool buyForMoney, int money = 0, int crystals = 0, string? stored = null)
    {
        var host = new GameTestHost();
        host.Store.SetInt("Money", money);
        host.Store.SetInt("Crystals", crystals);
        // Null leaves the key unset, which stands for an entry that was never bought.
        if (stored is not null) host.Store.SetText("3_MinigameUnlcoked", stored);
        // Gives the entry a scene to load without bringing in a real game.
        host.World.Scenes.Register(Game, "Stand-in", w => w.CreateObject("StandIn"));
        host.World.Scenes.Register(Fixture, "PlayRoom", world =>
        {
            world.CreateObject("Advertising").AddComponent<Advertising>();
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var t = canvas.Transform;
            world.CreateObject("Wallet", t).AddComponent(new Balance
            {
                _moneyText = UiKit.Label(world, "MoneyText", t, new Vector2(100, 40), new Vector2(100, 40), "", 20),
                _ctystalsText = UiKit.Label(world, "CrystalsText", t, new Vector2(300, 40), new Vector2(100, 40), "", 20),
            });
            var loading = MiniGameSelectEntry.LoadingScreen(world);
            MiniGameSelectEntry.Build(world, t, Game, new Vector2(640, 360), new Vector2(260, 160), "驾驶", Palette.ButtonBlue,
                price, buyForMoney, loading);
        });
        host.LoadScene(Fixture);
        host.Step();
        return host;
    }

    /// <summary>
    /// Both the lock and the price badge have to be visible for the entry to count as locked.
    /// </summary>
    private static bool Locked(GameTestHost host) =>
        host.World.Ui.FindVisible(MiniGameSelectEntry.LockName) is not null && host.World.Ui.FindVisible(MiniGameSelectEntry.PriceBadgeName) is not null;

    /// <summary>
    /// The screen exists from the start but is switched off, so it is looked up with FindAny and
    /// judged by its own active flag.
    /// </summary>
    private static bool LoadingShown(GameTestHost host) => host.World.FindAny(MiniGameSelectEntry.LoadingScreenName)!.ActiveSelf;

    private static void Press(GameTestHost host) => host.ClickUi(MiniGameSelectEntry.Name(Game));

    /// <summary>
    /// The other currency never helps: 40 coins against a price of 50 are refused despite 100
    /// crystals. A paid press takes exactly the price, so 7 crystals less 5 leave 2 and the 500
    /// coins stay. A price of 0 unlocks even with an empty wallet.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 80, 0, true, 30, 0)]
    [InlineData(true, 50, 40, 100, false, 40, 100)]
    [InlineData(false, 5, 500, 7, true, 500, 2)]
    [InlineData(false, 5, 500, 3, false, 500, 3)]
    [InlineData(true, 0, 10, 0, true, 10, 0)]
    [InlineData(false, 0, 0, 0, true, 0, 0)]
    public void A_press_on_a_locked_entry_pays_in_its_one_currency_and_unlocks_without_opening_the_game(
        bool buyForMoney, int price, int money, int crystals, bool unlocks, int moneyAfter, int crystalsAfter)
    {
        var host = Room(price, buyForMoney, money, crystals);
        Assert.True(Locked(host));

        Press(host);
        host.Step();

        Assert.Equal(unlocks, !Locked(host));
        // A purchase is stored as lower-case true, the one spelling that the test of stored values
        // accepts.
        Assert.Equal(unlocks ? "true" : "", host.Store.GetText("3_MinigameUnlcoked"));
        Assert.Equal(moneyAfter, host.Store.GetInt("Money"));
        Assert.Equal(crystalsAfter, host.Store.GetInt("Crystals"));
        // The press that pays must leave the player in the play room with no loading screen.
        Assert.Equal(Fixture, host.World.ActiveSceneIndex);
        Assert.False(LoadingShown(host));
        // What the player sees: a celebration with its chime, or what the unlock would have cost.
        var entry = host.Object(MiniGameSelectEntry.Name(Game));
        string expected = unlocks ? MiniGameSelect.Unlocked
            : string.Format(buyForMoney ? MiniGameSelect.NeedCoins : MiniGameSelect.NeedCrystals, price);
        Assert.Equal(expected, Toast.Showing(host.World));
        Assert.Equal(unlocks, host.World.Ui.FindVisible(Celebration.ConfettiName) is not null);
        // The entry may have no AudioPlayer after a refused press, and a missing one counts as
        // silent.
        Assert.Equal(unlocks, entry.GetComponent<AudioPlayer>()?.IsPlaying == true);
        // The confetti has to remove itself once its time is up. The extra 0.1 seconds steps past
        // the exact end.
        host.RunFor(Celebration.Seconds + 0.1);
        Assert.Null(host.World.FindAny(Celebration.ConfettiName));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("1", false)]
    public void Only_a_stored_true_in_lower_case_counts_as_bought(string? stored, bool unlocked)
    {
        // Nothing is pressed and the wallet is empty, so the stored text alone decides the state.
        var host = Room(price: 1000, buyForMoney: true, money: 0, stored: stored);

        Assert.Equal(unlocked, !Locked(host));
        Assert.Equal(unlocked, host.World.FindComponent<MiniGameSelect>()!.IsAvaliable);
    }

    [Fact]
    public void With_money_for_one_unlock_the_first_press_buys_and_the_second_opens_the_game_behind_the_loading_screen()
    {
        // 40 less 30 leaves 10, too little for a second purchase, so the next press can only open
        // the game.
        var host = Room(price: 30, buyForMoney: true, money: 40);

        Press(host);
        Assert.Equal(10, host.Store.GetInt("Money"));
        // Pressed between frames, so the loading screen is seen before the load of the next frame.
        host.World.FindComponent<MiniGameSelect>()!.PlayOrUnlock();

        Assert.True(LoadingShown(host));
        Assert.Equal(10, host.Store.GetInt("Money"));
        // The scene changes on this step, not in PlayOrUnlock itself, which is why the loading
        // screen could be checked before it.
        host.Step();
        Assert.Equal(Game, host.World.ActiveSceneIndex);
        Assert.NotNull(host.World.FindAny("StandIn"));
    }
}
