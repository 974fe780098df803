using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// Something that flies between two places pinned to different window edges (a bar's coin into the wallet, a bought
/// food down to the selector): its anchor slides from the start's to the target's as it covers its travel, so it
/// leaves the one and lands on the other in any window shape. Positions are in reference pixels, before anchoring.
/// </summary>
internal sealed class AnchoredFlight : Component
{
    internal Vector2 _from, _to;
    /// <summary>From where it rests when authored to the target; a flight that starts elsewhere says so with <see cref="Begin"/>.</summary>
    internal Vector2 _travel;

    private UIAnchor? _anchor;
    private Vector2 _start;

    protected override void OnCreate()
    {
        var p = Transform.LocalPosition;
        _start = new Vector2(p.X, p.Y);
        Anchor().Point = _from;
    }

    /// <summary>A flight from <paramref name="start"/> to <paramref name="target"/>, both as authored on the reference area.</summary>
    public void Begin(Vector2 start, Vector2 target)
    {
        _start = start;
        _travel = target - start;
        Anchor().Point = _from;
    }

    protected override void OnLateUpdate()
    {
        var p = Transform.LocalPosition;
        float length = _travel.Length();
        float done = length > 0 ? Math.Clamp(Vector2.Dot(new Vector2(p.X, p.Y) - _start, _travel) / (length * length), 0f, 1f) : 0f;
        Anchor().Point = Vector2.Lerp(_from, _to, done);
    }

    private UIAnchor Anchor() => _anchor ??= UiBuilder.Anchor(Owner, _from);
}
