/*
 * Builds the poster in layers along +Z from a back at z = 0, so each part's depth decides what
 * covers what: frame, night panel, then the stars and the rocket. A change to one layer's depth or
 * thickness has to be checked against the layers next to it.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>A framed poster of a little rocket among stars for the play room's wall, facing +Z.</summary>
public static class PlayRoomWallMeshes
{
    public static Mesh RocketPoster()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(0.56f, 0.74f, 0.04f), 0.02f, Palette.Yellow, Place.At(V(0, 0, 0.02f)), 1);
        b.Box(HousePalette.PosterNight, Place.At(V(0, 0, 0.042f), V(0.48f, 0.66f, 0.01f)));
        var white = Color.White;
        b.Capsule(0.07f, 0.32f, white, Place.At(V(0, 0.02f, 0.06f)), 12, 3);
        b.Cone(Palette.Pink, Place.At(V(0, 0.21f, 0.06f), V(0.13f, 0.12f, 0.13f)), 12);
        // At z = 0.13 the disc sits on the front of the body, whose centre is at 0.06 and radius
        // 0.07.
        b.Cylinder(Palette.Aqua, Place.At(V(0, 0.06f, 0.13f), V(0.07f, 0.01f, 0.07f), V(90, 0, 0)), 12);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(Palette.Pink, Place.At(V(side * 0.08f, -0.1f, 0.06f), V(0.06f, 0.12f, 0.02f), V(0, 0, side * 25f)));
        b.Cone(HousePalette.RocketFlame, Place.At(V(0, -0.2f, 0.06f), V(0.08f, 0.12f, 0.02f), V(180, 0, 0)), 8);
        ReadOnlySpan<(float X, float Y, float R)> stars = [(-0.16f, 0.24f, 0.035f), (0.15f, 0.18f, 0.025f), (-0.14f, -0.18f, 0.025f), (0.16f, -0.22f, 0.035f)];
        foreach (var (x, y, r) in stars) BedroomNightMeshes.Star(b, V(x, y, 0.05f), r, HousePalette.StarYellow);
        return b.Build("RocketPoster");
    }
}
