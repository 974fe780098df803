using PawHouse.Engine;

namespace PawHouse.Bench.Play;

/// <summary>
/// Scripted input that keeps a scene in steady play, decided before each frame. Policies allocate nothing per frame,
/// so they never show up in the bytes-per-frame figure.
/// </summary>
public interface IPlayPolicy
{
    /// <summary>What the table says about how the scene was played.</summary>
    string Description { get; }

    void BeforeFrame(World world, InputDriver input);
}

/// <summary>Nobody touches anything: the home scene's dog lives on its own.</summary>
public sealed class IdlePolicy : IPlayPolicy
{
    public string Description => "no input";

    public void BeforeFrame(World world, InputDriver input) { }
}
