using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Rooms;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>Told the light's state after a toggle.</summary>
public delegate void LightToggleHandle(bool isLightOn);

/// <summary>
/// The bedroom's light switch. Switching the lamp off darkens the bedroom, lays the dog down and lets go of its head;
/// while the bedroom stays dark the sleep bar fills. Switching it on wakes the dog, which lifts its head 0.6 s after
/// the last switching on. Every toggle is announced on <see cref="OnLightToggle"/>; an armed bed sleep turns the next
/// toggles into the swap onto the bed and back. Sits on an object that no room switches off, so its routines live
/// as long as the scene.
/// </summary>
public sealed class SleepLight : Component
{
    private const float SleepStepSeconds = 0.4f, SleepStep = 0.2f, RigRestoreSeconds = 0.6f;

    internal Lamp _light = null!;
    internal AnimationController _animator = null!;
    internal PoseRig _playerRig = null!;
    internal AudioClip _turnOn = null!;
    internal AudioClip _turnOff = null!;
    internal AudioPlayer _source = null!;
    internal SleepOnBed _sleepOnBed = null!;
    internal PostProcessVolume _volume = null!;
    internal Color _offLightColor;

    /// <summary>Raised on every toggle, before the picture changes; handlers run in the order they subscribed.</summary>
    public static event LightToggleHandle? OnLightToggle;

    /// <summary>The bed sleep is armed: the next light-off puts the dog on the bed. Lives for the run, never stored.</summary>
    public static bool IsSleepOnBed;

    private readonly WaitSeconds _sleepStep = new(SleepStepSeconds), _rigRestore = new(RigRestoreSeconds);
    private Routine? _rigRestoring;

    public bool IsLightOn => _light.IsOn;

    /// <summary>The dog sleeps where the player sees it: in the dark bedroom, lying on the rug or on the bed.</summary>
    public bool IsDogAsleep => !IsLightOn && RoomChanger.CurrentRoomID == HouseRooms.Bedroom && (_sleepOnBed.IsOnBed || _animator.GetBool(DogParameters.IsSleep));

    /// <summary>Empties the event's handler list; for a new run of the game.</summary>
    internal static void ClearLightToggle() => OnLightToggle = null;

    public void ToggleLight()
    {
        _light.IsOn = !_light.IsOn;
        bool on = _light.IsOn;
        OnLightToggle?.Invoke(on);
        ApplyFilter();
        if (IsSleepOnBed)
        {
            if (!on)
            {
                _sleepOnBed.GoSleep();
                return;
            }
            _sleepOnBed.GoWakeUp();
            // The bed sequence may have been fed in the dark, with the dog already lying on the rug: it gets up too.
        }
        _animator.SetBool(DogParameters.IsSleep, !on);
        if (!on)
        {
            _playerRig.Weight = 0f;
            return;
        }
        StopRoutine(_rigRestoring);
        _rigRestoring = StartRoutine(RestoreRig());
    }

    public void PlaySound()
    {
        _source.Clip = IsLightOn ? _turnOn : _turnOff;
        _source.Play();
    }

    /// <summary>After every room change: the dog gets up; the light keeps its state.</summary>
    public void LightOn()
    {
        _animator.SetBool(DogParameters.IsSleep, false);
        _playerRig.Weight = 1f;
        ApplyFilter();
    }

    protected override void OnStart()
    {
        ApplyFilter();
        StartRoutine(FillSleepBar());
    }

    protected override void OnUpdate()
    {
        if (RoomChanger.CurrentRoomID == HouseRooms.Bedroom) _animator.ControllerEnabled = true;
        if (World.Input.WentDown(Key.F)) _source.Play();
    }

    /// <summary>The dark filter belongs to the bedroom: the other rooms keep their daylight while its lamp is off.</summary>
    private void ApplyFilter() =>
        _volume.ColorFilter = !IsLightOn && RoomChanger.CurrentRoomID == HouseRooms.Bedroom ? _offLightColor : Color.White;

    private IEnumerator RestoreRig()
    {
        yield return _rigRestore;
        if (IsLightOn) _playerRig.Weight = 1f;
    }

    private IEnumerator FillSleepBar()
    {
        while (true)
        {
            yield return _sleepStep;
            if (!IsLightOn && RoomChanger.CurrentRoomID == HouseRooms.Bedroom) Stats.Instance!.Sleep.AddValue(SleepStep);
        }
    }
}
