using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The finish: a balloon arch over the track with a chequered banner, and chequered flags on poles.</summary>
public static class RunnerFinishMeshes
{
    /// <summary>
    /// An arch of balloons from one side of the track to the other, spanning <paramref name="width"/> along Z;
    /// <paramref name="far"/> gives its look from afar, the balloons in fewer facets.
    /// </summary>
    public static Mesh Arch(float width, float height, bool far = false)
    {
        var b = new MeshBuilder();
        const int count = 30;
        for (int i = 0; i <= count; i++)
        {
            float a = MathF.PI * i / count;
            var at = V(0, MathF.Sin(a) * height, -MathF.Cos(a) * width / 2f);
            b.Sphere(RunnerPalette.Balloons[i % RunnerPalette.Balloons.Length], Place.At(at, V(0.75f, 0.85f, 0.75f)), far ? 6 : 10, far ? 4 : 7);
        }
        float bannerWidth = width * 0.62f, bannerY = height * 0.82f;
        b.RoundedBox(V(0.16f, 1.3f, bannerWidth + 0.3f), 0.06f, RunnerPalette.Orange, Place.At(V(0, bannerY, 0)));
        const int across = 12;
        float cell = bannerWidth / across;
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < across; i++)
                b.Box((i + row) % 2 == 0 ? RunnerPalette.CheckDark : Color.White,
                    Place.At(V(-0.1f, bannerY + (1 - row) * cell, -bannerWidth / 2f + (i + 0.5f) * cell), V(0.04f, cell, cell)));
        return b.Build(far ? "FinishArchFar" : "FinishArch");
    }

    /// <summary>A pole with a chequered flag flying along +Z from its top.</summary>
    public static Mesh Flag(float height)
    {
        var b = new MeshBuilder()
            .Cylinder(RunnerPalette.BalloonString, Place.At(V(0, height / 2f, 0), V(0.1f, height, 0.1f)), 8)
            .Sphere(RunnerPalette.Yellow, Place.At(V(0, height + 0.08f, 0), V(0.22f)), 8, 5);
        const int cols = 5, rows = 4;
        const float cell = 0.28f;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                float wave = MathF.Sin(c * 0.9f) * 0.08f;
                b.Box((r + c) % 2 == 0 ? RunnerPalette.CheckDark : Color.White,
                    Place.At(V(wave, height - 0.15f - (r + 0.5f) * cell, 0.06f + (c + 0.5f) * cell), V(0.03f, cell, cell)));
            }
        return b.Build("ChequeredFlag");
    }
}
