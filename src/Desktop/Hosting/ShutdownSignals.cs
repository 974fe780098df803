using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Hosting;

/// <summary>
/// SIGTERM, Ctrl+C and a closed terminal ask the run loop to stop, so the run ends the way a closed window ends it:
/// the last frame's changes committed, the store closed. A second signal ends the process at once, whatever it is
/// waiting for: every commit made so far is already safe in the journal.
/// </summary>
public sealed partial class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private readonly Action<int> _hardExit;
    private volatile bool _requested;

    public ShutdownSignals() : this(static code => _exit(code)) { }

    /// <param name="hardExit">Ends the process with the given code; tests put a recorder in.</param>
    public ShutdownSignals(Action<int> hardExit)
    {
        _hardExit = hardExit;
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try { _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { } // Windows has no SIGHUP; the others are still there.
        }
    }

    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (!_requested)
        {
            _requested = true;
            return;
        }
        // The shell's convention: 128 + the signal's number.
        _hardExit(128 + (context.Signal switch { PosixSignal.SIGINT => 2, PosixSignal.SIGHUP => 1, _ => 15 }));
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }

    [LibraryImport("libc")]
    private static partial void _exit(int status);
}
