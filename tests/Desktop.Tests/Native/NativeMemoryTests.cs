/*
 * Covers two ways the desktop program limits memory: shadow depth textures of 16 bits a texel, and
 * a heap trim that falls due at intervals. The first test needs a display and asks the graphics
 * driver itself for the depth size. The second only feeds times to HeapTrim.
 */
using System.Runtime.InteropServices;
using PawHouse.Desktop.Native;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Tests.Rendering;

namespace PawHouse.Desktop.Tests.Native;

[Collection(RaylibWindowCollection.Name)]
public sealed partial class NativeMemoryTests
{
    private const int GlTexture2D = 0x0DE1, GlTextureDepthSize = 0x884A;

    [DisplayFact]
    public void A_shadow_depth_target_holds_sixteen_bits_a_texel_and_can_be_drawn_into_and_copied()
    {
        TestWindow.Open();
        Assert.True(DepthTarget.TryMake(256, out var a, out var why), why);
        Assert.True(DepthTarget.TryMake(256, out var b, out why), why);
        try
        {
            Raylib_cs.Rlgl.EnableTexture(a.Depth.Id);
            // Asks about the texture bound at that moment, so the depth texture has to be enabled
            // first and the window already open.
            GetTexLevelParameter(GlTexture2D, 0, GlTextureDepthSize, out int bits);
            Raylib_cs.Rlgl.DisableTexture();
            Assert.Equal(16, bits);
            a.CopyDepthTo(b); // the kept map's copy needs both of one format
        }
        finally
        {
            a.Dispose();
            b.Dispose();
        }
    }

    [Fact]
    public void The_heap_is_trimmed_once_an_interval_from_the_first_frame_on()
    {
        var trim = new HeapTrim();
        double step = HeapTrim.IntervalSeconds;
        (double Now, bool Due)[] frames =
        [
            (100, false), // the first frame starts the count
            (100 + step - 0.01, false),
            (100 + step, true),
            (100 + step + 0.01, false),
            (100 + 3 * step, true), // a long stall trims once, not once for each interval missed
            (100 + 3 * step + 0.5, false),
        ];
        // One HeapTrim takes the rows in order, since each answer depends on the calls before it.
        // After the stall the count runs from the late trim, so half a second later nothing is
        // due.
        foreach (var (now, due) in frames) Assert.True(trim.Due(now) == due, $"at {now}: expected {(due ? "" : "no ")}trim");
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetTexLevelParameteriv")]
    private static partial void GetTexLevelParameter(int target, int level, int name, out int value);
}
