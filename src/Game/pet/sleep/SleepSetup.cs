using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Secrets;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>
/// Night in the bedroom: the light switch's logic (on an object of its own that no room switches off), the switch's
/// button (a bedroom object: it shows only there), the dog asleep on the bed with its secret, the snore and the Zs.
/// Authored after the rooms: it hooks the room changer's wake-up call and adds the button to the bedroom.
/// </summary>
internal static class SleepSetup
{
    public const string CanvasName = "SleepCanvas";
    public const string ButtonName = "LightSwitchButton";
    /// <summary>Above the room arrows, under the care controls; the modal panels cover it.</summary>
    public const int SortOrder = 6;
    private static readonly Vector2 ButtonCenter = new(1218, 124);
    private const float ButtonSize = 92;

    /// <summary>Returns the light's logic and the dog asleep on the bed (which wears what the standing dog wears).</summary>
    public static (SleepLight Light, SceneObject BedDog) Build(World world, HouseRooms house, SceneObject dog, PostProcessVolume volume, RoomChanger changer,
        HomeControls controls)
    {
        var bedroom = house.Rooms[HouseRooms.Bedroom];
        var bedDog = BedDog.Build(world, bedroom.Transform, dog);

        var logic = world.CreateObject("SleepLight");
        var source = logic.AddComponent<AudioPlayer>();
        source.Clip = SleepSounds.SwitchOff;
        var sleepOnBed = world.CreateObject(nameof(SleepOnBed), SecretScenarios.Effects(world)).AddComponent(new SleepOnBed
        {
            _particleSystem = Puff(world, logic.Transform),
            _dogIdle = dog.Transform,
            _dogSleeping = bedDog.Transform,
            _controls = controls,
        });
        var sleepLight = logic.AddComponent(new SleepLight
        {
            _light = bedroom.FindDescendant(Bedroom.LampName)!.GetComponent<Lamp>()!,
            _animator = dog.GetComponent<AnimationController>()!,
            _playerRig = dog.GetComponent<PoseRig>()!,
            _turnOn = SleepSounds.SwitchOn,
            _turnOff = SleepSounds.SwitchOff,
            _source = source,
            _sleepOnBed = sleepOnBed,
            _volume = volume,
            _offLightColor = SleepPalette.DarkFilter,
        });

        var snore = world.CreateObject("Snore", logic.Transform).AddComponent<AudioPlayer>();
        snore.Clip = SleepSounds.Snore;
        snore.Loop = true;
        snore.Volume = 0.7f;
        logic.AddComponent(new SleepSnore { _sleepLight = sleepLight, _snore = snore });

        var canvas = UiBuilder.Canvas(world, CanvasName, SortOrder).Transform;
        logic.AddComponent(new SleepZees
        {
            _sleepLight = sleepLight,
            _sleepOnBed = sleepOnBed,
            _headOnRug = dog.FindDescendant("Head")!.Transform,
            _headOnBed = bedDog.FindDescendant("Head")!.Transform,
            _zees = Zees(world, canvas),
            _color = SleepPalette.Z,
            _outline = SleepPalette.ZOutline,
        });

        var button = SwitchButton(world, canvas, sleepLight);
        changer._sleepLight = sleepLight.LightOn;
        var room = changer._rooms[HouseRooms.Bedroom];
        changer._rooms[HouseRooms.Bedroom] = new Room([.. room.RoomObjects, button]);
        return (sleepLight, bedDog);
    }

    /// <summary>The lamp on a round button, with its shadow in one holder; hidden until the bedroom shows it.</summary>
    private static SceneObject SwitchButton(World world, Transform canvas, SleepLight sleepLight)
    {
        var holder = UiBuilder.Rect(world, "LightSwitchHolder", canvas, ButtonCenter, new Vector2(ButtonSize));
        UiBuilder.Anchor(holder, Anchors.TopRight);
        var (face, icon) = HomeUiKit.RoundFace(world, ButtonName, holder.Transform, Vector2.Zero, ButtonSize, SleepIcons.LampOn, Palette.FaceLavender);
        var lightSwitch = face.Owner.AddComponent(new LightSwitch { _sleepLight = sleepLight, _icon = icon });
        face.Owner.AddComponent<UIButton>().AddListener(lightSwitch.Press);
        holder.Owner.SetActive(false);
        return holder.Owner;
    }

    private static UILabel[] Zees(World world, Transform canvas)
    {
        var group = world.CreateObject("SleepZees", canvas).Transform;
        var zees = new UILabel[3];
        for (int i = 0; i < zees.Length; i++)
        {
            zees[i] = UiBuilder.Label(world, "SleepZ_" + i, group, Vector2.Zero, new Vector2(60, 60), "Z", 40, SleepPalette.Z, SleepPalette.ZOutline, bold: true);
            zees[i].Owner.SetActive(false);
        }
        return zees;
    }

    /// <summary>A white puff, rising a little as it thins out: where a dog vanishes and where one appears.</summary>
    private static ParticleEffect Puff(World world, Transform parent) => world.CreateObject("SleepPuff", parent).AddComponent(new ParticleEffect
    {
        MaxParticles = 48,
        BurstCount = 20,
        EmissionDuration = 0f,
        Shape = EmitShape.Sphere,
        StartSpeed = new FloatRange(0.5f, 1.3f),
        Lifetime = new FloatRange(0.45f, 0.8f),
        SpawnRadius = 0.25f,
        GravityFactor = -0.04f,
        StartColor = SleepPalette.PuffStart,
        EndColor = SleepPalette.PuffEnd,
        StartSize = 0.22f,
        EndSize = 0.42f,
    });
}
