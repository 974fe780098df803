using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Native;

/// <summary>The C heap, where the software rasteriser keeps its textures, render targets and buffers.</summary>
internal static partial class NativeHeap
{
    private static bool _noTrim;

    /// <summary>Gives the heap's whole free pages back to the system (see <see cref="HeapTrim"/>). Elsewhere than glibc it does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux() || _noTrim) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { _noTrim = true; }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
