/*
 * Feeds a scenario's authored foods through SpecialSecrets and then looks for the trace its real
 * effect leaves in the night home, which for the nightmare shows only after a light-off and a
 * wait.
 */
using PawHouse.Game.Pet.Sleep;
using PawHouse.Game.Secrets;
using PawHouse.Game.Tests.Pet.Sleep;

namespace PawHouse.Game.Tests.Secrets;

/// <summary>The authored food sequences of the night's secrets reach the real effects, not place holders.</summary>
public sealed class RoomSecretSequencesTests
{
    public static TheoryData<string> Effects => new() { nameof(DancingKitchen), nameof(SleepOnBed), nameof(OpenDoorSecret), nameof(SleepNightmare) };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Feeding_the_sequence_runs_the_effect_itself(string effect)
    {
        var night = new NightHome();
        // Finds the scenario by its effect object's name, which equals the class name; Single
        // throws if none or several match.
        var scenario = SpecialSecrets.Instance!.scenarios.Single(s => s.Secret.SceneObject.Name == effect);
        Assert.IsNotType<PendingSecret>(scenario.Secret);

        foreach (var food in scenario.FoodSequence) SpecialSecrets.AddFood(food);

        bool ran = effect switch
        {
            nameof(DancingKitchen) => night.Dancing,
            nameof(SleepOnBed) => SleepLight.IsSleepOnBed,
            nameof(OpenDoorSecret) => night.World.FindComponent<OpenDoorSecret>()!.CanOpenDoor,
            _ => StartsAtTheNextLightOff(night),
        };
        Assert.True(ran);
    }

    private static bool StartsAtTheNextLightOff(NightHome night)
    {
        // Feeding only arms the nightmare; the light, on at the start, must go off and 30 s pass
        // before it shows.
        night.Switch();
        night.RunTo(night.Now + 30.1);
        return night.World.FindComponent<SleepNightmare>()!.IsShowing;
    }
}
