using System.Reflection;
using Jitter2.Collision;
using JWorld = Jitter2.World;

namespace PawHouse.Engine;

/// <summary>
/// Room in Jitter's stacks of things handed back, given once when the physics is made. Each starts with room for
/// four and grows the first time play hands back more at once: the broad-phase tree's freed nodes (two for each
/// body taken away, a mystery box or a parked storey), the pool of islands (one for each body taken away) and the
/// islands that fall asleep in one step.
/// </summary>
internal static class JitterRoom
{
    /// <summary>Bodies that may be taken away or fall asleep before any of them comes back.</summary>
    public const int Bodies = 512;

    // Jitter 2.13 gives no way to size these; without the fields they simply grow as before.
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;
    private static readonly FieldInfo? FreeNodesField = typeof(DynamicTree).GetField("freeNodes", Fields);
    private static readonly FieldInfo? IslandPoolField = typeof(JWorld).GetField("islandPool", Fields);
    private static readonly FieldInfo? SleepingField = typeof(JWorld).GetField("inactivateIslands", Fields);

    public static void Make(JWorld jitter)
    {
        (FreeNodesField?.GetValue(jitter.DynamicTree) as Stack<int>)?.EnsureCapacity(2 * Bodies);
        (IslandPoolField?.GetValue(jitter) as Stack<Island>)?.EnsureCapacity(Bodies);
        (SleepingField?.GetValue(jitter) as Stack<(Island, bool)>)?.EnsureCapacity(Bodies);
    }
}
