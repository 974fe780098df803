using PawHouse.Engine;
using PawHouse.Game.Pet.Poison;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>The home scene after a poisoning, within the warm-up: the dog lies dead, the music plays, the restart button waits.</summary>
public sealed class DeadPolicy : IAutoplayer
{
    private int _frame;

    public string Description => "poisoned at once, the restart button not pressed";

    public void BeforeFrame(World world, Hands hands)
    {
        // Once the scene has started, as a poison eaten would be.
        if (_frame++ == 2) BadPoison.Instance!.Kill();
    }
}
