namespace PawHouse.Game.Secrets;

/// <summary>
/// Holds the place of a secret effect that is not in the game yet, so its scenario can already be fed and stored.
/// The effect's own component takes this one's place in the scenario list when it arrives.
/// </summary>
public sealed class PendingSecret : Secret
{
    internal string _effect = "";

    public override void Execute() => Log($"Secret {_effect} unlocked; its scene is not in the game yet");
}
