using BenchmarkDotNet.Running;
using PawHouse.Bench;

// "alloc" gives a quick exact count of bytes allocated per frame; anything else runs BenchmarkDotNet.
if (args.Length > 0 && args[0] == "alloc")
{
    foreach (var scene in args.Skip(1).DefaultIfEmpty("0").Select(int.Parse))
    {
        var stepper = SteadyScene.Start(scene);
        const int frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        stepper.Step(frames);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"scene {scene}: {bytes / (double)frames:F1} bytes per frame over {frames} frames");
    }
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBench).Assembly).Run(args);
