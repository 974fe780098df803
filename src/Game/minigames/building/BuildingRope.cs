using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>The crane's hook: holds a fresh block under it and lets it go at a tap anywhere.</summary>
public sealed class BuildingRope : Component
{
    internal Template _template = null!;
    private SceneObject? _spawnedObject;
    internal Transform _partParent = null!;
    /// <summary>The canvas of the playing screen: a press on a screen drawn over it (the end panel, an advert) is
    /// no tap on the building site. Without it every press counts.</summary>
    internal Canvas? _playfield;

    private readonly List<UIGraphic> _underPointer = new();

    /// <summary>The block made last: hanging, falling or settled.</summary>
    internal SceneObject? SpawnedObject => _spawnedObject;

    protected override void OnStart() => CreateNewPart();

    protected override void OnUpdate()
    {
        if (World.Input.PointerDown && Time.Time > 0 && PressedOnPlayfield()) Drop();
    }

    private bool PressedOnPlayfield()
    {
        if (_playfield is null) return true;
        World.Ui.Raycast(World.Input.PointerPosition, _underPointer);
        return _underPointer.Count == 0 || _underPointer[0].Owner.GetComponentInParent<Canvas>() == _playfield;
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
