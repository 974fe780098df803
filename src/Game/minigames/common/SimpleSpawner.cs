using System.Collections;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames;

/// <summary>Spawns a copy of a template at its own place and turn, at random intervals, for the life of the scene.</summary>
public sealed class SimpleSpawner : Component
{
    internal Template _template = null!;
    internal float _intervalMin;
    internal float _intervalMax;

    // One wait, its length drawn again before every use.
    private readonly WaitSeconds _wait = new(0f);

    protected override void OnStart() => StartRoutine(Spawning());

    private IEnumerator Spawning()
    {
        while (true)
        {
            var copy = World.Spawn(_template).Transform;
            copy.Position = Transform.Position;
            copy.Rotation = Transform.Rotation;
            _wait.Seconds = World.Random.Range(_intervalMin, _intervalMax);
            yield return _wait;
        }
    }
}
