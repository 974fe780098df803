/*
 * Measures each render pass over several runs per scene and prints one table row of medians per
 * scene. Run opens one window, switches its profile to timed mode and calls RunOnce for each scene
 * in each round. RunOnce starts the scene afresh, draws some unrecorded frames, then copies the
 * profile's figures into that scene's Result after each render. Samples from all runs gather in
 * the same lists, so a median covers them together.
 */
using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Rendering.Quality;

namespace PawHouse.Bench.Render;

/// <summary>
/// Where a frame's time goes, pass by pass, in every scene: the renderer waits for the GPU after each pass (a
/// bench-only mode that stalls the pipeline, so the sum is a little above an untimed frame) and reports the median
/// of each, with the meshes and triangles the shadow and scene passes drew. Runs go round the scenes in turn.
/// </summary>
public static class PassBreakdown
{
    private const int WarmFrames = 30, Frames = 120;

    private sealed class Result
    {
        /// <summary>
        /// One list per pass, indexed by the RenderPass value cast to int; Cpu has the same layout.
        /// </summary>
        public readonly List<double>[] Pass = Enumerable.Range(0, FrameProfile.PassCount).Select(_ => new List<double>()).ToArray();
        public readonly List<double>[] Cpu = Enumerable.Range(0, FrameProfile.PassCount).Select(_ => new List<double>()).ToArray();
        public readonly List<double> FrameCpu = new();
        public readonly List<double> Tick = new(), Frame = new(), ShadowDraws = new(), ShadowTris = new(), SceneDraws = new(), SceneTris = new();
        public string State = "";
    }

    public static void Run(int[] scenes, QualityTier tier, int runs)
    {
        using var window = BenchWindow.Open();
        var results = scenes.ToDictionary(s => s, _ => new Result());
        // Set before any frame is drawn, since the per-pass figures rely on it.
        window.Profile.Timed = true;
        for (int r = 0; r < runs; r++)
            foreach (int scene in scenes) RunOnce(window, scene, tier, results[scene]);
        window.Profile.Timed = false;

        Console.WriteLine($"quality {QualityTiers.Name(tier)}; medians over {runs}×{Frames} frames, GL finish after each pass");
        Console.WriteLine("wall ms (CPU ms of all threads)");
        Console.WriteLine("scene | tick | shadow | scene | post | UI | present | frame | shadow draws / triangles | scene draws / triangles | state");
        foreach (int scene in scenes)
        {
            var x = results[scene];
            // Formats one cell as median wall time, then median CPU time in brackets.
            string P(RenderPass p) => $"{Stats.Median(x.Pass[(int)p]):F2} ({Stats.Median(x.Cpu[(int)p]):F1})";
            Console.WriteLine($"{scene} | {Stats.Median(x.Tick):F2} | {P(RenderPass.Shadow)} | {P(RenderPass.Scene)} | {P(RenderPass.Post)} | " +
                $"{P(RenderPass.Ui)} | {P(RenderPass.Present)} | {Stats.Median(x.Frame):F2} ({Stats.Median(x.FrameCpu):F1}) | " +
                $"{Stats.Median(x.ShadowDraws):F0} / {Stats.Median(x.ShadowTris):F0} | {Stats.Median(x.SceneDraws):F0} / {Stats.Median(x.SceneTris):F0} | {x.State}");
        }
    }

    private static void RunOnce(Desktop.Window.DesktopWindow window, int scene, QualityTier tier, Result into)
    {
        var play = ScenePlay.Start(scene);
        // Each run has a new world, so the quality has to be registered again.
        play.World.Services.Set(new RenderQuality(tier, adjusts: true));
        play.Stepper.ScreenSize = window.Size;
        // These frames draw the new scene before recording starts, which keeps first-draw costs
        // out of the medians.
        for (int i = 0; i < WarmFrames; i++) { play.Step(); window.Render(play.World); }
        var profile = window.Profile;
        for (int i = 0; i < Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            play.Step();
            long t1 = Stopwatch.GetTimestamp();
            window.Render(play.World);
            into.Tick.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            // Measured from t0, so it spans both tick and render.
            into.Frame.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            // Summed per frame because medians don't add up: passes of 1, 2, 9 and 9, 1, 2 ms have
            // medians of 2 each, yet the frame sums 10, 3, 11 have a median of 10.
            double cpu = 0;
            for (int p = 0; p < FrameProfile.PassCount; p++)
            {
                into.Pass[p].Add(profile.PassMs[p]);
                into.Cpu[p].Add(profile.PassCpuMs[p]);
                cpu += profile.PassCpuMs[p];
            }
            into.FrameCpu.Add(cpu);
            into.ShadowDraws.Add(profile.ShadowDraws);
            into.ShadowTris.Add(profile.ShadowTriangles);
            into.SceneDraws.Add(profile.SceneDraws);
            into.SceneTris.Add(profile.SceneTriangles);
        }
        // Overwritten by each run, so the table shows the last one's state.
        into.State = play.State;
    }
}
