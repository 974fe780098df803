using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>One obstacle slot of the track: each race shows one randomly chosen variant in each lane.</summary>
public sealed class ObstacleSelector : Component
{
    internal List<SceneObject> _obstaclesLeft = new();
    internal List<SceneObject> _obstaclesRight = new();
    /// <summary>Marks the slot while the track is laid out; never seen in a race.</summary>
    internal SceneObject? _editorMesh;

    protected override void OnStart()
    {
        _editorMesh?.SetActive(false);
        ShowOne(_obstaclesLeft);
        ShowOne(_obstaclesRight);
    }

    private void ShowOne(List<SceneObject> variants)
    {
        if (variants.Count == 0) return;
        variants[World.Random.Range(0, variants.Count)].SetActive(true);
    }
}
