using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Game;

namespace PawHouse.Bench.Render;

/// <summary>
/// The engine's overhead over bare Raylib on the home scene, in one window: blocks of full engine frames (tick +
/// DesktopWindow.Render) alternate with blocks of the same meshes drawn bare (<see cref="BareScene"/>), so both see
/// the same machine load. The ratio is of median frame times.
/// </summary>
public static class EngineOverhead
{
    private const int FramesPerBlock = 200;

    public static void Run(int blocks)
    {
        using var window = BenchWindow.Open();
        var play = ScenePlay.Start(GameSetup.HomeScene);
        play.Stepper.ScreenSize = window.Size;
        for (int i = 0; i < 60; i++) { play.Step(); window.Render(play.World); }
        using var bare = new BareScene(play.World);
        for (int i = 0; i < 60; i++) bare.Draw();

        var engine = new List<double>(); var renderOnly = new List<double>(); var plain = new List<double>();
        for (int b = 0; b < blocks; b++)
        {
            for (int i = 0; i < FramesPerBlock; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                play.Step();
                long t1 = Stopwatch.GetTimestamp();
                window.Render(play.World);
                long t2 = Stopwatch.GetTimestamp();
                engine.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
                renderOnly.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            }
            for (int i = 0; i < FramesPerBlock; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                bare.Draw();
                plain.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
        }
        double e = Stats.Median(engine), r = Stats.Median(renderOnly), p = Stats.Median(plain);
        Console.WriteLine($"home scene: {bare.DrawCount} mesh draws of {bare.MeshCount} meshes, {bare.Triangles} triangles, {blocks}×{FramesPerBlock} frames each way");
        Console.WriteLine("path | median frame (ms) | p90 (ms) | fps");
        Console.WriteLine($"engine: tick + DesktopWindow.Render | {e:F2} | {Stats.Percentile(engine, 0.9):F2} | {1000 / e:F1}");
        Console.WriteLine($"engine: DesktopWindow.Render only | {r:F2} | {Stats.Percentile(renderOnly, 0.9):F2} | {1000 / r:F1}");
        Console.WriteLine($"bare Raylib DrawMesh, default shader | {p:F2} | {Stats.Percentile(plain, 0.9):F2} | {1000 / p:F1}");
        Console.WriteLine($"overhead ratio (engine frame / bare): {e / p:F2}; render only / bare: {r / p:F2}");
    }
}
