namespace PawHouse.TestSupport;

/// <summary>A folder of its own under the system's temp folder for one test or run, removed with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    /// <param name="purpose">Part of the folder's name (pawhouse-<paramref name="purpose"/>-…), to tell leftovers apart.</param>
    public TempFolder(string purpose = "test") =>
        Root = Directory.CreateTempSubdirectory($"pawhouse-{purpose}-").FullName;

    public string Root { get; }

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
        catch (IOException) { } // a leftover temp folder is not a test failure
    }
}
