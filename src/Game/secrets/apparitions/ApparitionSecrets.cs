using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The wings and the apparitions in the home scene: the white wings, red wings, halo and scary head on the dog
/// (hidden until a secret or the stored look shows them), the wings' component with its player, the eyes in the room,
/// and the three secret effects under <see cref="SecretScenarios.EffectsName"/>. Authored before the scenarios.
/// </summary>
internal static class ApparitionSecrets
{
    public const string WingsWhiteName = "WingsWhite";
    public const string WingsRedName = "WingsRed";
    public const string HaloName = "Halo";
    public const string ScaryHeadName = "ScaryHead";
    public const string EyesName = "ScaryEye_";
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

    /// <param name="headTop">How high the hat on the dog now stands in the head's space (0 bare-headed): the halo floats over it.</param>
    public static Wings Build(World world, SceneObject dog, Transform camera, Func<float> headTop)
    {
        var body = dog.FindDescendant("Body")!.Transform;
        var head = dog.FindDescendant("Head")!.Transform;
        var feathers = ModelKit.Toon();
        var glow = new Material("Unlit", Color.White);

        var white = Hidden(ModelKit.Model(world, WingsWhiteName, body, V(0, 0.6f, -0.18f), WingsMeshes.WhiteWings(), feathers));
        var red = Hidden(ModelKit.Model(world, WingsRedName, body, V(0, 0.6f, -0.18f), WingsMeshes.RedWings(), ModelKit.Toon()));
        var halo = Hidden(ModelKit.Model(world, HaloName, head, V(0, 0.55f, -0.04f), WingsMeshes.Halo(), glow, V(-30, 0, 0), castsShadow: false));
        halo.AddComponent(new HaloOverHat { _headTop = headTop });
        // The scary head grows out from the middle of the dog's head, not from its neck.
        var centre = V(0, 0.3f, 0.1f);
        var scary = Hidden(ModelKit.Pivot(world, ScaryHeadName, head, centre));
        ModelKit.Model(world, "ScaryHeadParts", scary.Transform, -centre, WingsMeshes.ScaryHead(), ModelKit.Toon());
        ModelKit.Model(world, "ScaryGlare", scary.Transform, -centre, WingsMeshes.ScaryGlare(), glow, castsShadow: false);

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
