using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet;

/// <summary>
/// The home scene with a chosen wallet, food counts and clock, and every feeding hook replaced by a recorder.
/// The game's statics, the hooks among them, are put back when the test ends.
/// </summary>
internal sealed class PetRig : IDisposable
{
    public PetRig(int money = 100, int crystals = 0, IReadOnlyDictionary<int, int>? foods = null, AdFillMode ads = AdFillMode.Always,
        Action<MemorySettingsStore>? store = null, bool protectedFromDeath = false)
    {
        Host = new GameTestHost(store: Store(money, crystals, foods, store), ads: ads);
        FeedingHooks.CountForEatingTask = id => Calls.Add("task " + id);
        FeedingHooks.HealPoison = () => Calls.Add("heal");
        FeedingHooks.HideRedWings = () => Calls.Add("hide red wings");
        FeedingHooks.UseDeathProtection = () =>
        {
            bool used = protectedFromDeath;
            protectedFromDeath = false;
            return used;
        };
        FeedingHooks.KillByPoison = () => Calls.Add("kill");
        FeedingHooks.HideWhiteWings = () => Calls.Add("hide white wings");
        FeedingHooks.PlayDeathSound = () => Calls.Add("death sound");
        Host.LoadScene();
        Host.Step();
    }

    /// <summary>Food counts by id, for <c>foods:</c>.</summary>
    public static Dictionary<int, int> Owned(params (int Id, int Count)[] foods) => foods.ToDictionary(f => f.Id, f => f.Count);

    public GameTestHost Host { get; }
    public List<string> Calls { get; } = new();
    public AvaliableFood Inventory => AvaliableFood.Instance!;
    public FrameStepper Stepper => Host.Stepper;
    public float FoodBar => Stats.Instance!.Food.Value;
    public int Money => Balance.Instance!.Money;
    public int Count(int id) => Host.Store.GetInt(AvaliableFood.CountKey(id));
    public bool Shows(string uiName) => Host.World.Ui.FindVisible(uiName) is not null;
    public string Text(string uiName) => Host.World.Ui.FindVisible(uiName)!.GetComponent<UILabel>()!.Text;
    public AudioPlayer Source => Host.World.FindComponent<ItemPicking>()!.GetComponent<AudioPlayer>()!;

    /// <summary>Whether the graphic raycaster sees the head's drop zone at its own centre.</summary>
    public bool HeadCatchesPointer()
    {
        var hits = new List<UIGraphic>();
        Host.World.Ui.Raycast(Stepper.CenterOf(ItemPicking.HeadTag), hits);
        return hits.Exists(h => h.Owner.Tag == ItemPicking.HeadTag);
    }

    /// <summary>Drags the food button to the dog's head over a quarter second.</summary>
    public void FeedByDrag() => Stepper.DragUi("FoodButton", "Head", 0.25f);

    /// <summary>A point on the screen far from every button and from the dog.</summary>
    public static readonly Vector2 Floor = new(300, 480);

    public void Dispose() => GameStatics.Reset();

    private static MemorySettingsStore Store(int money, int crystals, IReadOnlyDictionary<int, int>? foods, Action<MemorySettingsStore>? more)
    {
        var store = new MemorySettingsStore();
        store.SetInt(StoredKeys.Money, money);
        store.SetInt(StoredKeys.Crystals, crystals);
        foreach (var (id, count) in foods ?? new Dictionary<int, int>()) store.SetInt(AvaliableFood.CountKey(id), count);
        more?.Invoke(store);
        return store;
    }
}
