namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// Where feeding calls into the subsystems that are wired in from outside the pet folder: the daily eating task,
/// poisoning and healing, the wings and the death sounds. Each owner attaches its call once per run (from
/// <see cref="GameSetup.Install"/>), aimed at its current single instance; an empty hook does nothing.
/// </summary>
public static class FeedingHooks
{
    /// <summary>Every food released, wherever it lands, with its id: counts for the daily eating task (TaskScore.AddFood).</summary>
    public static Action<int>? CountForEatingTask;

    /// <summary>The healing food was eaten: clear the poisoning and its looks (BadPoison.Heal).</summary>
    public static Action? HealPoison;

    /// <summary>The healing food was eaten: take away the red wings and the scary head (Wings.HideRedWings).</summary>
    public static Action? HideRedWings;

    /// <summary>
    /// The poison food was eaten: true when one poisoning was to be survived, and that protection is now used up
    /// (reads and clears Wings.IgnoreDeath). Empty means no protection.
    /// </summary>
    public static Func<bool>? UseDeathProtection;

    /// <summary>The poison food killed the dog: the death and the restart offer (BadPoison.Kill).</summary>
    public static Action? KillByPoison;

    /// <summary>The poison food killed the dog: the white wings and halo go (Wings.HideWhiteWings).</summary>
    public static Action? HideWhiteWings;

    /// <summary>The poison food killed the dog: one of the death sounds (LumoDieSounds.Play).</summary>
    public static Action? PlayDeathSound;
}
