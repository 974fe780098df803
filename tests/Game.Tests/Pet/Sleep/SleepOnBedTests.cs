/*
 * Checks a sleep on the bed from arming to waking, with a new NightHome in each test. Execute on
 * the bed sets the static flag SleepLight.IsSleepOnBed, Switch toggles the light, and RunFor steps
 * the scene so swaps and waits can finish. Which dog is on show is read from the X scale of the
 * two models, 1 for shown and 0 for hidden. The order of Execute and Switch decides the outcome:
 * arming in the light leads to the bed on the next light-off, arming in the dark only gets the
 * sleeping dog up.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Sleep;
using PawHouse.Game.Pet;
using PawHouse.Game.Secrets;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Sleep;

/// <summary>The bed sleep: armed by its secret, the next light-off swaps the dogs and clears the controls away, the light-on brings all back.</summary>
public sealed class SleepOnBedTests
{
    [Fact]
    public void Armed_in_the_light_the_next_light_off_puts_the_dog_on_the_bed_and_the_light_on_brings_it_back()
    {
        var night = new NightHome();
        var puff = night.Bed._particleSystem;
        night.Bed.Execute();
        Assert.True(SleepLight.IsSleepOnBed);
        // Arming alone swaps nothing: the standing dog keeps scale 1 and the bed dog 0 until the
        // switch is used.
        Assert.Equal((1f, 0f), (night.Dog.Transform.LocalScale.X, night.DogOnBed.Transform.LocalScale.X));

        night.Switch();
        night.Host.RunFor(0.35);

        Assert.Equal((0f, 1f), (night.Dog.Transform.LocalScale.X, night.DogOnBed.Transform.LocalScale.X));
        Assert.True(puff.LiveCount > 0);
        Assert.True(night.ControlsHidden);
        Assert.True(night.Shows(SleepSetup.ButtonName), "the switch is never hidden");
        Assert.Equal((false, 1f), (night.Asleep, night.Rig)); // the standing dog is not touched, only swapped away
        Assert.True(night.DogOnBed.GetComponent<AnimationController>()!.GetBool("IsSleep"));
        night.Host.RunFor(2);
        Assert.Equal(1f, night.SleepBar); // the bar fills on the bed too

        night.Switch();
        night.Host.RunFor(0.35);

        // The light-on spends the arming, which is why the third switch below gives an ordinary
        // sleep with the bed dog still at scale 0.
        Assert.False(SleepLight.IsSleepOnBed);
        Assert.Equal((1f, 0f), (night.Dog.Transform.LocalScale.X, night.DogOnBed.Transform.LocalScale.X));
        Assert.True(night.ControlsShown);
        Assert.Equal((false, 1f), (night.Asleep, night.Rig));

        night.Switch(); // disarmed: an ordinary night on the rug
        Assert.True(night.Asleep);
        Assert.Equal(0f, night.DogOnBed.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Armed_in_the_dark_the_light_on_gets_the_sleeping_dog_up_and_disarms_without_a_trip_to_the_bed()
    {
        var night = new NightHome();
        night.Switch();
        night.Host.RunFor(1);
        Assert.True(night.Asleep);
        // Armed while the dog already sleeps on the rug, so the next switch is a light-on and
        // there is no light-off left to use the flag.
        night.Bed.Execute();

        night.Switch();

        Assert.False(SleepLight.IsSleepOnBed);
        Assert.False(night.Asleep);
        Assert.True(night.ControlsShown);
        // Standing up takes time: Asleep clears at the switch, but the rig is only checked for 1
        // after 0.65 s.
        night.Host.RunFor(0.65);
        Assert.Equal(1f, night.Rig);
        Assert.Equal((1f, 0f), (night.Dog.Transform.LocalScale.X, night.DogOnBed.Transform.LocalScale.X));
    }

    [Fact]
    public void The_armed_bed_outlives_a_scene_load_which_brings_the_dog_back_standing_and_the_next_light_off_puts_it_on_the_bed()
    {
        var night = new NightHome();
        night.Bed.Execute();
        night.Switch();
        night.Host.RunFor(0.5);

        // Loaded while the dog is on the bed in the dark. The scene comes back lit with the dog
        // standing, yet the flag stays set, so one more switch leads to the bed.
        night.World.LoadSceneNow(HomeScene.BuildIndex);
        night.Host.Step();

        Assert.True(SleepLight.IsSleepOnBed);
        Assert.Equal((1f, 0f), (night.Dog.Transform.LocalScale.X, night.DogOnBed.Transform.LocalScale.X));
        Assert.True(night.ControlsShown);
        Assert.True(night.Lamp.IsOn);
        night.Switch();
        night.Host.RunFor(0.35);
        Assert.Equal(1f, night.DogOnBed.Transform.LocalScale.X);
    }

    [Fact]
    public void The_bed_dog_is_a_second_model_under_a_name_of_its_own_wearing_the_standing_dogs_skin()
    {
        var night = new NightHome();
        Assert.NotSame(night.Dog, night.DogOnBed);
        // The lookup by name must keep finding the standing dog, as it would not if the bed model
        // answered to "Dog" too.
        Assert.Same(night.Dog, night.Host.Object("Dog"));
        Assert.Same(night.Dog.FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material,
            night.DogOnBed.FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material);
    }

    [Fact]
    public void A_dance_ending_while_the_dog_is_on_the_bed_leaves_the_controls_hidden_until_the_light_comes_on()
    {
        var night = new NightHome();
        night.Bed.Execute();
        night.World.FindComponent<DancingKitchen>()!.Execute();
        night.Switch();
        // Long enough for the dance to end in the dark, so its ending gets the chance to show the
        // controls too early.
        night.Host.RunFor(6);

        Assert.True(night.ControlsHidden);
        night.Switch();
        Assert.True(night.ControlsShown);
    }

    [Fact]
    public void A_trip_to_the_bed_in_the_middle_of_a_healing_leaves_the_eating_flow_whole()
    {
        // Two healing items: the first is eaten before the trip and the second after it, so a
        // final count of 0 proves that feeding works again.
        var night = new NightHome(foods: new Dictionary<int, int> { [FoodIds.Healing] = 2 });
        night.Bed.Execute();
        night.Host.Stepper.DragUi("FoodButton", ItemPicking.HeadTag, 0.25f);
        Assert.Equal(0f, night.Rig);
        Assert.False(night.Host.Object("CareItems").ActiveSelf);

        night.Switch();
        night.Host.RunFor(3);
        night.Switch();
        night.Host.RunFor(0.7);

        // The healing's own wait ran through the bed sleep: its buttons came back and its rig is up.
        Assert.True(night.Shows("SoapButton"));
        Assert.Equal(1f, night.Rig);
        night.Host.Stepper.DragUi("FoodButton", ItemPicking.HeadTag, 0.25f);
        Assert.Equal(0, night.Host.Store.GetInt(AvaliableFood.CountKey(FoodIds.Healing)));
    }

    [Fact]
    public void After_a_night_on_the_bed_the_shower_still_rinses_the_dog_even_in_the_dark()
    {
        var night = new NightHome();
        night.Bed.Execute();
        night.Switch();
        night.Host.RunFor(0.5);
        night.Switch();
        night.Host.RunFor(0.5);
        night.Switch(); // an ordinary dark bedroom now

        // Held past the two seconds a rinse needs, then 0.8 s more for the fade to finish and the
        // full bar to be stored.
        night.Host.Stepper.DragUi("ShowerButton", ItemPicking.HeadTag, 2.3f);
        night.Host.RunFor(0.8);

        Assert.Equal(1f, night.Host.Store.GetFloat("CleanBar"));
        Assert.True(night.Asleep);
    }
}
