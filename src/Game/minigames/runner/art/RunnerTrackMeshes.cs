using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The race track in pieces along X: a stretch of two-lane running track between white fences, with meadow, trees
/// and flowers beyond; the start line and the chequered finish line painted across it.
/// </summary>
public static class RunnerTrackMeshes
{
    public const float HalfWidth = 3.5f;
    public const float FenceZ = 4.3f;

    /// <summary>The ground of a stretch of <paramref name="length"/>, from x 0 to length: meadow, the running track and its lines.</summary>
    public static Mesh Ground(float length)
    {
        var b = new MeshBuilder()
            .Box(RunnerPalette.Grass, Place.At(V(length / 2f, -0.1f, 0), V(length, 0.2f, 60f)))
            .Box(RunnerPalette.Track, Place.At(V(length / 2f, 0.01f, 0), V(length, 0.04f, HalfWidth * 2f)));
        for (int i = 0; i < 4; i++)
            b.Box(RunnerPalette.TrackDark, Place.At(V((i + 0.5f) * length / 4f, 0.012f, 0), V(length / 8f, 0.04f, HalfWidth * 2f - 0.4f)));
        foreach (float z in (ReadOnlySpan<float>)[-HalfWidth + 0.12f, 0f, HalfWidth - 0.12f])
            b.Box(RunnerPalette.Line, Place.At(V(length / 2f, 0.035f, z), V(length, 0.02f, 0.12f)));
        return b.Build("TrackGround");
    }

    /// <summary>
    /// What stands beside a stretch of <paramref name="length"/> (x 0 to length): the white fences, the trees and the
    /// flowering bushes, which <paramref name="seed"/> places. It comes in <see cref="RoadsidePieces"/> pieces, the two
    /// halves of the stretch on each side of the track (index half * 2 + side, side 1 the +Z one), so the pieces behind
    /// the camera or out of its view are left out and only the nearest take the near look. <paramref name="look"/>
    /// 0 is the near look, 1 the one from afar (square fence posts, trees and bushes in fewer facets, no flowers), 2 the
    /// one for the horizon (fewer facets still).
    /// </summary>
    public static Mesh[] Roadside(float length, int seed, int look = 0)
    {
        float detail = look switch { 0 => 1f, 1 => 0.6f, _ => 0.4f };
        var pieces = new MeshBuilder[RoadsidePieces];
        for (int i = 0; i < pieces.Length; i++) pieces[i] = new MeshBuilder();
        MeshBuilder At(float x, float z) => pieces[(x < length / 2f ? 0 : 2) + (z > 0f ? 1 : 0)];

        var dice = new Random(seed);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f]) AddFence(At, length, side * FenceZ, look > 0);
        for (int i = 0; i < 12; i++)
        {
            var at = V((float)dice.NextDouble() * length, 0, Side(dice) * (7f + (float)dice.NextDouble() * 16f));
            AddTree(At(at.X, at.Z), dice, at, detail);
        }
        for (int i = 0; i < 10; i++)
        {
            var at = V((float)dice.NextDouble() * length, 0, Side(dice) * (5f + (float)dice.NextDouble() * 6f));
            var b = At(at.X, at.Z);
            b.Sphere(RunnerPalette.GrassDark, Place.At(at, V(1.4f, 0.9f, 1.2f)), Facets(10, detail), Facets(6, detail));
            var petal = RunnerPalette.Petals[dice.Next(RunnerPalette.Petals.Length)];
            if (look > 0) continue;
            for (int k = 0; k < 3; k++)
                b.Sphere(petal, Place.At(at + V(-0.4f + k * 0.4f, 0.38f, 0.3f * (k - 1)), V(0.16f, 0.1f, 0.16f)), 6, 4);
        }
        string name = look switch { 0 => "Roadside", 1 => "RoadsideFar", _ => "RoadsideHorizon" };
        return pieces.Select((b, i) => b.Build(name + i)).ToArray();
    }

    public const int RoadsidePieces = 4;

    private static float Side(Random dice) => dice.Next(2) == 0 ? -1f : 1f;

    /// <summary>Facets scaled by <paramref name="detail"/> (1 near, less afar), never fewer than a round shape holds together with.</summary>
    private static int Facets(int near, float detail) => Math.Max(4, (int)MathF.Round(near * detail));

    private static void AddFence(Func<float, float, MeshBuilder> at, float length, float z, bool far)
    {
        int posts = (int)(length / 2f);
        for (int i = 0; i < posts; i++)
        {
            var p = V((i + 0.5f) * length / posts, 0.5f, z);
            if (far) at(p.X, z).Box(Color.White, Place.At(p, V(0.14f, 1.0f, 0.14f)));
            else at(p.X, z).RoundedBox(V(0.14f, 1.0f, 0.14f), 0.04f, Color.White, Place.At(p), 1);
        }
        // The rails in two, one for each half's piece.
        foreach (float y in (ReadOnlySpan<float>)[0.45f, 0.85f])
            foreach (float x in (ReadOnlySpan<float>)[length / 4f, length * 3f / 4f])
                at(x, z).Box(Color.White, Place.At(V(x, y, z), V(length / 2f, 0.1f, 0.07f)));
    }

    private static void AddTree(MeshBuilder b, Random dice, Vector3 at, float detail)
    {
        float size = 0.8f + (float)dice.NextDouble() * 0.7f;
        var crown = RunnerPalette.Crowns[dice.Next(RunnerPalette.Crowns.Length)];
        b.Cylinder(RunnerPalette.Trunk, Place.At(at + V(0, 0.9f * size, 0), V(0.35f * size, 1.8f * size, 0.35f * size)), Facets(8, detail));
        if (dice.Next(2) == 0)
        {
            b.Sphere(crown, Place.At(at + V(0, 2.6f * size, 0), V(2.4f * size, 2.2f * size, 2.4f * size)), Facets(12, detail), Facets(8, detail));
            b.Sphere(crown, Place.At(at + V(0.5f * size, 3.3f * size, 0.2f * size), V(1.5f * size)), Facets(10, detail), Facets(6, detail));
        }
        else
            for (int k = 0; k < 3; k++)
                b.Cone(crown, Place.At(at + V(0, (1.9f + k * 0.9f) * size, 0), V((2.4f - k * 0.6f) * size, 1.5f * size, (2.4f - k * 0.6f) * size)), Facets(10, detail));
    }

    /// <summary>A white line across the track at x 0.</summary>
    public static Mesh StartLine() => new MeshBuilder()
        .Box(RunnerPalette.Line, Place.At(V(0, 0.04f, 0), V(0.45f, 0.02f, HalfWidth * 2f)))
        .Build("StartLine");

    /// <summary>A chequered band across the track at x 0.</summary>
    public static Mesh FinishLine()
    {
        var b = new MeshBuilder();
        const int across = 14;
        float cell = HalfWidth * 2f / across;
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < across; i++)
                b.Box((i + row) % 2 == 0 ? RunnerPalette.CheckDark : RunnerPalette.Line,
                    Place.At(V((row - 1) * cell, 0.04f, -HalfWidth + (i + 0.5f) * cell), V(cell, 0.02f, cell)));
        return b.Build("FinishLine");
    }
}
