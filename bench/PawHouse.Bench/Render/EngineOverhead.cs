using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet;

namespace PawHouse.Bench.Render;

/// <summary>
/// The engine's overhead over bare Raylib on the home scene, in one window. Blocks of frames of each path take turns,
/// so all of them see the same machine load: the full engine frame (tick + DesktopWindow.Render), the same with the
/// UI hidden, the same also without the directional lights (no shadow map, no shadow taps), and the scene's meshes drawn bare
/// (<see cref="BareScene"/>). The ratio is of median frame times; the middle paths say where the difference goes.
/// </summary>
public static class EngineOverhead
{
    private const int FramesPerBlock = 200;

    private sealed record Path(string Name, Action Frame, Action? Before = null, Action? After = null)
    {
        public readonly List<double> Times = new();
    }

    public static void Run(QualityTier tier, int blocks)
    {
        using var window = BenchWindow.Open();
        var play = ScenePlay.Start(HomeScene.BuildIndex);
        play.Stepper.ScreenSize = window.Size;
        var world = play.World;
        for (int i = 0; i < 30; i++) { play.Step(); window.Render(world); }
        // Auto finds its step on the whole frame and keeps it, so every path is drawn alike.
        var quality = BenchQuality.Use(play, window, tier);
        quality.Adjusts = false;
        using var bare = new BareScene(world);

        var canvases = new List<Canvas>();
        world.FindComponents(canvases);
        var suns = new List<Light>();
        world.FindComponents(suns);
        suns.RemoveAll(l => l.Kind != LightKind.Directional);
        void Ui(bool on) { foreach (var c in canvases) c.Owner.SetActive(on); }
        void Sun(bool on) { foreach (var l in suns) l.Enabled = on; }

        void EngineFrame() { play.Step(); window.Render(world); }
        Path[] paths =
        [
            new("engine: tick + DesktopWindow.Render (toon, shadows, FXAA, UI)", EngineFrame),
            new("engine, UI hidden", EngineFrame, () => Ui(false), () => Ui(true)),
            new("engine, UI hidden, no directional lights (no shadow pass or taps)", EngineFrame, () => { Ui(false); Sun(false); }, () => { Ui(true); Sun(true); }),
            new("bare Raylib DrawMesh, default shader, straight to the window", bare.Draw),
        ];
        foreach (var p in paths) { p.Before?.Invoke(); for (int i = 0; i < 20; i++) p.Frame(); p.After?.Invoke(); }
        for (int b = 0; b < blocks; b++)
        {
            foreach (var p in paths)
            {
                p.Before?.Invoke();
                for (int i = 0; i < FramesPerBlock; i++)
                {
                    long t0 = Stopwatch.GetTimestamp();
                    p.Frame();
                    p.Times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                }
                p.After?.Invoke();
            }
        }

        Console.WriteLine($"quality {QualityTiers.Name(tier)}: 3D scale {quality.Settings.Scale:F1}, shadow {quality.Settings.Shadow}");
        Console.WriteLine($"home scene: {bare.DrawCount} mesh draws of {bare.MeshCount} meshes, {bare.Triangles} triangles, " +
            $"{canvases.Count} canvases, {suns.Count} directional lights; {blocks}×{FramesPerBlock} frames per path");
        Console.WriteLine("path | median frame (ms) | p90 (ms) | fps | ratio to bare");
        double bareMedian = Stats.Median(paths[^1].Times);
        foreach (var p in paths)
        {
            double m = Stats.Median(p.Times);
            Console.WriteLine($"{p.Name} | {m:F2} | {Stats.Percentile(p.Times, 0.9):F2} | {1000 / m:F1} | {m / bareMedian:F2}");
        }
    }
}
