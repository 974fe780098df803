namespace PawHouse.Engine;

/// <summary>What a component's callback throws is logged and reported; the frame goes on.</summary>
public sealed partial class World
{
    private static readonly string[] CallbackNames = Enum.GetNames<Callback>();

    /// <summary>Failures so far of each component, by place; dropped with the component so it is not kept alive.</summary>
    private readonly Dictionary<Component, Dictionary<string, int>> _errorCounts = new();

    internal void Guarded(Component? owner, Action action)
    {
        try { action(); }
        catch (Exception e) { ReportError(owner, "call", e); }
    }

    /// <param name="where">A fixed name of the place (a callback, "routine", "call"): repeats are counted by it.</param>
    internal void ReportError(Component? c, string where, Exception e)
    {
        // A component that fails every frame in one place is logged a few times, then once every 600 repeats.
        if (c is not null)
        {
            if (!_errorCounts.TryGetValue(c, out var places)) _errorCounts[c] = places = new Dictionary<string, int>();
            places.TryGetValue(where, out var n);
            places[where] = ++n;
            if (n > 3 && n % 600 != 0) return;
        }
        var who = c is null ? "engine" : $"{c.GetType().Name} on {c.Owner}";
        Log.Error($"{who} threw in {where}: {e.GetType().Name}: {e.Message}");
        try { ErrorReported?.Invoke(e, who); } catch (IOException) { }
    }

    private void ForgetErrors(Component c)
    {
        if (_errorCounts.Count > 0) _errorCounts.Remove(c);
    }
}
