using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>
/// The in-process window tests open and close many windows in one process. Closing the last window unloads Mesa's
/// GL driver while its software-rasterizer threads may still be winding down, which crashed the test host now and
/// then. Holding our own reference to the driver libraries keeps them loaded for the life of the test process.
/// </summary>
internal static class PinnedGlDriver
{
    private static readonly string[] Libraries =
        ["libGL.so.1", "libGLX_mesa.so.0", "libglapi.so.0", "/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so"];

    [ModuleInitializer]
    internal static void Pin()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var lib in Libraries) NativeLibrary.TryLoad(lib, out _);
    }
}
