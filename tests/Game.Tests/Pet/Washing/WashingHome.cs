using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Washing;

/// <summary>The home scene set up for washing: a stored cleanliness bar, the dog's parts on screen and the foam on it.</summary>
internal sealed class WashingHome
{
    public const int StartMoney = 100;

    public WashingHome(float? storedClean = null)
    {
        var store = new MemorySettingsStore();
        if (storedClean is { } clean)
        {
            // Stored in the same day and hour as the start, so the bar keeps its value.
            store.SetFloat("CleanBar", clean);
            store.SetInt("CleanBar_day", GameTestHost.DefaultStart.Day);
            store.SetInt("CleanBar_hour", GameTestHost.DefaultStart.Hour);
        }
        Host = new GameTestHost(store: store).LoadScene();
        Host.Step();
    }

    public GameTestHost Host { get; }
    public FrameStepper Stepper => Host.Stepper;
    public StatsBar Clean => Stats.Instance!.Clean;
    public Transform Foam => Host.Object("Foam").Transform;
    public Material DogSkin => Host.Object("Dog").FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material;
    public float Dirt => DogSkin.GetFloat("_TransitionValue");
    public int Money => Host.Store.GetInt("Money");

    /// <summary>Where a point of a dog part (in the part's own space) shows on the screen.</summary>
    public Vector2 OnScreen(string part, Vector3 local)
    {
        var world = Host.Object("Dog").FindDescendant(part)!.Transform.TransformPoint(local);
        var (point, inFront) = Camera.Main(Host.World)!.WorldToScreenPoint(world, Stepper.ScreenSize);
        Assert.True(inFront);
        return point;
    }

    public Vector2 Belly => OnScreen("Body", new Vector3(0, 0.4f, 0.2f));

    /// <summary>Lets the first two seconds pass, after which a full bar pays its coins.</summary>
    public WashingHome BonusAllowed()
    {
        Host.RunFor(2.1);
        return this;
    }

    /// <summary>Presses an item button and keeps the finger down on it.</summary>
    public void PickUp(string button) => Stepper.PressUi(button);

    /// <summary>With the finger still down, moves it to <paramref name="at"/> and holds it there.</summary>
    public void HoldAt(Vector2 at, double seconds)
    {
        Stepper.Input.Pointer = at;
        Host.RunFor(seconds);
    }

    public void Release() => Stepper.Release(Stepper.Input.Pointer);
}
