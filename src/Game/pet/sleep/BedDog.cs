using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.House;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>
/// The second dog: asleep on the bed, lying across the blanket with its face to the room, breathing slowly.
/// It wears the standing dog's own skin, so dirt shows on both. It starts shrunk to nothing; the bed sleep grows it.
/// Its root has a name of its own: other screens find the standing dog by <see cref="DogModel.RootName"/>.
/// </summary>
internal static class BedDog
{
    public const string RootName = "BedDog";
    public const string EyelidsName = "BedDogEyelids";
    /// <summary>On the blanket, in the middle of the bed.</summary>
    private static readonly Vector3 OnTheBed = V(0.2f, 0.6f, 0.05f);
    /// <summary>Turned to the camera, which stands to the right of the bed.</summary>
    private const float Yaw = 18f;

    public static SceneObject Build(World world, Transform bedroom, SceneObject standingDog)
    {
        var dog = DogModel.Build(world, bedroom, Bedroom.BedPosition + OnTheBed, Yaw);
        dog.Name = RootName;
        var skin = standingDog.FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material;
        var renderers = new List<MeshRenderer>();
        dog.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers)
            if (r.Material.Shader == skin.Shader) r.Material = skin;
        HomeDog.AddPose(world, dog, EyelidsName);
        dog.GetComponent<AnimationController>()!.SetBool(DogParameters.IsSleep, true);
        dog.GetComponent<PoseRig>()!.Weight = 0f;
        dog.Transform.LocalScale = Vector3.Zero;
        return dog;
    }
}
