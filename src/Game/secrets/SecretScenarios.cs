using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The home scene's food-sequence secrets, one effect each. The foods: 0 apple, 1 drumstick, 2 fish, 3 cake,
/// 4 sausage, 6 poison. Progress of the longer, harder ones survives a trip to a mini game.
/// Each effect is the one its feature authored before this, on an object named after it under <see cref="EffectsName"/>;
/// an effect not yet in the game holds its place with a <see cref="PendingSecret"/> on an object of that name.
/// </summary>
internal static class SecretScenarios
{
    public const string EffectsName = "SecretEffects";

    /// <summary>The object every secret effect hangs from. No room switches it off, so the effects' routines live on.</summary>
    public static Transform Effects(World world) => (world.FindAny(EffectsName) ?? world.CreateObject(EffectsName)).Transform;

    public static void Build(World world)
    {
        var effects = Effects(world);
        Secret Effect(string name) => effects.Find(name)?.Owner.GetComponent<Secret>()
            ?? world.CreateObject(name, effects).AddComponent(new PendingSecret { _effect = name });

        world.CreateObject("SpecialSecrets").AddComponent(new SpecialSecrets
        {
            scenarios =
            [
                Scenario(1, keep: true, [0, 3, 3], Effect("AngelTavo")),
                Scenario(2, keep: false, [4, 3, 4], Effect("DancingKitchen")),
                Scenario(3, keep: true, [0, 4, 0, 4], Effect("SleepOnBed")),
                Scenario(4, keep: true, [1, 1, 1, 0], Effect("OpenDoorSecret")),
                Scenario(5, keep: true, [1, 2, 1, 2], Effect("ScaryEyes")),
                // The poison that ends this one is survived: the red wings protect before the poison acts.
                Scenario(6, keep: true, [2, 2, FoodIds.Poison], Effect("ScaryTavo")),
                Scenario(7, keep: false, [2, 0, 2], Effect("SleepNightmare")),
            ],
        });
    }

    private static SecretScenario Scenario(int prefsId, bool keep, List<int> foods, Secret effect) =>
        new() { PrefsID = prefsId, SaveAfterSceneChange = keep, FoodSequence = foods, Secret = effect };
}
