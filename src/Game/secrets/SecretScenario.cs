namespace PawHouse.Game.Secrets;

/// <summary>One food-sequence secret: the foods to feed in a row, the effect they unlock and how far the player got.</summary>
public sealed class SecretScenario
{
    /// <summary>Progress comes back from the store when the scene starts (for example after a mini game).</summary>
    public bool SaveAfterSceneChange;
    /// <summary>Its decimal text is the stored key of <see cref="Step"/>.</summary>
    public int PrefsID;
    /// <summary>At least one food id.</summary>
    public List<int> FoodSequence = new();
    public Secret Secret = null!;
    /// <summary>Foods of the sequence matched so far.</summary>
    public int Step;

    /// <summary>The next food expected; a stored step past the end (a shortened sequence) expects the last one.</summary>
    public int TargetFoodID => FoodSequence[Math.Clamp(Step, 0, FoodSequence.Count - 1)];

    public void AddPoint()
    {
        Step++;
        if (Step != FoodSequence.Count) return;
        Secret.Execute();
        Step = 0;
    }

    public void Reset() => Step = 0;
}
