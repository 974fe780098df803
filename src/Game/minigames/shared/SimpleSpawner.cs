using System.Collections;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// Spawns a copy of a template at its own place and turn, at random intervals, for the life of the scene. A copy that
/// has switched itself off (its work done) is switched on again in place of a new one, so a long run builds nothing new.
/// </summary>
public sealed class SimpleSpawner : Component
{
    internal Template _template = null!;
    internal float _intervalMin;
    internal float _intervalMax;
    /// <summary>Copies built switched off before the first spawn, for a scene whose copies retire and come back.</summary>
    internal int _spareCopies;

    // One wait, its length drawn again before every use.
    private readonly WaitSeconds _wait = new(0f);
    private readonly List<SceneObject> _copies = new(8);

    protected override void OnStart()
    {
        for (int i = 0; i < _spareCopies; i++) New().SetActive(false);
        StartRoutine(Spawning());
    }

    private IEnumerator Spawning()
    {
        while (true)
        {
            var copy = Retired() ?? New();
            copy.Transform.Position = Transform.Position;
            copy.Transform.Rotation = Transform.Rotation;
            copy.SetActive(true);
            _wait.Seconds = World.Random.Range(_intervalMin, _intervalMax);
            yield return _wait;
        }
    }

    private SceneObject New()
    {
        var copy = World.Spawn(_template);
        _copies.Add(copy);
        return copy;
    }

    private SceneObject? Retired()
    {
        for (int i = _copies.Count - 1; i >= 0; i--)
        {
            if (_copies[i].IsRemoved) { _copies.RemoveAt(i); continue; }
            if (!_copies[i].ActiveSelf) return _copies[i];
        }
        return null;
    }
}
