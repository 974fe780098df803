using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Rooms;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The secrets that change the house: the dance, the vanishing front door and the nightmare. Their logic hangs from
/// <see cref="SecretScenarios.EffectsName"/>, which no room switches off; the dance light hangs from no room either,
/// so the dog can dance in any of them. Authored after the rooms: the door's return is the room changer's hook.
/// </summary>
internal static class RoomSecrets
{
    public const string DanceLightName = "DanceLight";
    public const string NightmareCanvasName = "NightmareCanvas";
    public const string NightmareName = "NightmarePicture";
    /// <summary>Over the shop and its offers; under the poison's death screen, the item cursor, the adverts and the pause menu.</summary>
    public const int NightmareSortOrder = 75;

    public static void Build(World world, HouseRooms house, SceneObject dog, RoomChanger changer, HomeControls controls, AudioPlayer? homeMusic)
    {
        var effects = SecretScenarios.Effects(world);

        var dance = world.CreateObject(nameof(DancingKitchen), effects);
        dance.AddComponent<AudioPlayer>().Clip = DanceMusic.Clip;
        dance.AddComponent(new DancingKitchen
        {
            _controls = controls,
            _animator = dog.GetComponent<AnimationController>()!,
            _rig = dog.GetComponent<PoseRig>()!,
            _danceLight = DanceLightRig(world, dog.Transform.Position),
            _homeMusic = homeMusic,
        });

        var door = world.CreateObject(nameof(OpenDoorSecret), effects).AddComponent(new OpenDoorSecret
        {
            _doorToHide = house.Rooms[HouseRooms.LivingRoom].FindDescendant(LivingRoom.FrontDoorName)!,
        });
        changer._openDoorSecret = door.ShowDoor;

        var nightmare = world.CreateObject(nameof(SleepNightmare), effects);
        var sting = nightmare.AddComponent<AudioPlayer>();
        sting.Clip = NightmarePicture.Sting;
        nightmare.AddComponent(new SleepNightmare { _image = NightmareScreen(world), _sting = sting });
    }

    /// <summary>A mirror ball on a chain above and beside the dog, two coloured lights that circle it and the ball's glints; hidden.</summary>
    private static SceneObject DanceLightRig(World world, Vector3 dogPosition)
    {
        var rig = world.CreateObject(DanceLightName);
        var ballAt = dogPosition + V(0.55f, 1.72f, -0.1f);
        var ball = ModelKit.Model(world, "DiscoBall", rig.Transform, ballAt, DiscoBall.Ball(), ModelKit.Toon());
        ModelKit.Model(world, "DiscoChain", rig.Transform, ballAt, DiscoBall.Chain(1.2f), ModelKit.Toon(), castsShadow: false);
        var center = dogPosition + V(0, 1.3f, 0.4f);
        Light[] spots =
        [
            LightKit.Point(world, "DanceSpotA", rig.Transform, center, SecretsPalette.DanceSpotPink, 1.8f, 3.6f),
            LightKit.Point(world, "DanceSpotB", rig.Transform, center, SecretsPalette.DanceSpotBlue, 1.8f, 3.6f),
        ];
        var glints = world.CreateObject("DiscoGlints", ball.Transform).AddComponent(new ParticleEffect
        {
            MaxParticles = 64,
            EmissionRate = 36f,
            Looping = true,
            PlayOnEnable = true,
            Shape = EmitShape.Sphere,
            StartSpeed = new FloatRange(1.2f, 2.2f),
            Lifetime = new FloatRange(0.5f, 0.9f),
            SpawnRadius = DiscoBall.Radius,
            StartSize = 0.07f,
            EndSize = 0.02f,
            Additive = true,
        });
        rig.AddComponent(new DanceLight { _ball = ball.Transform, _spots = spots, _glints = glints, _center = center, _radius = 1.3f });
        rig.SetActive(false);
        return rig;
    }

    /// <summary>The nightmare over the whole screen: black, with the picture as big as the screen is high. Catches no clicks; hidden.</summary>
    private static SceneObject NightmareScreen(World world)
    {
        var canvas = UiBuilder.Canvas(world, NightmareCanvasName, NightmareSortOrder).Transform;
        var screen = UiBuilder.Backdrop(world, NightmareName, canvas, SecretsPalette.NightmareBackdrop);
        screen.RaycastTarget = false;
        UiKit.Picture(world, "NightmareFace", screen.Transform, Vector2.Zero, Canvas.ReferenceSize.Y, NightmarePicture.Picture);
        screen.Owner.SetActive(false);
        return screen.Owner;
    }
}
