using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>What lies far beyond the race track: the sky with its sun and rolling hills (the clouds are the kit's).</summary>
public static class RunnerSkyMeshes
{
    /// <summary>A wall of sky facing −Z…+Z at its origin: bands from pale at the horizon to deep blue, and a sun.</summary>
    public static Mesh Sky(float width, float height)
    {
        Color top = RunnerPalette.SkyTop, horizon = RunnerPalette.Horizon;
        var b = new MeshBuilder();
        const int bands = 10;
        float band = height / bands;
        for (int i = 0; i < bands; i++)
            b.Box(Color.Lerp(horizon, top, (float)i / (bands - 1)), Place.At(V(0, (i + 0.5f) * band - height * 0.15f, 0), V(width, band * 1.02f, 0.1f)));
        b.Cylinder(RunnerPalette.SunHalo, Place.At(V(width * 0.22f, height * 0.52f, 0.2f), V(16f, 0.1f, 16f), V(90, 0, 0)), 28);
        b.Cylinder(RunnerPalette.Sun, Place.At(V(width * 0.22f, height * 0.52f, 0.3f), V(12f, 0.1f, 12f), V(90, 0, 0)), 28);
        return b.Build("RaceSky");
    }

    /// <summary>A row of soft hills, <paramref name="width"/> wide, two tones deep.</summary>
    public static Mesh Hills(float width, int seed)
    {
        var dice = new Random(seed);
        Color near = RunnerPalette.NearHills, far = RunnerPalette.FarHills;
        var b = new MeshBuilder();
        const int count = 7;
        for (int i = 0; i < count; i++)
        {
            float x = -width / 2f + (i + 0.5f) * width / count;
            float h = 14f + (float)dice.NextDouble() * 14f;
            b.Sphere(far, Place.At(V(x + width / count / 2f, 0, -6f), V(width / count * 1.8f, h * 2.2f, 6f)), 18, 10);
            b.Sphere(near, Place.At(V(x, 0, 0), V(width / count * 1.5f, h * 1.4f, 6f)), 18, 10);
        }
        return b.Build("RaceHills");
    }
}
