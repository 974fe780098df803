/*
 * Plays whole drags through the pointer: a press on an item's button picks it up, a move carries
 * it and the release decides what happens. PetRig sets up the scene with the money and foods
 * given, and its Calls list records the effects in the order they happen. The held item is read
 * from the static ItemPicking.PickedItemType, and the results from the stock, the food bar, the
 * sound source and Calls.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Tests.Pet.Feeding;

/// <summary>Dragging items: what is held, and what a drop on the dog's head or beside it does.</summary>
public sealed class FeedingTests
{
    [Fact]
    public void Buying_food_1_and_dragging_it_onto_the_head_feeds_the_dog()
    {
        using var rig = new PetRig(money: 100);
        var food = FoodAssets.Food[1];
        rig.Host.ClickUi("ShopButton");
        rig.Host.ClickUi("ShopCell_1");
        Assert.Equal(100 - food.Price, rig.Money);
        Assert.Equal(1, rig.Count(1));
        rig.Host.ClickUi("ShopClose");
        Assert.False(rig.HeadCatchesPointer()); // taps go through the zone while nothing is held

        rig.Stepper.PressUi("FoodButton");
        // The item is held from the press on, before the pointer moves; the head's zone catches
        // the pointer only from then.
        Assert.Equal(ItemType.Food, ItemPicking.PickedItemType);
        Assert.True(rig.Shows("Cursor"));
        rig.Stepper.MoveUi("Head");
        Assert.True(rig.HeadCatchesPointer());
        // The cursor is on the zone's middle, give or take the few pixels the dog's breath lifts it by.
        Assert.InRange(Vector2.Distance(rig.Host.World.Ui.FindVisible("Head")!.GetComponent<UIRect>()!.CanvasRect.Center,
            rig.Host.World.Ui.FindVisible("Cursor")!.GetComponent<UIRect>()!.CanvasPosition), 0f, 3f);
        rig.Stepper.ReleaseUi("Head");

        Assert.Equal(0, rig.Count(1));
        Assert.Equal(food.Satiety, rig.FoodBar, 5);
        // The new value must be in the store as well as on the bar, or the meal would be lost on
        // the next load.
        Assert.Equal(food.Satiety, rig.Host.Store.GetFloat("FoodBar"), 5);
        Assert.Same(FoodSounds.Chew, rig.Source.Clip);
        Assert.True(rig.Source.IsPlaying);
        Assert.Equal(["task 1"], rig.Calls);
        Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
        Assert.False(rig.Shows("Cursor"));
    }

    [Fact]
    public void A_food_dropped_beside_the_dog_is_neither_eaten_nor_counted_for_the_eating_task()
    {
        using var rig = new PetRig(foods: PetRig.Owned((2, 3)));

        rig.Stepper.Drag(rig.Stepper.CenterOf("FoodButton"), PetRig.Floor, 0.25f);

        Assert.Equal(3, rig.Count(2));
        Assert.Equal(0f, rig.FoodBar);
        Assert.False(rig.Source.IsPlaying);
        Assert.Empty(rig.Calls);
        Assert.False(rig.Shows("Cursor"));
    }

    [Theory]
    [InlineData("FoodButton")]
    [InlineData("SoapButton")]
    [InlineData("ShowerButton")]
    [InlineData("ShopButton")]
    public void A_food_released_over_any_graphic_but_the_head_is_not_eaten(string graphic)
    {
        // Food 2 is the only kind owned, so it is the one the drag picks up; its count staying at
        // 3 shows that the release used nothing.
        using var rig = new PetRig(foods: PetRig.Owned((2, 3)));

        rig.Stepper.DragUi("FoodButton", graphic, 0.25f);

        Assert.Equal(3, rig.Count(2));
        Assert.Equal(0f, rig.FoodBar);
        Assert.Empty(rig.Calls);
    }

    [Fact]
    public void The_bar_rises_by_the_food_eaten_even_when_the_selector_moves_on_to_another()
    {
        // The last apple (0.10) goes, and the selector moves on to the fish (0.25).
        using var rig = new PetRig(foods: PetRig.Owned((0, 1), (2, 3)));
        Assert.Equal(0, rig.Inventory.CurrentID);

        rig.FeedByDrag();

        Assert.Equal(2, rig.Inventory.CurrentID);
        // The amount has to come from the food that was dropped: looking it up by CurrentID after
        // the count has changed would add the fish's 0.25 instead of the apple's 0.10.
        Assert.Equal(FoodAssets.Food[0].Satiety, rig.FoodBar, 5);
    }

    [Theory]
    [InlineData(FoodIds.Healing, "heal")]
    [InlineData(FoodIds.Poison, "kill")]
    public void The_secrets_hear_of_a_food_before_its_own_effect_plays(int id, string effect)
    {
        using var rig = new PetRig(foods: PetRig.Owned((id, 1)));
        var scenario = PawHouse.Game.Secrets.SpecialSecrets.Instance!.scenarios[0];
        // A sequence of one food with the step at 0 is completed by the first bite, so the secret
        // runs within this single feeding.
        scenario.FoodSequence = [id];
        scenario.Step = 0;
        scenario.Secret = rig.Host.World.CreateObject("Recorder").AddComponent(new CallRecorder(rig.Calls));

        rig.FeedByDrag();

        // The filter drops other entries such as the wings being hidden. For the healing food the
        // rest must read task 5, secret, heal.
        Assert.Equal(["task " + id, "secret", effect], rig.Calls.Where(c => c is "secret" || c == effect || c.StartsWith("task")));
    }

    /// <summary>
    /// Writes to the same list as the rig's other recorders, which is what makes the order of the
    /// secret and the effect comparable.
    /// </summary>
    private sealed class CallRecorder(List<string> calls) : PawHouse.Game.Secrets.Secret
    {
        public override void Execute() => calls.Add("secret");
    }

    [Fact]
    public void Eating_hides_the_care_items_for_a_quarter_second()
    {
        using var rig = new PetRig(foods: PetRig.Owned((0, 3)));

        rig.FeedByDrag();
        Assert.False(rig.Shows("SoapButton"));
        // The two runs bracket the quarter second: still hidden after 0.2 seconds, back after
        // 0.26.
        rig.Host.RunFor(0.2);
        Assert.False(rig.Shows("SoapButton"));
        rig.Host.RunFor(0.06);

        Assert.True(rig.Shows("SoapButton"));
        Assert.Equal(2, rig.Count(0));
    }

    [Theory]
    [InlineData("SoapButton", ItemType.Soap)]
    [InlineData("ShowerButton", ItemType.Shower)]
    public void Soap_and_shower_are_held_while_pressed_and_never_eaten(string button, ItemType held)
    {
        using var rig = new PetRig(foods: PetRig.Owned((0, 1)));

        rig.Stepper.PressUi(button);
        rig.Stepper.MoveUi("Head");
        Assert.Equal(held, ItemPicking.PickedItemType);
        // One line covers both rows: the shower must be sounding its own clip, and for the soap
        // the right side has to be false.
        Assert.Equal(held == ItemType.Shower, rig.Source.IsPlaying && rig.Source.Clip == ItemSounds.Shower);
        rig.Host.RunFor(1.5);
        Assert.Equal(held == ItemType.Shower, rig.Source.IsPlaying);
        // This is the same release over the head that feeds a food, yet the apple's count must
        // stay at 1 and no effect may be recorded.
        rig.Stepper.ReleaseUi("Head");

        Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
        Assert.False(rig.Source.IsPlaying);
        Assert.Equal(1, rig.Count(0));
        Assert.Empty(rig.Calls);
    }

    [Fact]
    public void Nothing_is_picked_up_through_the_open_shop()
    {
        using var rig = new PetRig(foods: PetRig.Owned((0, 1)));
        rig.Host.ClickUi("ShopButton");

        // The press goes to the food button's place while the shop is open; an apple is owned, so
        // an empty stock can't be the reason that nothing is held.
        rig.Stepper.PressUi("FoodButton");

        Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
    }
}
