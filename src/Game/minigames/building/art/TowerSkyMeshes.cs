using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>The sky over the harbour and what floats in it: a warm afternoon gradient with a sun, and balloons.</summary>
public static class TowerSkyMeshes
{
    /// <summary>A wall of sky facing +Z: pale gold low down to clear blue high up, and a sun.</summary>
    public static Mesh Sky(float width, float height)
    {
        Color low = TowerPalette.SkyLow, mid = TowerPalette.SkyMid, high = TowerPalette.SkyHigh;
        var b = new MeshBuilder();
        const int bands = 12;
        float band = height / bands;
        for (int i = 0; i < bands; i++)
        {
            float t = (float)i / (bands - 1);
            var c = t < 0.35f ? Color.Lerp(low, mid, t / 0.35f) : Color.Lerp(mid, high, (t - 0.35f) / 0.65f);
            b.Box(c, Place.At(V(0, (i + 0.5f) * band - height / 2f, 0), V(width, band * 1.02f, 0.1f)));
        }
        b.Cylinder(TowerPalette.SunHalo, Place.At(V(-width * 0.25f, height * 0.05f, 0.2f), V(22f, 0.1f, 22f), V(90, 0, 0)), 28);
        b.Cylinder(TowerPalette.Sun, Place.At(V(-width * 0.25f, height * 0.05f, 0.3f), V(16f, 0.1f, 16f), V(90, 0, 0)), 28);
        return b.Build("HarbourSky");
    }

    /// <summary>A striped hot-air balloon with its basket.</summary>
    public static Mesh Balloon(Color a, Color c)
    {
        var b = new MeshBuilder();
        const int gores = 8;
        for (int i = 0; i < gores; i++)
        {
            float turn = i * 360f / gores;
            b.Sphere(i % 2 == 0 ? a : c, Place.At(V(0, 4f, 0), V(6f, 6.6f, 6f), V(0, turn, 0)), 4, 10);
        }
        b.Cone(a, Place.At(V(0, 0.9f, 0), V(3.2f, 2.2f, 3.2f), V(180, 0, 0)), 12);
        b.RoundedBox(V(1.2f, 0.9f, 1.2f), 0.15f, Palette.Wood, Place.At(V(0, -1.2f, 0)), 2);
        return b.Build("Balloon");
    }
}
