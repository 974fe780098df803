namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>The scary secret: red wings and a scary head grow on the dog, which then survives one poisoning.</summary>
public sealed class ScaryTavo : Secret
{
    public override void Execute() => Wings.Instance?.ShowRedWings();
}
