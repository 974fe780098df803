using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>The passes of a frame, in the order they run.</summary>
internal enum RenderPass { Shadow, Scene, Post, Ui, Present }

/// <summary>
/// What the last frame drew: meshes and triangles in the shadow and scene passes, always counted (it costs a few adds).
/// With <see cref="Timed"/> on (the bench only) every pass also waits for the GPU to finish and is timed, which
/// stalls the pipeline and so is never on in play.
/// </summary>
internal sealed partial class FrameProfile
{
    public const int PassCount = 5;

    private readonly double[] _ms = new double[PassCount];
    private long _mark;

    public bool Timed { get; set; }
    public int ShadowDraws { get; private set; }
    public long ShadowTriangles { get; private set; }
    public int SceneDraws { get; private set; }
    public long SceneTriangles { get; private set; }

    /// <summary>Milliseconds of each pass in the last timed frame.</summary>
    public ReadOnlySpan<double> PassMs => _ms;

    public void BeginFrame()
    {
        ShadowDraws = SceneDraws = 0;
        ShadowTriangles = SceneTriangles = 0;
        if (!Timed) return;
        Finish();
        _mark = Stopwatch.GetTimestamp();
    }

    public void CountShadow(int triangles)
    {
        ShadowDraws++;
        ShadowTriangles += triangles;
    }

    public void CountScene(int triangles)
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
        _ms[(int)pass] = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
    }

    private static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        GlFinish();
    }

    // GLFW opened this library for the window's context; glFinish acts on the current context.
    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
