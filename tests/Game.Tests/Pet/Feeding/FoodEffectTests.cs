/*
 * Feeds the dog special foods by drag and follows their effects over time through the recorded
 * calls, the rig's weight and the care items' buttons. Healing takes the rig's weight to 0 and
 * gives it back after a wait, while a deadly poison leaves it at 0. The runs between feedings are
 * chosen to fall before or after the end of those waits, so changing a wait's length means
 * revisiting them.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Tests.Pet.Feeding;

/// <summary>The foods with effects of their own: the healing food, the poison and the mango.</summary>
public sealed class FoodEffectTests
{
    [Fact]
    public void The_healing_food_heals_and_a_second_one_restarts_the_rigs_wait()
    {
        using var rig = new PetRig(foods: PetRig.Owned((FoodIds.Healing, 2)));
        var rigPose = rig.Host.World.FindComponent<PoseRig>()!;
        rigPose.Weight = 1f;

        rig.FeedByDrag();
        Assert.Equal(0f, rigPose.Weight);
        // The second healing comes 1.5 seconds into the first one's wait. At 2.0 seconds after it
        // the rig must still be down, though the first wait alone would be over; 2.5 seconds after
        // it, all is back.
        rig.Host.RunFor(1.5);
        rig.FeedByDrag();
        rig.Host.RunFor(2.0);
        Assert.Equal(0f, rigPose.Weight);
        Assert.False(rig.Shows("SoapButton"));
        rig.Host.RunFor(0.5);

        Assert.Equal(1f, rigPose.Weight);
        Assert.True(rig.Shows("SoapButton"));
        Assert.Equal(["task 5", "heal", "hide red wings", "task 5", "heal", "hide red wings"], rig.Calls);
    }

    [Fact]
    public void A_protected_dog_survives_the_first_poison_and_dies_of_the_second()
    {
        using var rig = new PetRig(foods: PetRig.Owned((FoodIds.Poison, 2)), protectedFromDeath: true);
        var rigPose = rig.Host.World.FindComponent<PoseRig>()!;
        rigPose.Weight = 1f;

        rig.FeedByDrag();
        // The protected dog eats the poison and the task counts it, but no kill follows. That uses
        // up the protection, so the second poison kills.
        Assert.Equal(["task 6"], rig.Calls);
        Assert.Equal(1, rig.Count(FoodIds.Poison));
        rig.Host.RunFor(0.3);
        Assert.True(rig.Shows("SoapButton"));

        rig.FeedByDrag();
        rig.Host.RunFor(1);
        Assert.Equal(["task 6", "task 6", "kill", "hide white wings", "death sound"], rig.Calls);
        Assert.Equal(0f, rigPose.Weight);
        Assert.False(rig.Shows("SoapButton")); // after a death the care items stay away
        // Both poisons fill the bar, the deadly one included.
        Assert.Equal(2 * FoodAssets.Food[FoodIds.Poison].Satiety, rig.FoodBar, 5);
    }

    [Fact]
    public void The_mango_starts_its_bonus_and_then_nothing_can_be_picked_while_it_is_selected()
    {
        using var rig = new PetRig(foods: PetRig.Owned((FoodIds.Mango, 2)));

        rig.FeedByDrag();
        rig.Host.RunFor(0.3);
        Assert.True(MangoBonus.IsBonusActive(rig.Host.World));
        Assert.Equal("24h", rig.Text("MangoBonusText"));
        Assert.True(rig.Shows("FoodLock"));

        // One mango is left, so it stays selected and the lock covers soap and shower as well as
        // the food.
        foreach (var item in (string[])["FoodButton", "SoapButton", "ShowerButton"])
        {
            rig.Stepper.PressUi(item);
            Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
            // Releasing over the head would eat a held mango; the count checked after the loop
            // shows that nothing was held.
            rig.Stepper.ReleaseUi("Head");
        }
        Assert.Equal(1, rig.Count(FoodIds.Mango));
    }

    [Theory]
    [InlineData(0, false, 0.3)]              // the last apple, nothing else owned: the selector hides
    [InlineData(FoodIds.Mango, false, 0.3)]  // the last mango, whose bonus now runs
    [InlineData(FoodIds.Healing, false, 2.5)]
    [InlineData(FoodIds.Poison, true, 0.3)]  // survived
    public void The_care_items_come_back_after_eating_the_last_food_owned(int id, bool protectedFromDeath, double backAfter)
    {
        using var rig = new PetRig(foods: PetRig.Owned((id, 1)), protectedFromDeath: protectedFromDeath);

        rig.FeedByDrag();
        Assert.False(rig.Shows("SoapButton"));
        rig.Host.RunFor(backAfter);

        // The food button goes because the stock is empty; soap and shower must come back all the
        // same, after the longer wait for the healing food.
        Assert.False(rig.Shows("FoodButton"));
        Assert.True(rig.Shows("SoapButton"));
        Assert.True(rig.Shows("ShowerButton"));
    }

    [Fact]
    public void A_healing_eaten_in_the_play_room_gives_the_care_items_and_the_rig_back_after_a_trip_to_the_monitor()
    {
        using var rig = new PetRig(foods: PetRig.Owned((FoodIds.Healing, 1)));
        var rigPose = rig.Host.World.FindComponent<PoseRig>()!;
        rig.Host.ClickUi("PrevRoom");
        rig.Host.RunFor(1);

        rig.FeedByDrag();
        // The flight switches the pet canvas off during the healing's wait.
        rig.Host.ClickUi("MonitorButton");
        rig.Host.RunFor(1.5);
        rig.Host.ClickUi("BackFromMonitor");
        // By now 3.5 seconds have passed, more than the healing's wait. Its calls must appear just
        // once, so the trip neither drops the rest of the healing nor repeats it.
        rig.Host.RunFor(2);

        Assert.Equal(["task 5", "heal", "hide red wings"], rig.Calls);
        Assert.True(rig.Shows("SoapButton"));
        Assert.True(rig.Shows("ShowerButton"));
        Assert.Equal(1f, rigPose.Weight);
    }

    [Fact]
    public void A_poison_during_a_healings_wait_leaves_the_dead_dogs_rig_down()
    {
        using var rig = new PetRig(foods: PetRig.Owned((FoodIds.Healing, 1), (FoodIds.Poison, 1)));
        var rigPose = rig.Host.World.FindComponent<PoseRig>()!;
        rig.Inventory.CurrentID = FoodIds.Healing;
        // The id is set directly and not by a paging button, so the selector is refreshed before
        // the drag.
        rig.Inventory.UpdateUI();
        rig.FeedByDrag();
        rig.Host.RunFor(0.5);

        rig.Inventory.CurrentID = FoodIds.Poison;
        rig.Inventory.UpdateUI();
        rig.FeedByDrag();
        // Runs past the moment the healing would have given the rig back. A wait left running
        // after the death would raise the weight to 1 and show the care items.
        rig.Host.RunFor(3);

        Assert.Contains("kill", rig.Calls);
        Assert.Equal(0f, rigPose.Weight);
        Assert.False(rig.Shows("SoapButton"));
    }
}
