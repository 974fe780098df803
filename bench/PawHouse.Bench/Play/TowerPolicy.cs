using PawHouse.Engine;
using PawHouse.Game.MiniGames.Building;

namespace PawHouse.Bench.Play;

/// <summary>
/// Builds the tower: SPACE as the hanging storey swings across the storey below it (the foundation at first, then
/// wherever the last dropped one came to rest). The hook takes a new storey only after the last one has settled.
/// </summary>
public sealed class TowerPolicy : IPlayPolicy
{
    private const float Near = 0.05f;

    private BuildingRope? _rope;
    private SceneObject? _hanging, _dropped;
    private float _targetX, _lastOffset;

    public string Description => "SPACE as the hanging storey crosses the one below";

    public void BeforeFrame(World world, InputDriver input)
    {
        _rope ??= world.FindComponent<BuildingRope>();
        if (_rope?.SpawnedObject is not { IsRemoved: false } block) return;
        if (block != _hanging)
        {
            // A new storey: the one dropped before it has settled, and is what this one should land on.
            if (_dropped is { IsRemoved: false } below) _targetX = below.Transform.Position.X;
            _hanging = block;
            _lastOffset = float.NaN;
        }
        if (block.Transform.Parent is null) return;
        float offset = block.Transform.Position.X - _targetX;
        bool crossing = MathF.Abs(offset) < Near || (!float.IsNaN(_lastOffset) && offset * _lastOffset < 0f);
        _lastOffset = offset;
        if (!crossing) return;
        Taps.Press(world, input, Key.Space);
        _dropped = block;
    }
}
