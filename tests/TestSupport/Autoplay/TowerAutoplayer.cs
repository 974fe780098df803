using PawHouse.Engine;
using PawHouse.Game.MiniGames.Building;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Builds the tower: SPACE as the hook carries a fresh storey over the top of the tower (the foundation's middle at
/// first, then wherever the last storey came to rest). After <see cref="Storeys"/> it lets the next one go at the
/// very end of the swing, where it tips into the sea. The hook takes a new storey only once the last has settled.
/// </summary>
public sealed class TowerAutoplayer : IAutoplayer
{
    /// <summary>How near the top the hook must be for a drop that stands.</summary>
    public const float Within = 0.15f;
    /// <summary>At the end of the swing the hook is slow, and a drop must be nearer still to miss the foundation.</summary>
    public const float EdgeWithin = 0.06f;

    private BuildingRope? _rope;
    private SceneObject? _hanging, _dropped;

    /// <summary>How far the hook swings out to either side.</summary>
    public static float Reach => TowerSceneCrane.RopeLength * MathF.Sin(30f * MathF.PI / 180f);

    /// <summary>Storeys to build before one is let go at the end of the swing; by default it builds on.</summary>
    public int Storeys { get; init; } = int.MaxValue;
    public int Dropped { get; private set; }
    /// <summary>Where the last storey came to rest.</summary>
    public float TopX { get; private set; }

    public string Description => Storeys == int.MaxValue
        ? "SPACE as the hanging storey passes over the top of the tower"
        : $"SPACE over the top of the tower for {Storeys} storeys, then at the end of the swing";

    public void BeforeFrame(World world, Hands hands)
    {
        bool last = Dropped >= Storeys;
        if (!Over(world, last ? Reach : TopX, last ? EdgeWithin : Within)) return;
        hands.Tap(Key.Space);
        _dropped = _hanging;
        Dropped++;
    }

    /// <summary>Whether a storey hangs on the hook, waiting for a tap, with the hook within <paramref name="within"/> of <paramref name="x"/>.</summary>
    public bool Over(World world, float x, float within)
    {
        _rope ??= world.FindComponent<BuildingRope>();
        if (_rope?.SpawnedObject is not { IsRemoved: false } block) return false;
        if (block != _hanging)
        {
            // A fresh storey: the one dropped before it has settled on the tower, or was lost to the sea.
            if (_dropped is { IsRemoved: false } below) TopX = below.Transform.Position.X;
            _hanging = block;
        }
        return Hanging(_rope) && MathF.Abs(_rope.Transform.Position.X - x) <= within;
    }

    /// <summary>A storey hangs on the rope's hook, waiting for a tap.</summary>
    public static bool Hanging(BuildingRope rope) =>
        rope.SpawnedObject is { IsRemoved: false } block && block.Transform.Parent == rope.Transform
        && block.GetComponent<Rigidbody>()!.IsKinematic;

    /// <summary>Every storey standing frozen on the tower, bottom up.</summary>
    public static List<Transform> Standing(World world)
    {
        var parts = new List<BuildingPart>();
        world.FindComponents(parts);
        return parts.Where(p => p.Owner.Name == TowerSceneBlocks.BlockName && p._rb.IsKinematic && p.CanStop)
            .Select(p => p.Transform).OrderBy(t => t.Position.Y).ToList();
    }
}
