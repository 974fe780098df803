using System.Collections;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// Puts rocks on the spawn line across the three lanes: one rock, or a wall of two that leaves one lane free, at an
/// interval that shortens as the level speed rises. The rocks carry their own movement towards the boat.
/// </summary>
public sealed class RockSpawner : Component
{
    private const float LaneSpacing = 8f;
    private const float SpeedToInterval = 150f;

    internal Template _rockTemplate = null!;
    internal SceneObject _spawner = null!;
    internal float _interval;

    private readonly WaitSeconds _wait = new(0f);

    protected override void OnStart() => StartRoutine(Spawning());

    private IEnumerator Spawning()
    {
        while (true)
        {
            SpawnRock();
            _wait.Seconds = _interval - LevelSpeed.Speed / SpeedToInterval;
            yield return _wait;
        }
    }

    public void SpawnRock()
    {
        int a = World.Random.Range(0, 3);
        int n = World.Random.Range(-1, 2);
        float z = _spawner.Transform.Position.Z;
        if (a != 1)
        {
            Spawn(LaneSpacing * n, z);
            return;
        }
        for (int lane = -1; lane <= 1; lane++)
            if (lane != n) Spawn(LaneSpacing * lane, z);
    }

    private void Spawn(float x, float z) => World.Spawn(_rockTemplate).Transform.Position = new Vector3(x, 0f, z);
}
