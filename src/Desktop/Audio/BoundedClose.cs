using PawHouse.Engine;

namespace PawHouse.Desktop.Audio;

/// <summary>
/// Closes a sound device with a deadline. A device whose sound server went away mid-run can block its close for good
/// (it joins a mixing thread that never returns), and the game must still end: past the deadline the close is left
/// running on its own thread, which the process's exit then ends.
/// </summary>
internal static class BoundedClose
{
    public static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(500);

    /// <summary>Runs <paramref name="close"/>; false (with one warning) when it was still running at the deadline.</summary>
    public static bool Run(Action close, string what, GameLog log)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { close(); }
            catch (Exception e) { failure = e; }
        }) { IsBackground = true, Name = "Close " + what };
        thread.Start();
        if (!thread.Join(Deadline))
        {
            log.Warning($"The {what} did not close within {Deadline.TotalSeconds} s (its sound server may be gone); the game ends without waiting for it.");
            return false;
        }
        if (failure is not null) log.Warning($"Closing the {what} failed: {failure.Message}");
        return true;
    }
}
