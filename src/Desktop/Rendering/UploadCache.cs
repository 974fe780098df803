namespace PawHouse.Desktop.Rendering;

/// <summary>One upload of engine data: the data's version it holds and the frame it was last drawn in.</summary>
internal abstract class Upload
{
    public int Version;
    public long LastUsed;
}

/// <summary>
/// GPU copies of engine data (meshes, pictures) kept by the data's id. Copies the game stopped drawing are unloaded
/// after a while, so scene changes do not pile up video memory.
/// </summary>
internal abstract class UploadCache<TUpload> : IDisposable where TUpload : Upload
{
    private const long UnusedFramesBeforeUnload = 600;

    private readonly List<int> _stale = new();

    protected Dictionary<int, TUpload> Entries { get; } = new();

    protected abstract void Unload(TUpload upload);

    /// <summary>Unloads what was not drawn for a while (call now and then, not every frame).</summary>
    public void Sweep(long frame)
    {
        _stale.Clear();
        foreach (var (id, entry) in Entries)
            if (frame - entry.LastUsed > UnusedFramesBeforeUnload) _stale.Add(id);
        foreach (var id in _stale)
        {
            Unload(Entries[id]);
            Entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in Entries.Values) Unload(e);
        Entries.Clear();
    }
}
