/*
 * Checks the inventory's selector by feeding, by paging and by changing the store or the clock
 * under it. PetRig starts with the foods given, as pairs of id and count, and the selector begins
 * on the lowest id owned. Tests that need another start set CurrentID themselves. The mango lock
 * and the bonus panel depend on a stored end time compared with the host's clock, so they are
 * tested by moving either of the two.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Foods;

/// <summary>The inventory's selector: what it shows, how it pages, the mango lock and the bonus hours.</summary>
public sealed class FoodSelectorTests
{
    [Fact]
    public void Owning_only_food_3_shows_it_without_paging_and_eating_both_hides_the_selector()
    {
        using var rig = new PetRig(foods: PetRig.Owned((3, 2)));

        Assert.Equal(3, rig.Inventory.CurrentID);
        Assert.Equal("x2", rig.Text("FoodCount"));
        Assert.False(rig.Shows("NextFood"));
        Assert.False(rig.Shows("PrevFood"));
        Assert.Same(FoodAssets.Food[3].FoodIcon, rig.Host.World.FindComponent<ItemFood>()!.GetIcon());

        rig.FeedByDrag();
        Assert.Equal("x1", rig.Text("FoodCount"));
        rig.FeedByDrag();

        Assert.False(rig.Shows("FoodButton"));
        // The counts of all eight ids are checked, so eating food 3 may not touch another food's
        // count either.
        Assert.All(Enumerable.Range(0, 8), id => Assert.Equal(0, rig.Count(id)));
    }

    [Fact]
    public void Every_change_stores_the_count_of_every_food_not_only_the_one_that_changed()
    {
        using var rig = new PetRig(money: 100, foods: PetRig.Owned((1, 2), (3, 1)));
        // Someone wrote other counts behind the inventory's back; the next change puts all of them right.
        rig.Host.Store.SetInt(AvaliableFood.CountKey(3), 9);
        rig.Host.Store.SetInt(AvaliableFood.CountKey(7), 4);

        rig.FeedByDrag();

        // The list is indexed by food id. Food 1 was eaten once, from 2 to 1; food 3 is back from
        // 9 to 1 and food 7 from 4 to 0.
        Assert.Equal([0, 1, 0, 1, 0, 0, 0, 0], Enumerable.Range(0, FoodAssets.Food.Count).Select(rig.Count));

        rig.Host.Store.SetInt(AvaliableFood.CountKey(3), 9);
        // Adding must rewrite the counts just as eating does: food 0 rises to 1 and the false 9
        // for food 3 is gone again.
        AvaliableFood.AddFood(0);
        Assert.Equal([1, 1, 0, 1, 0, 0, 0, 0], Enumerable.Range(0, FoodAssets.Food.Count).Select(rig.Count));
    }

    [Fact]
    public void Eating_the_last_of_the_selected_food_moves_on_to_the_next_owned_one_past_the_end()
    {
        using var rig = new PetRig(foods: PetRig.Owned((1, 1), (3, 1)));
        // Food 3 is the highest id owned, so the search for the next one has to run past the end
        // and start over to find food 1.
        rig.Inventory.CurrentID = 3;
        rig.Inventory.UpdateUI();

        rig.FeedByDrag();

        Assert.Equal(1, rig.Inventory.CurrentID);
        Assert.Equal("x1", rig.Text("FoodCount"));
        Assert.False(rig.Shows("NextFood"));
        Assert.Equal(0, rig.Count(3));
    }

    /// <summary>
    /// With 1, 3 and 6 owned, paging skips the ids between them: next from 1 gives 3, next from 6
    /// wraps to 1, and previous from 1 wraps to 6.
    /// </summary>
    [Theory]
    [InlineData("NextFood", 6, 1)]
    [InlineData("NextFood", 1, 3)]
    [InlineData("PrevFood", 1, 6)]
    [InlineData("PrevFood", 6, 3)]
    public void Paging_walks_the_owned_foods_and_wraps_around(string button, int from, int to)
    {
        using var rig = new PetRig(foods: PetRig.Owned((1, 2), (3, 1), (6, 4)));
        rig.Inventory.CurrentID = from;

        rig.Host.ClickUi(button);

        Assert.Equal(to, rig.Inventory.CurrentID);
        Assert.Equal("x" + rig.Count(to), rig.Text("FoodCount"));
    }

    [Fact]
    public void Paging_with_one_food_type_does_nothing()
    {
        using var rig = new PetRig(foods: PetRig.Owned((4, 3)));

        // Called directly because the paging buttons are hidden while just one food type is owned.
        rig.Inventory.NextFood();
        rig.Inventory.PrevFood();

        Assert.Equal(4, rig.Inventory.CurrentID);
    }

    [Fact]
    public void The_mango_lock_shows_whenever_the_mango_is_paged_to_while_its_bonus_runs()
    {
        var end = GameTestHost.DefaultStart.AddHours(3);
        using var rig = new PetRig(foods: PetRig.Owned((1, 1), (FoodIds.Mango, 2)),
            store: s => s.SetText(MangoBonus.StoredKey, StoredTime.FormatDateTime(end)));
        Assert.False(rig.Shows("FoodLock"));

        rig.Host.ClickUi("NextFood");
        Assert.Equal(FoodIds.Mango, rig.Inventory.CurrentID);
        Assert.True(rig.Shows("FoodLock"));
        // Two types are owned, so a second click wraps from the mango back to food 1 and the lock
        // must go, though the bonus still runs.
        rig.Host.ClickUi("NextFood");
        Assert.False(rig.Shows("FoodLock"));
        rig.Host.ClickUi("PrevFood");
        Assert.True(rig.Shows("FoodLock"));

        // The clock passes the end while the mango is selected. Paging away and back must then
        // find the lock gone, with the stored end time unchanged.
        rig.Host.Clock.Now = end.AddMinutes(1);
        rig.Host.ClickUi("PrevFood");
        rig.Host.ClickUi("NextFood");
        Assert.Equal(FoodIds.Mango, rig.Inventory.CurrentID);
        Assert.False(rig.Shows("FoodLock"));
    }

    /// <summary>
    /// Half hours show the rounding: 23.5 becomes 24 but 22.5 becomes 22, where rounding halves up
    /// would give 23. With 0 minutes left the bonus counts as over.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 30, "24h")] // a half goes to the even neighbour
    [InlineData(22 * 60 + 30, "22h")]
    [InlineData(20, "0h")]            // under half an hour: 0, and the panel still shows
    [InlineData(24 * 60, "24h")]
    [InlineData(0, null)]             // ended: hidden
    [InlineData(-90, null)]
    public void The_mango_panel_shows_the_hours_left_rounded_half_to_even(int minutesLeft, string? shown)
    {
        using var rig = new PetRig();
        Assert.False(rig.Shows("MangoBonusPanel"));
        // A whole second: stored moments keep seconds only.
        var now = rig.Host.Clock.Now = GameTestHost.DefaultStart.AddMinutes(1);
        rig.Host.Store.SetText(MangoBonus.StoredKey, StoredTime.FormatDateTime(now.AddMinutes(minutesLeft)));

        // The end time was written straight to the store, so the refresh is what makes the panel
        // pick it up.
        rig.Inventory.UpdateUI();

        Assert.Equal(shown is not null, rig.Shows("MangoBonusPanel"));
        if (shown is not null) Assert.Equal(shown, rig.Text("MangoBonusText"));
    }
}
