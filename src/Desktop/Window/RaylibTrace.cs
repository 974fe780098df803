using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using PawHouse.Engine;
using Raylib_cs;

namespace PawHouse.Desktop.Window;

/// <summary>
/// Raylib's own trace lines go into the game's log instead of stdout, warnings and errors only: its start-up chatter
/// is not worth a line. Raylib hands over a printf format and a va_list; libc's vsnprintf formats them into a fixed
/// buffer, so a long line is cut, never overrun. Raylib's audio thread logs too (the log is thread-safe), and nothing
/// thrown here may unwind into native code.
/// </summary>
internal static unsafe class RaylibTrace
{
    private const int LineBytes = 1024;

    private static GameLog? _log;

    /// <summary>Call before the first Raylib call of the run; the last log given receives the lines.</summary>
    public static void RouteTo(GameLog log)
    {
        Volatile.Write(ref _log, log);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* args)
    {
        try
        {
            if (Volatile.Read(ref _log) is not { } log || format is null) return;
            var line = "Raylib: " + Format(format, args);
            if (level >= (int)TraceLogLevel.Error) log.Error(line);
            else log.Warning(line);
        }
        catch (Exception)
        {
            // A line lost is better than a crash inside the window library.
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        // The va_list is passed through as raylib gave it, which matches vsnprintf's own parameter on Linux.
        if (!OperatingSystem.IsLinux()) return new string(format);
        byte* buffer = stackalloc byte[LineBytes];
        int written = vsnprintf(buffer, LineBytes, format, args);
        if (written < 0) return new string(format);
        return Encoding.UTF8.GetString(buffer, Math.Min(written, LineBytes - 1));
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
