using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.Washing;

/// <summary>
/// Washing in the home scene: colliders on the dog's body for the soap's ray, the foam parent on the dog, the soap's
/// foam spawner and the shower with its water. Authored after the need bars, so the shower's start sees the stored bar.
/// </summary>
internal static class WashingSetup
{
    /// <summary>The physics layer of the dog's body, the only thing the soap's ray may hit.</summary>
    public const int DogLayer = 8;
    public const string FoamParentName = "Foam";
    private const float BlobScale = 0.22f;

    /// <summary>Returns the foam parent, which the room changer also empties.</summary>
    public static Transform Build(World world, SceneObject dog)
    {
        WashingDogBody.AddColliders(dog, DogLayer);
        var foam = world.CreateObject(FoamParentName, dog.Transform).Transform;
        var foamMaterial = FoamMeshes.Material();
        var blobMesh = FoamMeshes.Blob();

        var washing = world.CreateObject("Washing");
        washing.AddComponent(new Shampoo
        {
            _shampooTemplate = new Template("ShampooFoam", w => FoamBlob(w, blobMesh, foamMaterial)),
            _layerMask = 1 << DogLayer,
            _material = foamMaterial,
            _parent = foam,
        });
        washing.AddComponent(new Shower
        {
            _material = foamMaterial,
            _targetColor = Color.White.WithAlpha(0f),
            _particles = WashingParticles.Water(world),
            _shampooParent = foam,
            _dogParts = WashingDogBody.SkinRenderers(dog),
        });
        Flies(world, dog);
        return foam;
    }

    /// <summary>The flies that buzz round the dog while its skin is dirty.</summary>
    private static void Flies(World world, SceneObject dog)
    {
        const int count = 3;
        var material = new Material("Toon", Color.White);
        var body = FlyMeshes.Body();
        var wingsMesh = FlyMeshes.Wings();
        var flies = new Transform[count];
        var wings = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            var fly = ModelKit.Model(world, "Fly_" + i, dog.Transform, Vector3.Zero, body, material, castsShadow: false);
            flies[i] = fly.Transform;
            wings[i] = ModelKit.Model(world, "FlyWings", fly.Transform, new Vector3(0, 0.012f, 0), wingsMesh, material, castsShadow: false).Transform;
        }
        world.CreateObject("Flies", dog.Transform).AddComponent(new DirtFlies
        {
            _skin = WashingDogBody.SkinRenderers(dog)[0].Material,
            _flies = flies,
            _wings = wings,
            _center = new Vector3(0, 1.08f, 0.05f),
        });
    }

    /// <summary>One blob of foam: the bubble heap, the component that pops it up, and a few bubbles floating off.</summary>
    private static SceneObject FoamBlob(World world, Mesh mesh, Material material)
    {
        var blob = ModelKit.Model(world, "ShampooFoam", null, Vector3.Zero, mesh, material, castsShadow: false);
        blob.Transform.LocalScale = new Vector3(BlobScale);
        blob.AddComponent<ShampooObject>();
        WashingParticles.Bubbles(world, blob.Transform);
        return blob;
    }
}
