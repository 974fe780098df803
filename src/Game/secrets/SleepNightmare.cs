using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Pet.Sleep;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The nightmare: each time the bedroom light goes off there is one chance in three that a nightmare picture fills
/// the screen 30 s later, for 15 s. Completing its food sequence makes the next light-off a sure one. The picture
/// catches no clicks. Switching the light on does not call a countdown off, and a light-off during a countdown's
/// wait may start another one.
/// </summary>
public sealed class SleepNightmare : Secret
{
    public const float DelaySeconds = 30f, ShowSeconds = 15f;

    internal SceneObject _image = null!;
    internal AudioPlayer? _sting;
    private bool _corouniteRunning;
    private bool _sureWin;
    private readonly WaitSeconds _delay = new(DelaySeconds), _show = new(ShowSeconds);

    /// <summary>The picture is on the screen.</summary>
    public bool IsShowing => _corouniteRunning;

    /// <summary>The next light-off starts a countdown whatever the dice say.</summary>
    public override void Execute() => _sureWin = true;

    /// <summary>Listens to the light: only a light-off rolls the dice.</summary>
    public void StartCountDown(bool isLightOn)
    {
        if (isLightOn) return;
        bool won = World.Random.Range(0, 3) == 1 || _sureWin;
        if (!won || _corouniteRunning) return;
        _sureWin = false;
        StartRoutine(CountDown());
    }

    protected override void OnEnabled() => SleepLight.OnLightToggle += StartCountDown;

    /// <summary>Its countdowns stop with it; so the picture goes too, and a later enable starts clean.</summary>
    protected override void OnDisabled()
    {
        SleepLight.OnLightToggle -= StartCountDown;
        _image.SetActive(false);
        _corouniteRunning = false;
    }

    private IEnumerator CountDown()
    {
        yield return _delay;
        _corouniteRunning = true;
        _image.SetActive(true);
        _sting?.Play();
        yield return _show;
        _image.SetActive(false);
        _corouniteRunning = false;
    }
}
