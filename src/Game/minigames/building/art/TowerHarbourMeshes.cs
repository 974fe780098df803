using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>
/// The harbour round the tower: the sea, the far quay with its town of coloured houses and towers, the harbour
/// cranes, a lighthouse and boats. Everything stands on the water line at y 0 of its own origin.
/// </summary>
public static class TowerHarbourMeshes
{
    /// <summary>The sea, <paramref name="size"/> across, its surface at y 0, with bands of light waves.</summary>
    public static Mesh Water(float size, int seed)
    {
        var dice = new Random(seed);
        var b = new MeshBuilder().Box(TowerPalette.Sea, Place.At(V(0, -0.5f, 0), V(size, 1f, size)));
        for (int i = 0; i < 70; i++)
        {
            var at = V(((float)dice.NextDouble() - 0.5f) * size * 0.6f, 0.01f, -(float)dice.NextDouble() * size * 0.45f + 20f);
            b.Box(TowerPalette.SeaLight, Place.At(at, V(2f + (float)dice.NextDouble() * 4f, 0.02f, 0.25f)));
        }
        return b.Build("Sea");
    }

    /// <summary>A quay <paramref name="width"/> long with a row of houses and office towers on it.</summary>
    public static Mesh Town(float width, int seed)
    {
        var dice = new Random(seed);
        var b = new MeshBuilder().Box(TowerPalette.Quay, Place.At(V(0, 0.75f, -6f), V(width, 1.5f, 16f)));
        float x = -width / 2f;
        while (x < width / 2f)
        {
            float w = 4f + (float)dice.NextDouble() * 5f;
            bool tower = dice.Next(4) == 0;
            float h = tower ? 22f + (float)dice.NextDouble() * 22f : 5f + (float)dice.NextDouble() * 8f;
            float z = -4f - (float)dice.NextDouble() * 8f;
            var color = TowerPalette.Houses[dice.Next(TowerPalette.Houses.Length)];
            b.Box(color, Place.At(V(x + w / 2f, 1.5f + h / 2f, z), V(w, h, 5f)));
            if (!tower) b.Cone(TowerPalette.Roof, Place.At(V(x + w / 2f, 1.5f + h + 1.2f, z), V(w * 1.15f, 2.4f, 5.6f)), 4, smooth: false);
            int rows = (int)(h / 2.6f);
            for (int r = 0; r < rows; r++)
                b.Box(TowerPalette.Windows, Place.At(V(x + w / 2f, 3f + r * 2.6f, z + 2.52f), V(w * 0.7f, 0.9f, 0.05f)));
            x += w + 0.6f + (float)dice.NextDouble() * 1.5f;
        }
        return b.Build("Town");
    }

    /// <summary>A red harbour crane: four legs, a machine house and a boom leaning out over the water (+Z).</summary>
    public static Mesh HarbourCrane()
    {
        var red = TowerPalette.CraneRed;
        var white = Color.White;
        var b = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-3f, 3f])
            foreach (float z in (ReadOnlySpan<float>)[-2.5f, 2.5f])
                b.Box(red, Place.At(V(x, 8f, z), V(0.6f, 16f, 0.6f)));
        b.Box(red, Place.At(V(0, 16.5f, 0), V(7.4f, 1.2f, 6f)));
        b.RoundedBox(V(5f, 3.5f, 5f), 0.2f, white, Place.At(V(0, 19f, -1f)), 2);
        b.Box(red, Place.At(V(0, 19.5f, 12f), V(1.2f, 1.2f, 26f), V(-8, 0, 0)));
        b.Box(red, Place.At(V(0, 23f, 0), V(0.5f, 8f, 0.5f)));
        return b.Build("HarbourCrane");
    }

    /// <summary>A red and white striped lighthouse on its rock.</summary>
    public static Mesh Lighthouse()
    {
        var b = new MeshBuilder().Sphere(TowerPalette.Rock, Place.At(V(0, 0, 0), V(9f, 4f, 8f)), 12, 6);
        const int bands = 6;
        for (int i = 0; i < bands; i++)
        {
            float y = 1.5f + i * 2.2f;
            float scale = 1f - i * 0.05f;
            b.Cylinder(i % 2 == 0 ? TowerPalette.Red : Color.White, Place.At(V(0, y + 1.1f, 0), V(3.2f * scale, 2.2f, 3.2f * scale)), 14, 0.95f);
        }
        b.Cylinder(TowerPalette.Lamp, Place.At(V(0, 16.3f, 0), V(2f, 1.6f, 2f)), 12);
        b.Cone(TowerPalette.Charcoal, Place.At(V(0, 17.8f, 0), V(2.6f, 1.6f, 2.6f)), 12);
        return b.Build("Lighthouse");
    }

    /// <summary>A little boat with a cabin, its hull in <paramref name="hull"/>.</summary>
    public static Mesh Boat(Color hull)
    {
        var b = new MeshBuilder()
            .RoundedBox(V(6f, 1.4f, 2.4f), 0.5f, hull, Place.At(V(0, 0.3f, 0)), 3)
            .Box(Color.White, Place.At(V(0, 0.95f, 0), V(6.1f, 0.2f, 2.5f)))
            .RoundedBox(V(2.4f, 1.6f, 1.8f), 0.2f, Color.White, Place.At(V(-0.6f, 1.8f, 0)), 2)
            .Box(TowerPalette.Windows, Place.At(V(-0.6f, 2f, 0.91f), V(1.8f, 0.6f, 0.02f)))
            .Cylinder(TowerPalette.Charcoal, Place.At(V(-0.9f, 3f, 0), V(0.4f, 1f, 0.4f)), 8);
        return b.Build("Boat");
    }
}
