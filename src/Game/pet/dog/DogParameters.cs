namespace PawHouse.Game.Pet.Dog;

/// <summary>The named bools of the dog's animation controller; <see cref="DogPose"/> shows each one as a pose.</summary>
public static class DogParameters
{
    /// <summary>Asleep: lying down with the eyes shut (the bedroom light is off).</summary>
    public const string IsSleep = "IsSleep";
    /// <summary>Waiting for the player's voice, ears up.</summary>
    public const string Listen = "Listen";
    /// <summary>Playing the player's voice back, the mouth moving.</summary>
    public const string Talk = "Talk";
    /// <summary>Dead of the poison.</summary>
    public const string IsDied = "IsDied";
    /// <summary>A hop of joy when healed.</summary>
    public const string Jump = "Jump";
    /// <summary>Dancing (a secret of the kitchen).</summary>
    public const string IsDancing = "IsDancing";
}
