using PawHouse.Bench.Play;
using PawHouse.Game.Pet;
using PawHouse.TestSupport.Autoplay;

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
    public const string VoiceFlag = "--voice";
    public const string LooksFlag = "--looks";
    public const string DeadFlag = "--dead";

    /// <summary>The flag among <paramref name="args"/> that plays the home scene another way, if any.</summary>
    public static string? HomeFlag(IEnumerable<string> args) => args.FirstOrDefault(a => a is DarkBedroomFlag or VoiceFlag or LooksFlag or DeadFlag);

    /// <summary>
    /// With <paramref name="homeFlag"/> the home scene is measured in the bedroom with the light off
    /// (<see cref="DarkBedroomFlag"/>), with voice repeat on (<see cref="VoiceFlag"/>), with every look of the dog on
    /// (<see cref="LooksFlag"/>) or with the dog dead of poison (<see cref="DeadFlag"/>).
    /// </summary>
    public static void Run(int[] scenes, int runs, string? homeFlag = null)
    {
        Console.WriteLine($"scene | bytes/frame (in all {Frames} frames), main thread, each of {runs} runs | the same, all threads | gen0 GCs | state | input");
        foreach (int scene in scenes)
        {
            var lines = new List<string[]>();
            for (int r = 0; r < runs; r++)
                lines.Add(ChildProcess.Run(homeFlag is { } flag ? [ChildMode, scene.ToString(), flag] : [ChildMode, scene.ToString()]).Split('|'));
            string Column(int i) => string.Join(" / ", lines.Select(l => l[i].Trim()));
            Console.WriteLine($"{scene} | {Column(0)} | {Column(1)} | {Column(2)} | {lines[0][3].Trim()} | {lines[0][4].Trim()}");
        }
    }

    /// <summary>The child's side: one scene, one count.</summary>
    public static void RunOne(int scene, string? homeFlag = null)
    {
        var play = ScenePlay.Start(scene, scene == HomeScene.BuildIndex ? HomePolicy(homeFlag) : null);
        int gcs = GC.CollectionCount(0);
        long all = GC.GetTotalAllocatedBytes(precise: true);
        long mine = GC.GetAllocatedBytesForCurrentThread();
        play.Step(Frames);
        mine = GC.GetAllocatedBytesForCurrentThread() - mine;
        all = GC.GetTotalAllocatedBytes(precise: true) - all;
        gcs = GC.CollectionCount(0) - gcs;
        // A voice run whose microphone is not recording would measure the plain scene.
        string state = homeFlag == VoiceFlag && !play.World.Microphone.IsRecording(null) ? "voice repeat NOT listening" : play.State;
        // The whole count beside the rate: one event of a few bytes in the 600 frames still reads 0.0 a frame.
        Console.WriteLine($"{mine / (double)Frames:F1} ({mine} B) | {all / (double)Frames:F1} ({all} B) | {gcs} | {state} | {play.Policy.Description}");
    }

    private static IAutoplayer? HomePolicy(string? flag) => flag switch
    {
        DarkBedroomFlag => new DarkBedroomPolicy(),
        VoiceFlag => new VoiceOnPolicy(),
        LooksFlag => new LooksPolicy(),
        DeadFlag => new DeadPolicy(),
        _ => null,
    };
}
