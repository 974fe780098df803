using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Hosting;

/// <summary>
/// SIGTERM, Ctrl+C and a closed terminal ask the run loop to stop, so the run ends the way a closed window ends it:
/// the last frame's changes committed, the store closed.
/// </summary>
public sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public ShutdownSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try { _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { } // Windows has no SIGHUP; the others are still there.
        }
    }

    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal while the first is being handled ends the process the usual way.
        if (_requested) return;
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
