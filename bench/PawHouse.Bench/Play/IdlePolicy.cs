using PawHouse.Engine;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>Nobody touches anything: the home scene's dog lives on its own.</summary>
public sealed class IdlePolicy : IAutoplayer
{
    public string Description => "no input";

    public void BeforeFrame(World world, Hands hands) { }
}
