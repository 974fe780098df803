using PawHouse.Engine;
using PawHouse.Game.Pet.Sleep;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The vanishing front door: its food sequence arms it, and the next switching-off of the bedroom light takes the
/// door away. It comes back at the next light toggle or when the player leaves the living room forwards. One
/// completion opens the door once.
/// </summary>
public sealed class OpenDoorSecret : Secret
{
    internal SceneObject _doorToHide = null!;
    private bool _canOpenDoor;

    /// <summary>Armed: the next light-off takes the door away.</summary>
    public bool CanOpenDoor => _canOpenDoor;

    public override void Execute() => _canOpenDoor = true;

    /// <summary>Listens to the light: a light-off while armed hides the door; every other toggle shows it.</summary>
    public void OpenDoor(bool isLightOn)
    {
        if (isLightOn || !_canOpenDoor)
        {
            _doorToHide.SetActive(true);
            return;
        }
        _doorToHide.SetActive(false);
        _canOpenDoor = false;
    }

    public void ShowDoor() => _doorToHide.SetActive(true);

    // The event outlives the scene: only a listener that leaves with its component is never called from a dead scene.
    protected override void OnEnabled() => SleepLight.OnLightToggle += OpenDoor;

    protected override void OnDisabled() => SleepLight.OnLightToggle -= OpenDoor;
}
