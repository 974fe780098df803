using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Game.Pet;

namespace PawHouse.Bench.Headless;

/// <summary>
/// How long a scene change takes headless: LoadSceneNow from home to a mini game and back, each followed by the new
/// scene's first frame (where its objects start). Medians over repeated round trips in one world.
/// </summary>
public static class SceneSwitch
{
    public static void Run(int[] scenes, int trips)
    {
        var play = ScenePlay.Start(HomeScene.BuildIndex);
        var world = play.World;
        Console.WriteLine($"switch | median load (ms) | median load + first frame (ms) | spread (ms) | trips");
        foreach (int scene in scenes)
        {
            if (scene == HomeScene.BuildIndex) continue;
            var there = new List<double>(); var thereLoad = new List<double>();
            var back = new List<double>(); var backLoad = new List<double>();
            for (int i = 0; i < trips; i++)
            {
                Switch(play, scene, thereLoad, there);
                play.Step(30);
                Switch(play, HomeScene.BuildIndex, backLoad, back);
                play.Step(30);
            }
            Print($"0 -> {scene}", thereLoad, there);
            Print($"{scene} -> 0", backLoad, back);
        }
    }

    private static void Switch(ScenePlay play, int scene, List<double> load, List<double> total)
    {
        long start = Stopwatch.GetTimestamp();
        play.World.LoadSceneNow(scene);
        long loaded = Stopwatch.GetTimestamp();
        play.Stepper.Step();
        long firstFrame = Stopwatch.GetTimestamp();
        load.Add(Stopwatch.GetElapsedTime(start, loaded).TotalMilliseconds);
        total.Add(Stopwatch.GetElapsedTime(start, firstFrame).TotalMilliseconds);
    }

    private static void Print(string what, List<double> load, List<double> total) =>
        Console.WriteLine($"{what} | {Stats.Median(load):F2} | {Stats.Median(total):F2} | {Stats.Spread(total, "F2")} | {total.Count}");
}
