using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet;

/// <summary>
/// Something that flies between two things pinned to different window edges (a bar's coin into the wallet): its
/// anchor slides from the start's to the target's as it covers its travel, so it leaves the one and lands on the
/// other in any window shape.
/// </summary>
internal sealed class AnchoredFlight : Component
{
    internal Vector2 _from, _to;
    /// <summary>From its resting place to the target, in reference pixels.</summary>
    internal Vector2 _travel;

    private UIAnchor _anchor = null!;
    private Vector2 _rest;

    protected override void OnCreate()
    {
        _anchor = UiBuilder.Anchor(Owner, _from);
        var p = Transform.LocalPosition;
        _rest = new Vector2(p.X, p.Y);
    }

    protected override void OnLateUpdate()
    {
        var p = Transform.LocalPosition;
        float length = _travel.Length();
        float done = length > 0 ? Math.Clamp(Vector2.Dot(new Vector2(p.X, p.Y) - _rest, _travel) / (length * length), 0f, 1f) : 0f;
        _anchor.Point = Vector2.Lerp(_from, _to, done);
    }
}
