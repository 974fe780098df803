using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Poison;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Poison;

/// <summary>
/// The home scene with the game's own wiring, a stored poison level and chosen foods; feeds by dragging the chosen food
/// onto the dog's head and measures time from the moment it was eaten.
/// </summary>
internal sealed class PoisonHome
{
    public PoisonHome(int? poisonLevel = null, MemorySettingsStore? store = null, params (int Id, int Count)[] foods)
    {
        store ??= new MemorySettingsStore();
        if (poisonLevel is { } level) store.SetInt(BadPoison.StoredKey, level);
        foreach (var (id, count) in foods) store.SetInt(AvaliableFood.CountKey(id), count);
        Host = new GameTestHost(store: store).LoadScene();
        Host.Step();
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public BadPoison Poison => BadPoison.Instance!;
    public SceneObject Dog => Host.Object(DogModel.RootName);
    public Color Skin => Dog.FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material.GetColor(DogMaterial.Tint);
    public Color Face => Dog.FindDescendant("Face")!.GetComponent<MeshRenderer>()!.Material.MainColor;
    public AnimationController Animator => Dog.GetComponent<AnimationController>()!;
    public float Vignette => HomeVolume.Of(World)!.VignetteIntensity;
    public AudioPlayer Music => Host.Object("Poison").GetComponent<AudioPlayer>()!;
    public AudioPlayer DeathSound => Host.Object("DeathSounds").GetComponent<AudioPlayer>()!;
    public Transform RestartButton => Host.Object(PoisonScreen.RestartButtonName).Transform;
    public int StoredLevel => Host.Store.GetInt(BadPoison.StoredKey);
    public bool Shows(string uiName) => World.Ui.FindVisible(uiName) is not null;

    /// <summary>The scaled time at which the last food was eaten.</summary>
    public double EatenAt { get; private set; }

    /// <summary>Selects <paramref name="id"/> and drags it onto the head.</summary>
    public void Feed(int id)
    {
        AvaliableFood.Instance!.CurrentID = id;
        AvaliableFood.Instance.UpdateUI();
        Host.Stepper.DragUi("FoodButton", "Head", 0.25f);
        EatenAt = World.Time.Time;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed since the food was eaten.</summary>
    public void At(double seconds)
    {
        while (World.Time.Time < EatenAt + seconds - 1e-6) Host.Step();
    }

    /// <summary>Plays the scene reload that the restart button asks for, with the same store (and statics).</summary>
    public void RunRestart()
    {
        Host.ClickUi(PoisonScreen.RestartButtonName);
        Host.RunFor(1.1);
    }
}
