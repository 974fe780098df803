using PawHouse.Engine;

namespace PawHouse.Bench.Play;

/// <summary>Key taps the game sees: it reacts to a key going down, so a tap on two frames running would read as a hold.</summary>
public static class Taps
{
    /// <summary>Taps the key unless it was down last frame; then it stays up this frame and the next tap counts.</summary>
    public static void Press(World world, InputDriver input, Key key)
    {
        if (!world.Input.IsHeld(key)) input.Tap(key);
    }
}
