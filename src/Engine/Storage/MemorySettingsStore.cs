namespace PawHouse.Engine;

/// <summary>A store that lives in memory only: tests, and the fallback when no file store can be had.</summary>
public class MemorySettingsStore : ISettingsStore, IDisposable
{
    private readonly SortedDictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private bool _disposed;

    public int CommitCount { get; private set; }
    protected bool Dirty { get; private set; }
    protected IDictionary<string, StoredValue> Values => _values;

    public int GetInt(string key) => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : 0;
    // Not-a-number never leaves the store: a bar at NaN would never fill again.
    public float GetFloat(string key) => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float && float.IsFinite(v.Float) ? v.Float : 0f;
    public string GetText(string key) => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Text ? v.Text : "";
    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, StoredValue.Of(value));
    public void SetText(string key, string value) => Put(key, StoredValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Changed(key, null);
    }

    public virtual bool Durable => false;

    public void Commit()
    {
        if (!Dirty) return;
        // A failed write leaves the changes recorded, so the next commit carries them.
        Persist();
        Dirty = false;
        CommitCount++;
    }

    public virtual void Checkpoint() { }

    public IReadOnlyList<KeyValuePair<string, StoredValue>> Snapshot() => _values.ToList();

    /// <summary>
    /// Commits what is left when it can and lets go of whatever the store holds open. A store that cannot write keeps
    /// its last commit; whoever commits each frame has told the player already.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        try { Commit(); }
        catch (IOException) { }
        finally
        {
            _disposed = true;
            Close();
            GC.SuppressFinalize(this);
        }
    }

    private void Put(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Changed(key, value);
    }

    private void Changed(string key, StoredValue? value)
    {
        Dirty = true;
        Recorded(key, value);
    }

    /// <summary>Called for every change; a durable store remembers it for the next <see cref="Persist"/>.</summary>
    protected virtual void Recorded(string key, StoredValue? value) { }

    /// <summary>Writes the changes recorded since the last commit.</summary>
    protected virtual void Persist() { }

    /// <summary>Releases the backing file once the last commit is done.</summary>
    protected virtual void Close() { }
}
