using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Feeding;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// The home scene's dog: the shared model on the rug, with eyelids, a tongue and the pose component that moves its
/// parts; awake and lively from the start, it answers pokes and strokes and smells food held near its mouth.
/// </summary>
internal static class HomeDog
{
    public static SceneObject Build(World world)
    {
        var dog = DogModel.Build(world, null, V(0, 0, 0.2f), -10f);
        var pose = AddPose(world, dog, DogEyelids.Name);
        var animator = dog.GetComponent<AnimationController>()!;
        animator.SetBool(DogParameters.Idle, true);
        var jaw = dog.FindDescendant("Jaw")!;
        pose._tongue = ModelKit.Model(world, DogTongue.Name, jaw.Transform, DogTongue.Pivot, DogTongue.Mesh(),
            dog.FindDescendant("Face")!.GetComponent<MeshRenderer>()!.Material, castsShadow: false).GetComponent<MeshRenderer>()!;
        pose._tongue.RendererEnabled = false;
        pose._tongue.Transform.LocalScale = V(1, 1, 0);
        dog.AddComponent(new DogPoke
        {
            _animator = animator,
            _pose = pose,
            _head = dog.FindDescendant("Head")!.Transform,
            _layerMask = 1 << Washing.WashingSetup.DogLayer,
        });
        var nose = world.CreateObject("DogNose", dog.Transform).AddComponent<AudioPlayer>();
        nose.Clip = DogSounds.Sniff;
        dog.AddComponent(new DogFoodSense { _animator = animator, _mouth = jaw.Transform, _nose = nose });
        return dog;
    }

    /// <summary>After a meal the dog chews and licks its lips.</summary>
    public static void ChewAfterMeals(SceneObject dog, ItemPicking feeding)
    {
        var pose = dog.GetComponent<DogPose>()!;
        feeding.Eaten += () => pose.Play(DogParameters.Chew, DogPose.ChewSeconds);
    }

    /// <summary>Gives a dog model its eyelids (named <paramref name="eyelidsName"/>) and the pose component over its parts.</summary>
    public static DogPose AddPose(World world, SceneObject dog, string eyelidsName)
    {
        DogPart Part(string name) => new(dog.FindDescendant(name)!.Transform);
        var head = dog.FindDescendant("Head")!;
        var skin = head.GetComponent<MeshRenderer>()!.Material;
        var eyelids = ModelKit.Model(world, eyelidsName, head.Transform, DogEyelids.Pivot, DogEyelids.Mesh(), skin).GetComponent<MeshRenderer>()!;
        eyelids.RendererEnabled = false;
        eyelids.Transform.LocalScale = V(1, 0, 1);

        return dog.AddComponent(new DogPose
        {
            _animator = dog.GetComponent<AnimationController>()!,
            _rig = dog.GetComponent<PoseRig>()!,
            _body = Part("Body"),
            _collar = Part("Collar"),
            _head = new DogPart(head.Transform),
            _jaw = Part("Jaw"),
            _earLeft = Part("EarLeft"),
            _earRight = Part("EarRight"),
            _tail = Part("Tail"),
            _legs = [Part("LegFrontLeft"), Part("LegFrontRight"), Part("LegHindLeft"), Part("LegHindRight")],
            _eyelids = eyelids,
        });
    }
}
