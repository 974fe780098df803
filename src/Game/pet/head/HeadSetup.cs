using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Rewards;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Head;

/// <summary>
/// The dog follows the player's finger: the look target on the house's surfaces (and on the money bags, which the
/// same ray picks), the head that turns to it, and the jaw that opens for food. Needs the dog and its pose.
/// </summary>
internal static class HeadSetup
{
    public const string LookTargetName = "LookTarget";

    public static void Build(World world, SceneObject dog)
    {
        var pose = dog.GetComponent<DogPose>()!;
        var head = dog.FindDescendant("Head")!;
        // Released, the target rests where the head looks as built, so a press on nothing leaves the head as it is.
        var rest = world.CreateObject("LookTargetRest", dog.Transform);
        var h = head.Transform;
        rest.Transform.LocalPosition = h.LocalPosition + Vector3.Transform(V(0, 0, 2.5f), h.LocalRotation);
        var target = world.CreateObject(LookTargetName, rest.Transform).Transform;

        world.CreateObject("Gaze").AddComponent(new LookPoint
        {
            _lookPoint = target,
            _layerMask = (1 << HouseColliders.Layer) | (1 << MoneyBag.Layer),
        });
        head.AddComponent(new HeadRotation { _point = target, _head = head.Transform, _pose = pose, _rotationSpeed = 6f });
        dog.FindDescendant("Jaw")!.AddComponent(new Mouth { _pose = pose, _openSpeed = 160f, _openAngle = 32f });
    }
}
