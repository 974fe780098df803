using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>The boat: a point for every 1.2 seconds afloat, and the end of the run when anything enters its volume.</summary>
public sealed class Ship : Component
{
    private const float PointSeconds = 1.2f;

    private readonly WaitSeconds _pointWait = new(PointSeconds);

    protected override void OnStart() => StartRoutine(Scoring());

    private IEnumerator Scoring()
    {
        while (true)
        {
            yield return _pointWait;
            Score.AddScore();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Time.TimeScale = 0f;
        MiniGame.instance?.EndGame();
    }
}
