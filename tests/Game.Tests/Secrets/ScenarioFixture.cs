/*
 * Gives scenario tests a small scene of their own, in which effects only write their names to a
 * list, so matching can be checked without real effects.
 */
using PawHouse.Game.Secrets;
using PawHouse.TestSupport;


namespace PawHouse.Game.Tests.Secrets;

/// <summary>A secret that notes each run in a shared list.</summary>
internal sealed class RecordingSecret : Secret
{
    internal string _name = "";
    internal List<string> _runs = null!;

    public override void Execute() => _runs.Add(_name);
}

/// <summary>A scene holding only a scenario registry, whose scenarios are made afresh from a table on every load.</summary>
internal sealed class ScenarioFixture
{
    public const int SceneIndex = 90;

    public ScenarioFixture(params (string Name, int PrefsId, bool Keep, int[] Foods)[] scenarios)
    {
        // The builder runs again on each load, so scenarios and their steps start anew, while Runs
        // and the host's store belong to the fixture and carry over.
        Host.World.Scenes.Register(SceneIndex, "Scenarios", world =>
        {
            var list = new List<SecretScenario>();
            foreach (var (name, prefsId, keep, foods) in scenarios)
            {
                var effect = world.CreateObject(name).AddComponent(new RecordingSecret { _name = name, _runs = Runs });
                list.Add(new SecretScenario { PrefsID = prefsId, SaveAfterSceneChange = keep, FoodSequence = [.. foods], Secret = effect });
            }
            world.CreateObject("SpecialSecrets").AddComponent(new SpecialSecrets { scenarios = list });
        });
        Load();
    }

    public GameTestHost Host { get; } = new();
    public List<string> Runs { get; } = new();
    /// <summary>
    /// Looks up the current registry each time, so after Load it gives the new scenario, not the
    /// old one.
    /// </summary>
    public SecretScenario this[int index] => SpecialSecrets.Instance!.scenarios[index];

    public void Load() => Host.World.LoadSceneNow(SceneIndex);

    public void Feed(params int[] foods)
    {
        foreach (var id in foods) SpecialSecrets.AddFood(id);
    }

    /// <summary>
    /// The store key is the number as text: PrefsID 4 is kept under "4".
    /// </summary>
    public int Stored(int prefsId) => Host.Store.GetInt(prefsId.ToString());
}
