using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Washing;

/// <summary>One foam blob on the dog: it pops up from nothing at a random angle.</summary>
public sealed class ShampooObject : Component
{
    private const float GrowSeconds = 0.3f;

    protected override void OnStart()
    {
        var authored = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        var random = World.Random;
        Transform.Rotation = Rotations.FromEulerDegrees(new Vector3(random.Range(0, 360), random.Range(0, 360), random.Range(0, 360)));
        Transform.ScaleTo(authored, GrowSeconds);
    }

    /// <summary>Washes every foam blob off: removes all children of the foam parent.</summary>
    public static void RemoveAll(Transform foamParent)
    {
        for (int i = 0; i < foamParent.ChildCount; i++) foamParent.GetChild(i).Owner.Remove();
    }
}
