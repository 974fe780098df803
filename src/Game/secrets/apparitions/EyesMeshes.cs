using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;
using P = PawHouse.Game.Secrets.Apparitions.ApparitionsPalette;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>A pair of eyes in the dark, facing +Z: slanted glowing almonds with slit pupils, and the shadow they look out of.</summary>
public static class EyesMeshes
{
    public static Mesh Eyes()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(P.EyeRim, Place.At(V(0.1f * side, 0, 0), V(0.135f, 0.075f, 0.02f), V(0, 0, -14 * side)), 14, 6);
            b.Sphere(P.EyeGlow, Place.At(V(0.1f * side, 0, 0.006f), V(0.115f, 0.058f, 0.02f), V(0, 0, -14 * side)), 14, 6);
            b.Sphere(P.Slit, Place.At(V(0.1f * side, 0, 0.014f), V(0.018f, 0.052f, 0.012f)), 8, 6);
        }
        return b.Build("ScaryEyesPair");
    }

    /// <summary>A dark patch with a fainter rim around it, so the eyes look out of a shadow rather than a hole; tinted by its material.</summary>
    public static Mesh Shadow() => new MeshBuilder()
        .Sphere(Color.White.WithAlpha(0.4f), Place.At(V(0, 0, -0.04f), V(0.66f, 0.32f, 0.01f)), 18, 6)
        .Sphere(Color.White, Place.At(V(0, 0, -0.03f), V(0.44f, 0.19f, 0.01f)), 16, 6)
        .Build("ScaryEyesShadow");
}
