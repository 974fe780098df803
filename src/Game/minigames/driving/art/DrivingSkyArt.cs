/*
 * Builds two static backdrop meshes, each gathered in a MeshBuilder from simple shapes whose
 * nearness to the viewer is set by a larger z. Both methods seed their own Random with a constant,
 * so every build gives the same picture. The order of the draws matters: one draw added or removed
 * moves everything placed after it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>
/// The far view of the driving course, built facing +Z to stand ahead of the camera: a sky fading to a pale horizon,
/// the sun, soft clouds and two rows of blue-green mountains.
/// </summary>
public static class DrivingSkyArt
{
    public static Mesh Sky()
    {
        Color top = DrivingPalette.SkyTop, horizon = DrivingPalette.Horizon;
        var b = new MeshBuilder();
        const int bands = 10;
        for (int i = 0; i < bands; i++)
        {
            // The power below 1 hurries the fade off the horizon: band 1 gets about 0.17 instead
            // of 0.11, while the ends stay at 0 and 1.
            float t = MathF.Pow((float)i / (bands - 1), 0.8f);
            // Bands are 18.2 tall but 18 apart, so the overlap leaves no slit between them.
            b.Box(Color.Lerp(horizon, top, t), Place.At(V(0, -30f + i * 18f, 0), V(700f, 18.2f, 1f)));
        }
        b.Cylinder(DrivingPalette.SunHalo, Place.At(V(70f, 78f, 3f), V(34f, 1f, 34f), V(90, 0, 0)), 32);
        b.Cylinder(DrivingPalette.Sparkle, Place.At(V(70f, 78f, 4f), V(25f, 1f, 25f), V(90, 0, 0)), 32);
        var dice = new Random(5);
        for (int i = 0; i < 7; i++)
        {
            // Each cloud has its own depth, from 8 to 14, in front of the sun's discs.
            var at = V(-260f + i * 85f + (float)dice.NextDouble() * 30f, 60f + (float)dice.NextDouble() * 45f, 8f + i);
            Cloud(b, at, 14f + (float)dice.NextDouble() * 8f, dice);
        }
        return b.Build("DrivingSky");
    }

    public static Mesh Mountains()
    {
        var b = new MeshBuilder();
        var far = DrivingPalette.FarMountain;
        var near = DrivingPalette.NearMountain;
        var snow = DrivingPalette.Snow;
        var dice = new Random(12);
        for (int i = 0; i < 14; i++)
        {
            float x = -330f + i * 50f + (float)dice.NextDouble() * 20f;
            float h = 45f + (float)dice.NextDouble() * 40f;
            float w = 70f + (float)dice.NextDouble() * 40f;
            b.Cone(far, Place.At(V(x, h / 2f - 8f, 0), V(w, h, 30f)), 7, smooth: false);
            // The cap's top meets the peak: with h = 60 both reach 52, and the cap starts at 37.6.
            b.Cone(snow, Place.At(V(x, h - 8f - h * 0.12f, 0.6f), V(w * 0.25f, h * 0.24f, 9f)), 7, smooth: false);
        }
        for (int i = 0; i < 12; i++)
        {
            float x = -300f + i * 55f + (float)dice.NextDouble() * 25f;
            b.Sphere(near, Place.At(V(x, -6f, 25f), V(90f + (float)dice.NextDouble() * 30f, 40f + (float)dice.NextDouble() * 22f, 20f)), 12, 7, smooth: false);
        }
        return b.Build("DrivingMountains");
    }

    /// <summary>
    /// Takes four draws from the caller's dice, so its puff count also affects later clouds.
    /// </summary>
    private static void Cloud(MeshBuilder b, Vector3 at, float size, Random dice)
    {
        var white = Color.White;
        var shade = DrivingPalette.CloudShade;
        b.Sphere(shade, Place.At(at + V(0, -size * 0.12f, -0.5f), V(size * 3f, size * 0.6f, 1f)), 14, 6);
        for (int i = 0; i < 4; i++)
        {
            float s = size * (0.9f + (float)dice.NextDouble() * 0.5f);
            b.Sphere(white, Place.At(at + V(-size + i * size * 0.7f, (i % 2) * size * 0.25f, 0), V(s, s * 0.8f, 1f)), 14, 8);
        }
    }
}
