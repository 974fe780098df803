using PawHouse.Bench.Play;
using PawHouse.Game.Pet;

namespace PawHouse.Bench.Headless;

/// <summary>
/// The exact bytes allocated per frame of steady play: 600 frames after the 5 s warm-up, in a fresh process per scene
/// and run, so what one scene leaves behind does not land on the next. The main thread's count is the figure; the
/// process-wide count also catches work handed to other threads.
/// </summary>
public static class AllocCount
{
    public const int Frames = 600;
    public const string ChildMode = "alloc-one";
    public const string DarkBedroomFlag = "--dark-bedroom";

    /// <summary>With <paramref name="darkBedroom"/> the home scene is measured in the bedroom with the light off.</summary>
    public static void Run(int[] scenes, int runs, bool darkBedroom = false)
    {
        Console.WriteLine($"scene | bytes/frame, main thread (each of {runs} runs) | bytes/frame, all threads | gen0 GCs | state | input");
        foreach (int scene in scenes)
        {
            var lines = new List<string[]>();
            for (int r = 0; r < runs; r++)
                lines.Add(ChildProcess.Run(darkBedroom ? [ChildMode, scene.ToString(), DarkBedroomFlag] : [ChildMode, scene.ToString()]).Split('|'));
            string Column(int i) => string.Join(" / ", lines.Select(l => l[i].Trim()));
            Console.WriteLine($"{scene} | {Column(0)} | {Column(1)} | {Column(2)} | {lines[0][3].Trim()} | {lines[0][4].Trim()}");
        }
    }

    /// <summary>The child's side: one scene, one count.</summary>
    public static void RunOne(int scene, bool darkBedroom = false)
    {
        var play = ScenePlay.Start(scene, darkBedroom && scene == HomeScene.BuildIndex ? new DarkBedroomPolicy() : null);
        int gcs = GC.CollectionCount(0);
        long all = GC.GetTotalAllocatedBytes(precise: true);
        long mine = GC.GetAllocatedBytesForCurrentThread();
        play.Step(Frames);
        mine = GC.GetAllocatedBytesForCurrentThread() - mine;
        all = GC.GetTotalAllocatedBytes(precise: true) - all;
        gcs = GC.CollectionCount(0) - gcs;
        Console.WriteLine($"{mine / (double)Frames:F1} | {all / (double)Frames:F1} | {gcs} | {play.State} | {play.Policy.Description}");
    }
}
