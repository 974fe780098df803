using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Boat.Art;

/// <summary>
/// The sea: low-poly wave tiles that repeat seamlessly along Z (so they can slide past forever), the calm open sea
/// out to the horizon, and the sky with its sun, clouds and far islands, built facing +Z.
/// </summary>
public static class BoatSeaArt
{
    public const float TileLength = 20f;
    public const float TileWidth = 64f;
    private const float Cell = 2f;

    /// <summary>The swell at a point of a tile; it repeats every tile length along Z.</summary>
    public static float Swell(float x, float z)
    {
        float k = MathF.Tau / TileLength;
        return 0.16f * MathF.Sin(2f * k * z + x * 0.55f) + 0.1f * MathF.Sin(x * 1.3f - 3f * k * z + 1.7f)
            + 0.05f * MathF.Sin(5f * k * z + x * 2.1f);
    }

    public static Mesh Tile()
    {
        var b = new MeshBuilder();
        int cols = (int)(TileWidth / Cell), rows = (int)(TileLength / Cell);
        for (int i = 0; i < cols; i++)
            for (int j = 0; j < rows; j++)
            {
                float x0 = -TileWidth / 2f + i * Cell, z0 = -TileLength / 2f + j * Cell;
                // Alternate the diagonal so the facets do not line up in stripes.
                bool flip = (i + j) % 2 == 0;
                Vector3 a = P(x0, z0), c = P(x0 + Cell, z0 + Cell), d = P(x0, z0 + Cell), e = P(x0 + Cell, z0);
                if (flip) { Facet(b, a, d, c); Facet(b, a, c, e); }
                else { Facet(b, a, d, e); Facet(b, e, d, c); }
            }
        return b.Build("SeaTile");
    }

    /// <summary>Flat water from the end of the tiles to the horizon and to both sides.</summary>
    public static Mesh OpenSea()
    {
        var b = new MeshBuilder();
        b.Box(BoatPalette.Mid, Place.At(V(0, -0.25f, -180f), V(900f, 0.2f, 300f)));
        b.Box(Color.Lerp(BoatPalette.Mid, BoatPalette.Horizon, 0.45f), Place.At(V(0, -0.2f, -320f), V(900f, 0.2f, 60f)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(BoatPalette.Mid, Place.At(V(side * 230f, -0.25f, -30f), V(400f, 0.2f, 120f)));
        return b.Build("OpenSea");
    }

    public static Mesh Sky()
    {
        Color top = BoatPalette.SkyTop;
        var b = new MeshBuilder();
        const int bands = 9;
        for (int i = 0; i < bands; i++)
        {
            float t = MathF.Pow((float)i / (bands - 1), 0.75f);
            b.Box(Color.Lerp(BoatPalette.Horizon, top, t), Place.At(V(0, -4f + i * 16f, 0), V(900f, 16.2f, 1f)));
        }
        b.Cylinder(BoatPalette.SunHalo, Place.At(V(-90f, 60f, 3f), V(30f, 1f, 30f), V(90, 0, 0)), 32);
        b.Cylinder(BoatPalette.Sun, Place.At(V(-90f, 60f, 4f), V(22f, 1f, 22f), V(90, 0, 0)), 32);
        var dice = new Random(9);
        for (int i = 0; i < 8; i++)
        {
            var at = V(-330f + i * 90f + (float)dice.NextDouble() * 30f, 45f + (float)dice.NextDouble() * 50f, 8f + i);
            Cloud(b, at, 12f + (float)dice.NextDouble() * 8f, dice);
        }
        Color far = BoatPalette.FarIsle, farShade = BoatPalette.FarIsleShade;
        foreach (var (x, w, h) in (ReadOnlySpan<(float, float, float)>)[(-220f, 120f, 26f), (-120f, 70f, 14f), (150f, 160f, 34f), (280f, 90f, 18f)])
        {
            b.Sphere(farShade, Place.At(V(x + w * 0.3f, 0, 14f), V(w * 1.2f, h * 2.4f, 10f)), 16, 8, smooth: false);
            b.Sphere(far, Place.At(V(x, 0, 18f), V(w, h * 2f, 10f)), 16, 8, smooth: false);
        }
        return b.Build("SeaSky");
    }

    private static Vector3 P(float x, float z) => new(x, Swell(x, z), z);

    private static void Facet(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        float height = (a.Y + c.Y + d.Y) / 3f;
        var color = height > 0.12f ? BoatPalette.Crest : height > -0.05f ? BoatPalette.Mid : BoatPalette.Deep;
        b.AddPart([a, c, d], [0, 1, 2], color, false, Matrix4x4.Identity);
    }

    private static void Cloud(MeshBuilder b, Vector3 at, float size, Random dice)
    {
        b.Sphere(BoatPalette.CloudShade, Place.At(at + V(0, -size * 0.12f, -0.5f), V(size * 3f, size * 0.6f, 1f)), 14, 6);
        for (int i = 0; i < 4; i++)
        {
            float s = size * (0.9f + (float)dice.NextDouble() * 0.5f);
            b.Sphere(Color.White, Place.At(at + V(-size + i * size * 0.7f, (i % 2) * size * 0.25f, 0), V(s, s * 0.8f, 1f)), 14, 8);
        }
    }
}
