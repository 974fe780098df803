using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>The crane's hook: holds a fresh block under it and lets it go at a tap anywhere.</summary>
public sealed class BuildingRope : Component
{
    internal Template _template = null!;
    private SceneObject? _spawnedObject;
    internal Transform _partParent = null!;

    /// <summary>The block made last: hanging, falling or settled.</summary>
    internal SceneObject? SpawnedObject => _spawnedObject;

    protected override void OnStart() => CreateNewPart();

    protected override void OnUpdate()
    {
        if (World.Input.PointerDown && Time.Time > 0) Drop();
    }

    public void CreateNewPart()
    {
        // Only in the very first frame of the game is no time gone.
        if (Time.Time == 0) return;
        _spawnedObject = World.Spawn(_template, _partParent);
    }

    public void Drop()
    {
        if (_spawnedObject is not { IsRemoved: false } block) return;
        var body = block.GetComponent<Rigidbody>()!;
        if (body.IsKinematic)
        {
            body.IsKinematic = false;
            // The hook carried the block by its transform; it lets go without flinging it.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        block.Transform.SetParent(null, keepWorld: true);
    }
}
