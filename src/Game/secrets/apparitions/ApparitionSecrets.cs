using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The wings and the apparitions in the home scene: the white wings, red wings, halo and scary head on the dog
/// (hidden until a secret or the stored look shows them, and copied on the dog asleep on the bed), the wings' component with its player, the eyes in the room,
/// and the three secret effects under <see cref="SecretScenarios.EffectsName"/>. Authored before the scenarios.
/// </summary>
internal static class ApparitionSecrets
{
    public const string WingsWhiteName = "WingsWhite";
    public const string WingsRedName = "WingsRed";
    public const string HaloName = "Halo";
    public const string ScaryHeadName = "ScaryHead";
    public const string EyesName = "ScaryEye_";
    /// <summary>The copies on the dog asleep on the bed.</summary>
    public const string BedPrefix = "Bed";
    public const int EyeCount = 6;

    /// <summary>Where each pair of eyes looks out of the room (world metres, in front of the back wall and the sides) and how big it is.</summary>
    private static readonly (Vector3 At, float Size)[] EyePlaces =
    [
        (V(-1.9f, 2.1f, -2.55f), 1.3f),
        (V(1.55f, 2.2f, -2.55f), 1.2f),
        (V(0.05f, 1.85f, -2.55f), 1.1f),
        (V(2.5f, 0.85f, -1.3f), 1f),
        (V(-2.45f, 0.6f, -0.9f), 1f),
        (V(-0.95f, 1.05f, -2.1f), 0.9f),
    ];

    /// <param name="bedDog">The dog asleep on the bed, which wears copies of the looks.</param>
    /// <param name="headTop">How high the hat on the dog now stands in the head's space (0 bare-headed): the halo floats over it.</param>
    public static Wings Build(World world, SceneObject dog, SceneObject bedDog, Transform camera, Func<float> headTop)
    {
        var art = new LooksArt(WingsMeshes.WhiteWings(), WingsMeshes.RedWings(), WingsMeshes.Halo(), WingsMeshes.ScaryHead(),
            WingsMeshes.ScaryGlare(), ModelKit.Toon(), new Material("Unlit", Color.White));
        var (white, red, halo, scary) = Looks(world, dog, "", art);
        halo.AddComponent(new HaloOverHat { _headTop = headTop });
        var bed = Looks(world, bedDog, BedPrefix, art);
        bedDog.AddComponent(new BedLooks { _pairs = [(white, bed.White), (red, bed.Red), (halo, bed.Halo), (scary, bed.Scary)] });

        var wingsObject = world.CreateObject("Wings", dog.Transform);
        var wings = wingsObject.AddComponent(new Wings
        {
            _wingsWhite = white,
            _wingsRed = red,
            _nimb = halo,
            _scaryHead = scary,
            _wingsWhiteSounds = ApparitionSounds.Angelic,
            _scarySounds = ApparitionSounds.Scary,
            _audioSource = wingsObject.AddComponent<AudioPlayer>(),
        });

        var effects = SecretScenarios.Effects(world);
        world.CreateObject(nameof(AngelTavo), effects).AddComponent(new AngelTavo { _wings = wings });
        world.CreateObject(nameof(ScaryTavo), effects).AddComponent<ScaryTavo>();
        world.CreateObject(nameof(ScaryEyes), effects).AddComponent(new ScaryEyes
        {
            _eyes = Eyes(world, camera.Position),
            _appearTime = 0.5f,
            _shakeStrenght = 4f,
            _camera = camera,
        });
        return wings;
    }

    private sealed record LooksArt(Mesh White, Mesh Red, Mesh Halo, Mesh ScaryHead, Mesh ScaryGlare, Material Toon, Material Glow);

    /// <summary>The wings, halo and scary head on one dog, hidden; names carry <paramref name="prefix"/>.</summary>
    private static (SceneObject White, SceneObject Red, SceneObject Halo, SceneObject Scary) Looks(World world, SceneObject dog, string prefix, LooksArt art)
    {
        var body = dog.FindDescendant("Body")!.Transform;
        var head = dog.FindDescendant("Head")!.Transform;
        var white = Hidden(ModelKit.Model(world, prefix + WingsWhiteName, body, V(0, 0.6f, -0.18f), art.White, art.Toon));
        var red = Hidden(ModelKit.Model(world, prefix + WingsRedName, body, V(0, 0.6f, -0.18f), art.Red, art.Toon));
        var halo = Hidden(ModelKit.Model(world, prefix + HaloName, head, V(0, 0.55f, -0.04f), art.Halo, art.Glow, V(-30, 0, 0), castsShadow: false));
        // The scary head grows out from the middle of the dog's head, not from its neck.
        var centre = V(0, 0.3f, 0.1f);
        var scary = Hidden(ModelKit.Pivot(world, prefix + ScaryHeadName, head, centre));
        ModelKit.Model(world, "ScaryHeadParts", scary.Transform, -centre, art.ScaryHead, art.Toon);
        ModelKit.Model(world, "ScaryGlare", scary.Transform, -centre, art.ScaryGlare, art.Glow, castsShadow: false);
        return (white, red, halo, scary);
    }

    private static SceneObject Hidden(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>The eyes hang from no room, so they look out of whichever room the player is in.</summary>
    private static List<Transform> Eyes(World world, Vector3 camera)
    {
        var group = world.CreateObject("ApparitionEyes").Transform;
        var eyes = EyesMeshes.Eyes();
        var shadow = EyesMeshes.Shadow();
        var glow = new Material("Unlit", Color.White);
        var dark = new Material("Unlit", ApparitionsPalette.EyeShadow);
        var list = new List<Transform>();
        for (int i = 0; i < EyeCount; i++)
        {
            var (at, size) = EyePlaces[i];
            var pair = ModelKit.Pivot(world, EyesName + i, group, at);
            // Facing the camera: the pair's front (+Z) towards it, so its -Z looks away.
            pair.Transform.LookAt(at + (at - camera));
            pair.Transform.LocalScale = new Vector3(size);
            ModelKit.Model(world, "Shadow", pair.Transform, Vector3.Zero, shadow, dark, castsShadow: false);
            ModelKit.Model(world, "Glow", pair.Transform, Vector3.Zero, eyes, glow, castsShadow: false);
            list.Add(pair.Transform);
        }
        return list;
    }
}
