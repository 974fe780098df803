using System.Diagnostics;

namespace PawHouse.Desktop.Window;

/// <summary>
/// Keeps the window to the game's frame rate and measures each frame's work apart from the wait that follows it,
/// which is what the auto quality needs: a frame that waits 10 ms for its turn still had 6 ms to spare. Raylib's own
/// frame limiter waits inside the buffer swap, where that split cannot be seen, so the window paces itself instead.
/// </summary>
internal sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _nextFrame;

    /// <summary>Frames per second to hold to; 0 for as fast as they come.</summary>
    public int TargetFps { get; set; }

    /// <summary>Seconds on the pacer's clock, for whoever times steps by it.</summary>
    public static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>The frame just shown: returns its work in milliseconds, then waits for the next frame's turn.</summary>
    public double FrameShown()
    {
        long now = Stopwatch.GetTimestamp();
        double work = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
        if (TargetFps > 0)
        {
            long period = Stopwatch.Frequency / TargetFps;
            // A frame that ran late starts the count afresh instead of rushing the next ones to catch up.
            _nextFrame = _nextFrame + period < now ? now : _nextFrame + period;
            Wait(_nextFrame);
        }
        _frameStart = Stopwatch.GetTimestamp();
        return work;
    }

    private static void Wait(long until)
    {
        // Sleep most of the way; the last millisecond is given up in yields, which sleeping cannot hit exactly.
        long left = until - Stopwatch.GetTimestamp();
        long ms = left * 1000 / Stopwatch.Frequency - 1;
        if (ms > 0) Thread.Sleep((int)ms);
        while (Stopwatch.GetTimestamp() < until) Thread.Yield();
    }
}
