using PawHouse.Engine;
using PawHouse.Game.Pet.Hats;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>
/// The home scene with every look on the dog: white wings and halo, red wings and the scary head (their sound routine
/// running), the eyes in the room, and a hat browsed in the open wardrobe, so the halo keeps over it; all within the
/// warm-up, then no more input.
/// </summary>
public sealed class LooksPolicy : IAutoplayer
{
    private int _frame;

    public string Description => "wings, halo, scary head, eyes, a hat in the open wardrobe";

    public void BeforeFrame(World world, Hands hands)
    {
        switch (_frame++)
        {
            case 1:
                Wings.Instance!.ShowWhiteWings();
                Wings.Instance.ShowRedWings();
                world.FindComponent<ScaryEyes>()!.Execute();
                break;
            case 2: hands.Click(WardrobeScreen.ButtonName); break;
            case 4: hands.Click("HatNext"); break;
        }
    }
}
