namespace PawHouse.Engine;

/// <summary>
/// Marks a panel that Esc closes. Esc closes the panel opened last among those showing, before anything else answers
/// it (the pause menu opens only when none shows).
/// </summary>
public sealed class EscapePanel : Component
{
    private long _openedAt;
    // Only ever counts up, so it orders openings across worlds as well as within one.
    private static long s_openings;
    // Reused, so a check every frame (a panel waiting for the others to close) allocates nothing; one per thread,
    // as worlds on different threads ask at the same time.
    [ThreadStatic] private static List<EscapePanel>? s_showing;

    /// <summary>How the panel closes; hiding it when nothing else is given.</summary>
    public Action? Close { get; set; }

    protected internal override void OnEnabled() => _openedAt = Interlocked.Increment(ref s_openings);

    /// <summary>Whether any such panel shows now.</summary>
    public static bool AnyShowing(World world) => Topmost(world) is not null;

    /// <summary>Closes the panel opened last among those showing; false when none shows.</summary>
    public static bool CloseTopmost(World world)
    {
        if (Topmost(world) is not { } top) return false;
        if (top.Close is { } close) close(); else top.Owner.SetActive(false);
        return true;
    }

    private static EscapePanel? Topmost(World world)
    {
        EscapePanel? top = null;
        var showing = s_showing ??= new List<EscapePanel>();
        showing.Clear();
        world.FindComponents(showing);
        foreach (var panel in showing)
            if (panel.IsActiveAndEnabled && (top is null || panel._openedAt > top._openedAt)) top = panel;
        showing.Clear();
        return top;
    }
}
