using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Pricking up the ears is quick: the dog has heard something.</summary>
    private const float ListenSeconds = 0.25f;

    private PoseLayer ListenLayer() => new(DogParameters.Listen, ListenSeconds, Listen);

    /// <summary>Listening: both ears lifted out and forward, the tail up.</summary>
    private void Listen(float a)
    {
        _earLeft.Turn(V(-30, 0, -38), a);
        _earRight.Turn(V(-30, 0, 38), a);
        _tail.Turn(V(-20, 0, 0), a);
    }
}
