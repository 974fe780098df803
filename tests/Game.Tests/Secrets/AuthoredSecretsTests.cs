using PawHouse.Game.Secrets;
using PawHouse.TestSupport;


namespace PawHouse.Game.Tests.Secrets;

/// <summary>The home scene's own secrets: each sequence unlocks its own effect and no other, and each has a hint.</summary>
public sealed class AuthoredSecretsTests
{
    public static TheoryData<int> Scenarios => new() { 0, 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Feeding_a_scenarios_sequence_from_scratch_unlocks_its_effect_alone(int index)
    {
        var host = new GameTestHost().LoadScene();
        var scenarios = SpecialSecrets.Instance!.scenarios;
        // Each effect is watched by a recorder in its place, so what an effect does is its own tests' business.
        var runs = new List<string>();
        foreach (var s in scenarios)
            s.Secret = s.Secret.SceneObject.AddComponent(new RecordingSecret { _name = s.Secret.SceneObject.Name, _runs = runs });
        var scenario = scenarios[index];

        foreach (var food in scenario.FoodSequence) SpecialSecrets.AddFood(food);

        Assert.Equal([scenario.Secret.SceneObject.Name], runs);
        Assert.InRange(scenario.FoodSequence.Count, 2, 4);
    }

    [Fact]
    public void Every_scenario_has_its_own_key_and_effect_and_the_hint_shop_a_hint_for_each()
    {
        var host = new GameTestHost().LoadScene();
        var scenarios = SpecialSecrets.Instance!.scenarios;

        Assert.Equal(scenarios.Count, scenarios.Select(s => s.PrefsID).Distinct().Count());
        Assert.Equal(scenarios.Count, scenarios.Select(s => s.Secret).Distinct().Count());
        Assert.Equal(scenarios.Count, scenarios.Select(s => string.Join(",", s.FoodSequence)).Distinct().Count());
        Assert.Contains(scenarios, s => s.SaveAfterSceneChange);
        var prompt = host.World.FindComponent<SecretPrompt>()!;
        Assert.Equal(scenarios.Count, prompt._prompts.Length);
        Assert.All(prompt._prompts, p => Assert.False(p.ActiveSelf));
    }
}
