using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// Hides its object once everything under it has started. The monitor's game tiles thus read their bought state
/// before the first frame, like the rest of the scene, although the player sees them only later.
/// Add it after the children are built, so that it starts after them.
/// </summary>
public sealed class HiddenAfterStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
