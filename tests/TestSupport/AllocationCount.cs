using System.Runtime;

namespace PawHouse.TestSupport;

/// <summary>
/// The bytes a piece of code allocates on this thread, counted while no garbage collection may run. A collection that
/// runs meanwhile, a background one or one that another thread set off, settles this thread's allocation buffer and
/// the count grows by up to the buffer's 8 KB that nobody allocated. The no-GC region is the whole process's, so
/// tests that count must also run alone.
/// </summary>
public static class AllocationCount
{
    /// <summary>Far more than any counted code allocates; past it a collection runs after all and the count is refused.</summary>
    private const long Budget = 8 << 20;

    public static long Of(Action code)
    {
        if (!GC.TryStartNoGCRegion(Budget)) throw new InvalidOperationException("The runtime refused a no-GC region for the count.");
        long before = GC.GetAllocatedBytesForCurrentThread();
        code();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            throw new InvalidOperationException($"A collection ran during the count ({bytes} bytes on this thread), so it is not exact.");
        GC.EndNoGCRegion();
        return bytes;
    }
}
