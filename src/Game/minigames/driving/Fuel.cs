using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The fuel bar: it drains by steps for the life of the scene, and a tank that stays empty for three seconds ends the
/// run. A canister (or a continue) fills it again.
/// </summary>
public sealed class Fuel : Component
{
    private const float EmptyGraceSeconds = 3f;

    public static Fuel? instance;

    internal UISlider _fuelSlider = null!;
    internal float _interval;
    internal float _decrease;
    private WaitSeconds _waitInterval = null!;
    private readonly WaitSeconds _emptyGrace = new(EmptyGraceSeconds);
    private readonly WaitUntil _tankEmptied;
    private bool _endGameReady;

    public Fuel() => _tankEmptied = new WaitUntil(() => _endGameReady);

    /// <summary>More than a tenth of a tank left.</summary>
    public static bool IsEnoughtFuel => instance is { } fuel && (double)fuel._fuelSlider.Value > 0.1;

    /// <summary>Fills the tank.</summary>
    public static void AddFuel()
    {
        if (instance is { } fuel) fuel._fuelSlider.Value = 1f;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        _waitInterval = new WaitSeconds(_interval);
        StartRoutine(DecreaseFuel());
        // After the drain, so that it sees an empty tank in the same frame.
        StartRoutine(EndGame());
    }

    private IEnumerator DecreaseFuel()
    {
        while (true)
        {
            yield return _waitInterval;
            var slider = _fuelSlider;
            if (slider.Value > 0f) slider.Value = Math.Clamp(slider.Value - _decrease, 0f, 1f);
            if (slider.Value == 0f) _endGameReady = true;
        }
    }

    /// <summary>Waits for the tank to empty, then gives it the grace; one routine for the scene, so that an empty
    /// tank in play makes nothing new.</summary>
    private IEnumerator EndGame()
    {
        while (true)
        {
            yield return _tankEmptied;
            yield return _emptyGrace;
            if (_fuelSlider.Value <= 0f)
            {
                Time.TimeScale = 0f;
                MiniGame.instance?.EndGame();
            }
            _endGameReady = false;
        }
    }
}
