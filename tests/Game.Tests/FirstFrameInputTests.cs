using System.Numerics;
using PawHouse.Engine;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests;

/// <summary>Input on the very first frame of a scene reaches only components that have started, in every scene.</summary>
public class FirstFrameInputTests
{
    public static TheoryData<int> Scenes => new() { 0, 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_press_and_every_key_on_the_first_frame_of_a_scene_throw_nothing(int scene)
    {
        var host = new GameTestHost(ads: AdFillMode.Always);
        var errors = new List<string>();
        host.World.ErrorReported += (e, where) => errors.Add($"{where}: {e.GetType().Name}: {e.Message}");
        host.LoadScene(scene);

        // Everything at once, the moment the scene exists: the middle of the screen (the tap area of the flight) and all keys.
        host.Stepper.Input.Pointer = Canvas.ReferenceSize / 2;
        host.Stepper.Input.PointerHeld = true;
        foreach (var key in Enum.GetValues<Key>()) host.Stepper.Input.SetKey(key, true);
        host.Step();
        host.Stepper.Input.PointerHeld = false;
        foreach (var key in Enum.GetValues<Key>()) host.Stepper.Input.SetKey(key, false);
        host.Step(10);

        Assert.Empty(errors);
        host.Shutdown();
    }
}
