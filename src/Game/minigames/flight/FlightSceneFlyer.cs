using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Flight.Art;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// The flyer: the dog with a pair of white wings, turned to show three quarters of its face as it flies to the right.
/// The root carries the body (kinematic until the first tap), its ball collider and the flying components.
/// </summary>
internal static class FlightSceneFlyer
{
    public const string Name = "Flyer";
    /// <summary>The ball's modelled radius; the flyer is shrunk to the scene's prop scale.</summary>
    public const float ColliderRadius = 0.25f;
    public const float SceneRadius = ColliderRadius * FlightScene.PropScale;
    private const float ModelScale = 0.5f;
    private static readonly Vector3 ModelOffset = new(0, -0.34f, 0);

    public static (SceneObject Flyer, List<MeshRenderer> Renderers) Build(World world, Vector3 position)
    {
        var flyer = world.CreateObject(Name);
        flyer.Transform.LocalPosition = position;
        flyer.Transform.LocalScale = new Vector3(FlightScene.PropScale);
        var body = flyer.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.FreezeRotation = true;
        body.Mass = 1f;
        flyer.AddComponent<SphereCollider>().Radius = ColliderRadius;
        flyer.AddComponent(new Flying { _force = 105f });

        var rest = Rotations.FromEulerDegrees(new Vector3(0, 62, 0));
        var model = ModelKit.Pivot(world, "FlyerModel", flyer.Transform, ModelOffset);
        model.Transform.LocalRotation = rest;
        model.Transform.LocalScale = new Vector3(ModelScale);
        var dog = DogModel.Build(world, model.Transform, Vector3.Zero, 0f);
        var wingMaterial = ModelKit.Toon();
        var wingLeft = ModelKit.Model(world, "WingLeft", dog.Transform, new Vector3(-0.17f, 0.66f, -0.1f), FlightSceneArt.Wing(-1f), wingMaterial);
        var wingRight = ModelKit.Model(world, "WingRight", dog.Transform, new Vector3(0.17f, 0.66f, -0.1f), FlightSceneArt.Wing(1f), wingMaterial);
        flyer.AddComponent(new FlyerPose
        {
            _model = model.Transform,
            _wingLeft = wingLeft.Transform,
            _wingRight = wingRight.Transform,
            _modelRest = rest,
            _modelOffset = ModelOffset,
        });

        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers, includeInactive: true);
        return (flyer, renderers);
    }
}
