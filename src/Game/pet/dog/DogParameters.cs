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
    /// <summary>Awake at home: breathing, blinking, the ears and tail never quite still.</summary>
    public const string Idle = "Idle";
    /// <summary>Poked by the player: a squash, a stretch and a little hop.</summary>
    public const string Poked = "Poked";
    /// <summary>Poked on the nose: a sneeze.</summary>
    public const string Sneeze = "Sneeze";
    /// <summary>Stroked on the head, and enjoying it.</summary>
    public const string Enjoy = "Enjoy";
    /// <summary>Chewing a food just eaten, then licking its lips.</summary>
    public const string Chew = "Chew";
    /// <summary>A food held close to its mouth.</summary>
    public const string SmellsFood = "SmellsFood";
    /// <summary>Dancing (a secret of the kitchen).</summary>
    public const string IsDancing = "IsDancing";
}
