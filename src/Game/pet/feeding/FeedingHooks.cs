namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// Where feeding calls into features outside the pet-care folder: the daily eating task, poisoning and healing, the
/// wings and the death sounds. <see cref="GameWiring"/> fills every hook once per run; while a hook's owner is not in
/// the game it holds a stand-in that only logs. An empty hook (after <see cref="GameStatics.Reset"/>) does nothing.
/// </summary>
public static class FeedingHooks
{
    /// <summary>A food eaten (released over the head), with its id: counts for the daily eating task.</summary>
    public static Action<int>? CountForEatingTask;

    /// <summary>The healing food was eaten: clear the poisoning and its looks.</summary>
    public static Action? HealPoison;

    /// <summary>The healing food was eaten: take away the red wings and the scary head.</summary>
    public static Action? HideRedWings;

    /// <summary>
    /// The poison food was eaten: true when one poisoning was to be survived, and that protection is now used up.
    /// Empty, or false, means no protection.
    /// </summary>
    public static Func<bool>? UseDeathProtection;

    /// <summary>The poison food killed the dog: the death and the restart offer.</summary>
    public static Action? KillByPoison;

    /// <summary>The poison food killed the dog: the white wings and halo go.</summary>
    public static Action? HideWhiteWings;

    /// <summary>The poison food killed the dog: one of the death sounds.</summary>
    public static Action? PlayDeathSound;
}
