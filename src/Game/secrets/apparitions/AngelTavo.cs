namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>The angel secret: white wings and a halo grow on the dog, with an angelic sound.</summary>
public sealed class AngelTavo : Secret
{
    internal Wings _wings = null!;

    public override void Execute() => _wings.ShowWhiteWings();
}
