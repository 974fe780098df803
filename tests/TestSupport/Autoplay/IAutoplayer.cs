using PawHouse.Engine;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// A player of one mini game: before a frame it looks at the world and presses what the moment asks for. The game
/// tests, the end-to-end scripts and the bench all play with the same ones. They allocate nothing per frame, so the
/// bench's bytes-per-frame figure is the game's alone.
/// </summary>
public interface IAutoplayer
{
    /// <summary>How it plays, in a line for the bench's tables.</summary>
    string Description { get; }

    void BeforeFrame(World world, Hands hands);
}
