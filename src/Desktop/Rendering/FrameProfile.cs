using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>The passes of a frame, in the order they run.</summary>
internal enum RenderPass { Shadow, Scene, Post, Ui, Present }

/// <summary>
/// What the last frame drew: meshes and triangles in the shadow and scene passes, always counted (it costs a few adds).
/// With <see cref="Timed"/> on (the bench only) every pass also waits for the GPU to finish and is timed, on the wall
/// clock and in CPU time of the whole process (llvmpipe draws on threads of its own; on a busy machine CPU time says
/// more than the wall clock). Waiting stalls the pipeline, so it is never on in play.
/// </summary>
internal sealed partial class FrameProfile
{
    public const int PassCount = 5;

    private readonly double[] _ms = new double[PassCount];
    private readonly double[] _cpuMs = new double[PassCount];
    private long _mark;
    private double _cpuMark;

    public bool Timed { get; set; }
    public int ShadowDraws { get; private set; }
    public long ShadowTriangles { get; private set; }
    public int SceneDraws { get; private set; }
    public long SceneTriangles { get; private set; }

    /// <summary>Milliseconds of each pass in the last timed frame.</summary>
    public ReadOnlySpan<double> PassMs => _ms;
    /// <summary>CPU milliseconds of the process (every thread) in each pass of the last timed frame.</summary>
    public ReadOnlySpan<double> PassCpuMs => _cpuMs;

    public void BeginFrame()
    {
        ShadowDraws = SceneDraws = 0;
        ShadowTriangles = SceneTriangles = 0;
        if (!Timed) return;
        Finish();
        _mark = Stopwatch.GetTimestamp();
        _cpuMark = CpuMs();
    }

    /// <summary>One draw call (an instanced one counts once, with every copy's triangles).</summary>
    public void CountShadow(long triangles)
    {
        ShadowDraws++;
        ShadowTriangles += triangles;
    }

    public void CountScene(long triangles)
    {
        SceneDraws++;
        SceneTriangles += triangles;
    }

    /// <summary>The end of a pass: in a timed frame, waits for the GPU and records how long the pass took.</summary>
    public void PassDone(RenderPass pass)
    {
        if (!Timed) return;
        Finish();
        long now = Stopwatch.GetTimestamp();
        double cpu = CpuMs();
        _ms[(int)pass] = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _cpuMs[(int)pass] = cpu - _cpuMark;
        _mark = now;
        _cpuMark = cpu;
    }

    private static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        GlFinish();
    }

    /// <summary>CPU milliseconds the whole process has used so far (every thread).</summary>
    public static double CpuMs()
    {
        GetRusage(0, out var u); // RUSAGE_SELF: every thread of the process
        return (u.UserSeconds + u.SystemSeconds) * 1000.0 + (u.UserMicros + u.SystemMicros) / 1000.0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rusage
    {
        public long UserSeconds, UserMicros, SystemSeconds, SystemMicros;
        private readonly long _rest0, _rest1, _rest2, _rest3, _rest4, _rest5, _rest6, _rest7, _rest8, _rest9, _rest10, _rest11, _rest12, _rest13;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetRusage(int who, out Rusage usage);

    // GLFW opened this library for the window's context; glFinish acts on the current context.
    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
