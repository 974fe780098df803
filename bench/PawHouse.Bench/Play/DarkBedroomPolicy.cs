using PawHouse.Engine;
using PawHouse.Game.Pet.Sleep;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>
/// The home scene at night: two steps to the bedroom and the light switched off, all within the warm-up; then the dog
/// sleeps on its own (snore, Zs, breaths, the sleep bar's routine).
/// </summary>
public sealed class DarkBedroomPolicy : IAutoplayer
{
    private static readonly string[] Presses = ["NextRoom", "NextRoom", SleepSetup.ButtonName];
    private int _done;

    public string Description => "to the bedroom, light off, no more input";

    public void BeforeFrame(World world, Hands hands)
    {
        if (_done < Presses.Length) hands.Click(Presses[_done++]);
    }
}
