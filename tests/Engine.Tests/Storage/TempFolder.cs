namespace PawHouse.Engine.Tests;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "pawhouse-test-" + Guid.NewGuid().ToString("N"));

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>A path whose parent is a plain file, so nothing can ever be created there (even as root).</summary>
    public string Unreachable(string name)
    {
        var blocker = this["blocker"];
        File.WriteAllText(blocker, "not a folder");
        return Path.Combine(blocker, name);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
