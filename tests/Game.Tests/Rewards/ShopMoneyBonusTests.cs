using PawHouse.Engine;
using PawHouse.Game.Rewards;
using PawHouse.Game.Services;
using PawHouse.Game.Tests.Pet;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Rewards;

/// <summary>The shop's free coins: 200 a watched advert, ten to a batch, the batch refilled half an hour after its first use.</summary>
public sealed class ShopMoneyBonusTests
{
    private static readonly DateTime Start = GameTestHost.DefaultStart;

    private static UIButton Button(PetRig rig) => rig.Host.Object("ShopBonusButton").GetComponent<UIButton>()!;
    private static string Count(PetRig rig) => Button(rig).Transform.GetChild(2).Owner.GetComponent<UILabel>()!.Text;

    private static PetRig OpenShop(AdFillMode ads = AdFillMode.Always, Action<MemorySettingsStore>? store = null)
    {
        var rig = new PetRig(money: 0, ads: ads, store: store);
        rig.Host.ClickUi("ShopButton");
        return rig;
    }

    /// <summary>Waits for an advert to load, presses the bonus, watches it to the end and closes it.</summary>
    private static void Watch(PetRig rig)
    {
        rig.Host.RunFor(AdNetwork.LoadSeconds + 0.05);
        rig.Host.ClickUi("ShopBonusButton");
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        rig.Host.ClickUi(AdvertCard.CloseName);
    }

    [Fact]
    public void Each_watched_advert_pays_200_and_counts_down_to_an_empty_batch_that_cannot_be_pressed()
    {
        using var rig = OpenShop();
        Assert.Equal("10/10", Count(rig));
        Assert.False(rig.Host.Store.HasKey(ShopMoneyBonus.GetTimeKey));

        Watch(rig);
        Assert.Equal(200, rig.Money);
        Assert.Equal("9/10", Count(rig));
        Assert.Equal(9, rig.Host.Store.GetInt(ShopMoneyBonus.CountKey));
        Assert.True(StoredTime.TryParseDateTime(rig.Host.Store.GetText(ShopMoneyBonus.GetTimeKey), out var refill));
        Assert.InRange((refill - Start).TotalMinutes, 30, 30.2);

        for (int i = 0; i < 9; i++) Watch(rig);
        Assert.Equal(2000, rig.Money);
        Assert.Equal("0/10", Count(rig));
        Assert.False(Button(rig).Interactable);
        Assert.Equal(refill, StoredTime.TryParseDateTime(rig.Host.Store.GetText(ShopMoneyBonus.GetTimeKey), out var same) ? same : default);

        // A reward that comes in late still pays, but the count stays at none.
        ShopMoneyBonus.Instance!.GetBonus();
        Assert.Equal(0, ShopMoneyBonus.AvaliableAdsCount);
        Assert.Equal("0/10", Count(rig));
    }

    [Theory]
    // Stored count, refill time (minutes from now, or a text), the label at the start; then the clock moves on.
    [InlineData(null, null, "10/10", 40, "10/10")]
    [InlineData(4, "+10", "4/10", 11, "10/10")] // a restart mid-batch: 4 left until the time comes
    [InlineData(4, "+10", "4/10", 8, "4/10")]
    [InlineData(0, "-5", "10/10", 0, "10/10")] // the time passed while the game was closed
    [InlineData(0, "03/05/2025 10:40:00", "10/10", 0, "10/10")] // a regional form this game never writes: counts as passed
    [InlineData(3, "", "10/10", 0, "10/10")]
    public void The_batch_refills_when_its_time_has_passed_and_an_unreadable_time_counts_as_passed(
        int? count, string? refill, string atStart, int minutesLater, string afterwards)
    {
        using var rig = OpenShop(store: s =>
        {
            if (count is { } c) s.SetInt(ShopMoneyBonus.CountKey, c);
            if (refill is not null)
                s.SetText(ShopMoneyBonus.GetTimeKey, refill.Length > 0 && refill[0] is '+' or '-'
                    ? StoredTime.FormatDateTime(Start.AddMinutes(int.Parse(refill)))
                    : refill);
        });
        Assert.Equal(atStart, Count(rig));

        // The check goes on with the shop shut.
        rig.Host.ClickUi("ShopClose");
        rig.Host.Clock.Now = rig.Host.Clock.Now.AddMinutes(minutesLater);
        rig.Host.RunFor(61);

        Assert.Equal(afterwards, Count(rig));
        Assert.Equal(afterwards != "0/10", Button(rig).Interactable);
    }

    [Fact]
    public void A_clock_moved_back_after_the_first_use_brings_the_refill_correspondingly_later()
    {
        using var rig = OpenShop();
        Watch(rig);
        rig.Host.Clock.Now = rig.Host.Clock.Now.AddHours(-1);

        // An hour and 20 minutes of the clock after that, the refill time is still ahead.
        rig.Host.Clock.Now = rig.Host.Clock.Now.AddMinutes(80);
        rig.Host.RunFor(61);
        Assert.Equal("9/10", Count(rig));

        rig.Host.Clock.Now = rig.Host.Clock.Now.AddMinutes(10);
        rig.Host.RunFor(61);
        Assert.Equal("10/10", Count(rig));
    }

    [Fact]
    public void With_no_advert_to_show_the_bonus_pays_nothing_and_keeps_its_count()
    {
        using var rig = OpenShop(AdFillMode.Never);
        rig.Host.RunFor(1);
        rig.Host.ClickUi("ShopBonusButton");
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 1);

        Assert.Equal(0, rig.Money);
        Assert.Equal("10/10", Count(rig));
    }

    [Fact]
    public void A_button_set_up_again_keeps_one_refill_check_running()
    {
        using var rig = OpenShop(store: s =>
        {
            s.SetInt(ShopMoneyBonus.CountKey, 2);
            s.SetText(ShopMoneyBonus.GetTimeKey, StoredTime.FormatDateTime(Start.AddMinutes(20)));
        });
        var label = Button(rig).Transform.GetChild(2).Owner.GetComponent<UILabel>()!;
        rig.Host.Step();
        int routines = rig.Host.World.Routines.Count;

        for (int i = 0; i < 3; i++) ShopMoneyBonus.Instance!.InitializeButton(Button(rig), label);
        rig.Host.Step();

        Assert.Equal(routines, rig.Host.World.Routines.Count);
        Assert.Equal("2/10", Count(rig));
    }
}
