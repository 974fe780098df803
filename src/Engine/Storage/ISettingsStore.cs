namespace PawHouse.Engine;

public enum StoredKind { Int, Float, Text }

/// <summary>One stored value with its kind.</summary>
public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string Text)
{
    public static StoredValue Of(int v) => new(StoredKind.Int, v, 0, "");
    public static StoredValue Of(float v) => new(StoredKind.Float, 0, v, "");
    public static StoredValue Of(string v) => new(StoredKind.Text, 0, 0, v);
}

/// <summary>
/// The persistent flat key-value store. Reads are immediate; an absent key (or one stored as another kind)
/// reads as 0, 0.0 or "", and a float that is not a finite number reads as 0. Writes are visible at once and made
/// durable by <see cref="Commit"/>.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key);
    float GetFloat(string key);
    string GetText(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetText(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Whether commits reach something that outlives the run (false for a store kept in memory only).</summary>
    bool Durable { get; }

    /// <summary>
    /// Makes every write since the last commit durable in one step; does nothing when there were none. A store that
    /// cannot write throws an <see cref="IOException"/> (<see cref="StoreBusyException"/> while another program holds
    /// it) and keeps the writes for the next commit; what was committed before stays as it was.
    /// </summary>
    void Commit();

    /// <summary>Folds committed writes into the main file when that can be done without waiting; a store without one does nothing.</summary>
    void Checkpoint();

    /// <summary>Every key and value, in key order.</summary>
    IReadOnlyList<KeyValuePair<string, StoredValue>> Snapshot();
}
