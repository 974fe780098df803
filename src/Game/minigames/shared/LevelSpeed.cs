using System.Collections;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The scene-wide speed of a scrolling mini game; it rises by steps for the life of the scene.</summary>
public sealed class LevelSpeed : Component
{
    /// <summary>Units per second; the last scene that had a level speed leaves its value here.</summary>
    public static float Speed;

    internal float _startSpeed;
    internal float _addingSpeed;
    internal float _addingSpeedInterval;
    internal float _maxSpeed;
    private WaitSeconds _addingSpeedIntervalYield = null!;

    protected override void OnStart()
    {
        Speed = _startSpeed;
        _addingSpeedIntervalYield = new WaitSeconds(_addingSpeedInterval);
        StartRoutine(Rise());
    }

    private IEnumerator Rise()
    {
        while (true)
        {
            yield return _addingSpeedIntervalYield;
            Speed = MathF.Max(0f, MathF.Min(Speed + _addingSpeed, _maxSpeed));
        }
    }
}
