using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The home scene's food-sequence secrets. Every eaten food advances the scenarios that expect it and sends the
/// others back to their start; a completed sequence runs its effect at once. Each scenario's step is stored on every
/// feeding and restored at scene start for the scenarios marked to keep it.
/// </summary>
public sealed class SpecialSecrets : Component
{
    public static SpecialSecrets? Instance;

    public List<SecretScenario> scenarios = new();
    private string[] _keys = [];

    /// <summary>Called by feeding for every food the dog eats, before the food's own effects.</summary>
    public static void AddFood(int id)
    {
        var registry = Instance!;
        var store = registry.World.Store;
        for (int i = 0; i < registry.scenarios.Count; i++)
        {
            var scenario = registry.scenarios[i];
            // A wrong food is not the first of a new attempt: it only resets.
            if (id == scenario.TargetFoodID) scenario.AddPoint();
            else scenario.Step = 0;
            store.SetInt(registry._keys[i], scenario.Step);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _keys = new string[scenarios.Count];
        var store = World.Store;
        for (int i = 0; i < scenarios.Count; i++)
        {
            var scenario = scenarios[i];
            _keys[i] = scenario.PrefsID.ToString(CultureInfo.InvariantCulture);
            if (scenario.SaveAfterSceneChange) scenario.Step = store.GetInt(_keys[i]);
        }
    }

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }
}
