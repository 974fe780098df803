/*
 * Plays the hint shop by clicking through a loaded home scene, then checks the money, the stored
 * hint count and which hint is visible. Home seeds a settings store, loads the scene, runs one
 * frame and opens the shop, so a test begins at the prompt button. A store handed to a second Home
 * carries the purchases over, which is how the last test imitates a later start of the game.
 */
using PawHouse.Game.Pet.Shop;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Secrets;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Secrets;

/// <summary>The hint shop in the home scene: 5000 coins a hint, one hint shown at a time, the button gone after the last.</summary>
public sealed class SecretPromptTests
{
    private static GameTestHost Home(int money, int hintsBought, MemorySettingsStore? store = null)
    {
        store ??= new MemorySettingsStore();
        store.SetInt(StoredKeys.Money, money);
        // At zero the key is left absent, so the refusal test can use HasKey to show that nothing
        // was written.
        if (hintsBought > 0) store.SetInt(SecretPrompt.StoredKey, hintsBought);
        var host = new GameTestHost(store: store).LoadScene();
        host.Step();
        host.ClickUi("ShopButton");
        return host;
    }

    private static bool Shows(GameTestHost host, string name) => host.World.Ui.FindVisible(name) is not null;

    [Fact]
    public void Without_5000_coins_a_hint_is_refused_with_only_a_toast()
    {
        var host = Home(money: 4999, hintsBought: 0);

        host.ClickUi("PromptButton");

        Assert.Equal(4999, Balance.Instance!.Money);
        Assert.False(Shows(host, "SecretHintPanel"));
        Assert.False(host.Store.HasKey(SecretPrompt.StoredKey));
        Assert.Equal(ShopCell.NotEnoughCoins, Toast.Showing(host.World));
    }

    [Fact]
    public void Each_purchase_shows_the_next_hint_alone()
    {
        var host = Home(money: 12000, hintsBought: 0);

        host.ClickUi("PromptButton");
        Assert.True(Shows(host, "SecretHint_0"));
        host.ClickUi("SecretHintClose");
        host.ClickUi("PromptButton");

        // Two purchases at 5000 take 12000 down to 2000. The stored count, 2, is one more than the
        // index of the hint now on screen.
        Assert.Equal(2000, Balance.Instance!.Money);
        Assert.Equal(2, host.Store.GetInt(SecretPrompt.StoredKey));
        Assert.False(Shows(host, "SecretHint_0"));
        Assert.True(Shows(host, "SecretHint_1"));
        Assert.Contains("鸡腿", host.Label("SecretHint_1").Text + host.Label("SecretHint_3").Text);
    }

    [Fact]
    public void Buying_the_last_hint_hides_the_button_now_and_at_every_later_start()
    {
        var store = new MemorySettingsStore();
        // With six hints stored, this purchase shows index 6 and stores 7, the count at which the
        // button is hidden.
        var host = Home(money: 5000, hintsBought: 6, store);

        host.ClickUi("PromptButton");

        Assert.True(Shows(host, "SecretHint_6"));
        Assert.Equal(7, host.Store.GetInt(SecretPrompt.StoredKey));
        Assert.False(host.Object("PromptButton").ActiveSelf);
        var again = Home(money: 5000, hintsBought: 7, store);
        Assert.False(again.Object("PromptButton").ActiveSelf);
    }
}
