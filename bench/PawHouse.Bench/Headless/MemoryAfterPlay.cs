using System.Diagnostics;
using PawHouse.Bench.Play;

namespace PawHouse.Bench.Headless;

/// <summary>
/// Memory after 30 s of steady play headless (1800 fixed frames after the warm-up), one fresh process per scene so
/// one scene's leftovers do not count for the next.
/// </summary>
public static class MemoryAfterPlay
{
    public const double PlaySeconds = 30;
    public const string ChildMode = "memory-one";

    public static void Run(int[] scenes)
    {
        Console.WriteLine("scene | working set (MB) | managed heap in use (MB) | live after a full GC (MB) | state");
        foreach (int scene in scenes)
        {
            Console.WriteLine(ChildProcess.Run(ChildMode, scene.ToString()));
        }
    }

    /// <summary>The child's side: play one scene, then read the process's memory.</summary>
    public static void RunOne(int scene)
    {
        var play = ScenePlay.Start(scene);
        play.Step((int)Math.Round(PlaySeconds / Engine.FrameStepper.FrameSeconds));
        var self = Process.GetCurrentProcess();
        self.Refresh();
        double workingSet = self.WorkingSet64 / 1048576.0;
        double heap = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        double live = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
        GC.KeepAlive(play);
        Console.WriteLine($"{scene} | {workingSet:F1} | {heap:F1} | {live:F1} | {play.State}");
    }
}
