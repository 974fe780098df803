using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet.Sleep;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Sleep;

/// <summary>
/// The home scene for the night: past the first two seconds (so a full bar pays), optionally in the bedroom, with
/// what the light switch changes in view: the lamp, the dog's pose bools and rig, the filter, the bars and the controls.
/// </summary>
internal sealed class NightHome
{
    public const int StartMoney = 100;
    public static readonly string[] HiddenControls = ["FoodButton", "SoapButton", "ShowerButton", "ShopButton", "PrevRoom", "NextRoom"];

    public NightHome(bool inBedroom = true, IReadOnlyDictionary<int, int>? foods = null, MemorySettingsStore? store = null)
    {
        store ??= new MemorySettingsStore();
        store.SetInt(StoredKeys.Money, StartMoney);
        // Some food, so that the food button shows among the controls.
        foreach (var (id, count) in foods ?? new Dictionary<int, int> { [0] = 5 }) store.SetInt(AvaliableFood.CountKey(id), count);
        Host = new GameTestHost(store: store).LoadScene();
        Host.RunFor(2.1);
        if (inBedroom) ToBedroom();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public SleepLight Light => World.FindComponent<SleepLight>()!;
    public SleepOnBed Bed => World.FindComponent<SleepOnBed>()!;
    public Lamp Lamp => Host.Object(Bedroom.LampName).GetComponent<Lamp>()!;
    public SceneObject Dog => Host.Object(DogModel.RootName);
    public SceneObject DogOnBed => Host.Object(BedDog.RootName);
    public AnimationController Animator => Dog.GetComponent<AnimationController>()!;
    public bool Asleep => Animator.GetBool(DogParameters.IsSleep);
    public bool Dancing => Animator.GetBool(DogParameters.IsDancing);
    public float Rig => Dog.GetComponent<PoseRig>()!.Weight;
    public float SleepBar => Stats.Instance!.Sleep.Value;
    public int Money => Balance.Instance!.Money;
    public Color Filter => HomeVolume.Of(World)!.ColorFilter;
    public double Now => World.Time.Time;

    public bool Shows(string uiName) => World.Ui.FindVisible(uiName) is not null;
    public bool ControlsShown => HiddenControls.All(Shows);
    public bool ControlsHidden => !HiddenControls.Any(Shows);

    public void ToBedroom()
    {
        while (RoomChanger.CurrentRoomID != HouseRooms.Bedroom) Host.ClickUi("NextRoom");
    }

    public void Switch() => Host.ClickUi(SleepSetup.ButtonName);

    /// <summary>Runs until the game clock reaches <paramref name="time"/>, a frame at a time.</summary>
    public void RunTo(double time)
    {
        while (Now + FrameStepper.FrameSeconds / 2 < time) Host.Step();
    }
}
