namespace PawHouse.Engine;

/// <summary>
/// Work started on a worker thread so that building a scene does not wait for it (art shown only later), counted so
/// that a measurement of steady play can wait until it is done.
/// </summary>
internal static class WorkAside
{
    private static int _pending;

    public static bool Pending => Volatile.Read(ref _pending) > 0;

    public static Task<T> Start<T>(Func<T> work)
    {
        Interlocked.Increment(ref _pending);
        return Task.Run(() =>
        {
            try { return work(); }
            finally { Interlocked.Decrement(ref _pending); }
        });
    }

    public static void WaitForAll() => SpinWait.SpinUntil(() => !Pending);
}
