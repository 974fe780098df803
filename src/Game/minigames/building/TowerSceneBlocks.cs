using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Building.Art;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// The storeys the crane brings and the foundation they stack on. A storey hangs kinematic under the hook until it
/// is let go; it wears one of seven colours. The foundation is a block too, kinematic for good, on a pier column.
/// </summary>
public static class TowerSceneBlocks
{
    public const string BlockName = "Block";
    public const string FoundationName = "Foundation";
    /// <summary>Width of the foundation's top: a little wider than a storey.</summary>
    public const float FoundationWidth = 4.4f;
    private const float FoundationHeight = 1.2f;
    private const float FoundationDepth = 3.6f;
    /// <summary>Where a storey's centre hangs below the hook.</summary>
    public static readonly Vector3 HangOffset = new(0, -3.0f, 0);

    private static readonly Lazy<List<Material>> Looks = new(() => TowerPalette.Storeys.Select(c => new Material("Toon", c)).ToList());
    private static readonly Lazy<Mesh> WallsMesh = new(TowerBlockMeshes.Walls);
    private static readonly Lazy<Mesh> WindowsMesh = new(TowerBlockMeshes.Windows);

    public static readonly Template Block = new(BlockName, BuildBlock);

    private static SceneObject BuildBlock(World world)
    {
        var block = world.CreateObject(BlockName);
        block.Transform.LocalPosition = HangOffset;
        var body = block.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 1f;
        block.AddComponent<BoxCollider>().Size = TowerBlockMeshes.BlockSize;
        var walls = ModelKit.Model(world, "Walls", block.Transform, Vector3.Zero, WallsMesh.Value, ModelKit.Toon());
        ModelKit.Model(world, "Windows", block.Transform, Vector3.Zero, WindowsMesh.Value, ModelKit.Toon());
        var thunk = block.AddComponent<AudioPlayer>();
        thunk.Clip = TowerSounds.Land;
        block.AddComponent(new BuildingPart
        {
            _rb = body,
            _materials = Looks.Value,
            _meshRenderer = walls.GetComponent<MeshRenderer>()!,
            _landSound = thunk,
        });
        return block;
    }

    /// <summary>The foundation with its top at y 0, on a column that reaches down to the water at <paramref name="waterY"/>.</summary>
    public static void Foundation(World world, float waterY)
    {
        var foundation = world.CreateObject(FoundationName);
        var body = foundation.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var box = foundation.AddComponent<BoxCollider>();
        box.Size = new Vector3(FoundationWidth, FoundationHeight, FoundationDepth);
        box.Center = new Vector3(0, -FoundationHeight / 2f, 0);
        float column = -waterY - FoundationHeight;
        var look = ModelKit.Model(world, "Look", foundation.Transform, Vector3.Zero,
            TowerBlockMeshes.Foundation(FoundationWidth, FoundationDepth, FoundationHeight, column + 4f), ModelKit.Toon());
        foundation.AddComponent(new BuildingPart
        {
            _rb = body,
            _materials = [new Material("Toon", Color.White)],
            _meshRenderer = look.GetComponent<MeshRenderer>()!,
        });

        // The column under it is scenery: a block knocked off the top slides down it into the sea.
        var pier = world.CreateObject("PierColumn");
        var pierBox = pier.AddComponent<BoxCollider>();
        pierBox.Size = new Vector3(FoundationWidth * 0.7f, column, FoundationDepth * 0.7f);
        pierBox.Center = new Vector3(0, -FoundationHeight - column / 2f, 0);
    }
}
