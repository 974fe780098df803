using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

public sealed partial class DogPose
{
    private const float SmellFoodSeconds = 0.3f;

    private PoseLayer SmellFoodLayer() => new(DogParameters.SmellsFood, SmellFoodSeconds, SmellFood);

    /// <summary>
    /// Food held close to the mouth: it opens wider than the mouth's own opening and pants, ears up and the tail
    /// wagging. The head stays where it is, so the drop zone over it holds still under the food.
    /// </summary>
    private void SmellFood(float a)
    {
        float t = (float)Time.Time;
        float pant = MathF.Sin(t * 14f);
        _jaw.Turn(V(10 + 4 * pant, 0, 0), a);
        PutOutTongue(a * (0.55f + 0.12f * pant), 0f);
        _body.Stretch(V(0, 0.015f, 0), a * pant);
        _earLeft.Turn(V(-20, 0, -15), a);
        _earRight.Turn(V(-20, 0, 15), a);
        _tail.Turn(V(-20, 32 * MathF.Sin(t * 18f), 0), a);
    }
}
