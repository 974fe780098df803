namespace PawHouse.Desktop.Native;

/// <summary>
/// Hands the C heap's free pages back to the system every few seconds of frames. glibc returns on its own only what is
/// free at the top of its heap; what the driver frees below that (shader builds, buffers of meshes that come and go)
/// stays resident. Allocators that decay their free pages over time do this by themselves; the walk over the free
/// blocks takes well under a millisecond at the game's heap sizes.
/// </summary>
internal sealed class HeapTrim
{
    public const double IntervalSeconds = 10;

    private double _due = double.NaN;

    /// <summary>Whether a trim is due at <paramref name="now"/> (seconds on any steady clock); the first call only starts the count.</summary>
    public bool Due(double now)
    {
        if (double.IsNaN(_due)) _due = now + IntervalSeconds;
        if (now < _due) return false;
        _due = now + IntervalSeconds;
        return true;
    }

    public void FrameShown(double now)
    {
        if (Due(now)) NativeHeap.Trim();
    }
}
