namespace PawHouse.Game.Pet.Voice;

/// <summary>Where the voice-repeat cycle is: waiting for speech, recording it, or playing it back.</summary>
public enum PlayerState
{
    Idle = 0,
    Listening = 1,
    Talking = 2,
}
