using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    /// <summary>Up as long as "Jump" is held, and down again as fast.</summary>
    private const float JumpSeconds = 0.2f;
    private const float JumpHeight = 0.3f;

    private PoseLayer JumpLayer() => new(DogParameters.Jump, JumpSeconds, Jump);

    /// <summary>A hop of joy: the whole dog off the floor, the paws tucked in, the ears flying up and out.</summary>
    private void Jump(float a)
    {
        foreach (var part in WholeDog)
            part.Move(V(0, JumpHeight, 0), a);
        for (int i = 0; i < 2; i++)
        {
            _legs[i].Turn(V(-35, 0, 0), a);
            _legs[i].Move(V(0, 0.04f, 0.04f), a);
        }
        for (int i = 2; i < 4; i++) _legs[i].Turn(V(25, 0, 0), a);
        _earLeft.Turn(V(-10, 0, -40), a);
        _earRight.Turn(V(-10, 0, 40), a);
        _tail.Turn(V(-25, 0, 0), a);
        _head.Turn(V(-10, 0, 0), a);
    }
}
