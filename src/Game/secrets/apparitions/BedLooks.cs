using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The dog asleep on the bed wears what the standing dog wears: each copy follows its original's showing, size and
/// place (a growing wing, the halo lifted over a hat), so the bed sleep neither takes the looks away nor brings back
/// ones that went.
/// </summary>
public sealed class BedLooks : Component
{
    internal (SceneObject Original, SceneObject Copy)[] _pairs = [];

    protected override void OnEnabled() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        foreach (var (original, copy) in _pairs)
        {
            if (copy.ActiveSelf != original.ActiveSelf) copy.SetActive(original.ActiveSelf);
            if (!original.ActiveSelf) continue;
            copy.Transform.LocalScale = original.Transform.LocalScale;
            copy.Transform.LocalPosition = original.Transform.LocalPosition;
        }
    }
}
