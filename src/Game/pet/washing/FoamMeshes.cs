using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.Washing;

/// <summary>Soap foam: a little heap of bubbles of a few sizes, about one unit across before its scale.</summary>
public static class FoamMeshes
{
    public static Mesh Blob()
    {
        var b = new MeshBuilder();
        b.Sphere(Color.White, Place.At(Vector3.Zero, new Vector3(0.62f, 0.5f, 0.62f)), 12, 8);
        ReadOnlySpan<(float X, float Y, float Z, float Size)> bubbles =
        [
            (0.3f, 0.08f, 0.05f, 0.42f), (-0.28f, 0.1f, 0.12f, 0.38f), (0.05f, 0.22f, -0.25f, 0.36f),
            (-0.1f, 0.28f, 0.24f, 0.3f), (0.22f, 0.3f, 0.22f, 0.22f), (-0.3f, 0.02f, -0.22f, 0.26f),
        ];
        for (int i = 0; i < bubbles.Length; i++)
        {
            var (x, y, z, size) = bubbles[i];
            var tone = (i % 3) switch { 0 => Color.White, 1 => WashingPalette.SudsBlue, _ => WashingPalette.SudsPink };
            b.Sphere(tone, Place.At(new Vector3(x, y, z), new Vector3(size)), 10, 6);
        }
        return b.Build("FoamBlob");
    }

    /// <summary>The foam's own material: opaque white while soaping, faded out by a rinse.</summary>
    public static Material Material() => new("Toon", Color.White);
}
