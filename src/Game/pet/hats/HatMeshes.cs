using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;
using P = PawHouse.Game.Pet.Hats.HatsPalette;

namespace PawHouse.Game.Pet.Hats;

/// <summary>
/// The wardrobe's hats as low-poly meshes, each standing on its pivot at the middle of its underside, +Y up and the
/// front towards +Z, sized for the dog's head (about 0.5 across).
/// </summary>
public static class HatMeshes
{
    /// <summary>A striped cone with a pompom.</summary>
    public static Mesh PartyHat()
    {
        var b = new MeshBuilder();
        const float Height = 0.32f, Radius = 0.12f;
        Color[] stripes = [P.PartyPink, P.PartyYellow, P.PartyBlue, P.PartyYellow, P.PartyPink];
        for (int i = 0; i < stripes.Length; i++)
        {
            float y0 = Height * i / stripes.Length, y1 = Height * (i + 1) / stripes.Length;
            float r0 = Radius * (1 - y0 / Height), r1 = Radius * (1 - y1 / Height);
            b.Cylinder(stripes[i], Place.At(V(0, (y0 + y1) / 2, 0), V(2 * r0, y1 - y0, 2 * r0)), 14, r1 / r0);
        }
        b.Sphere(P.CapWhite, Place.At(V(0, Height, 0), V(0.08f, 0.08f, 0.08f)), 10, 6);
        return b.Build("PartyHat");
    }

    /// <summary>A round crown with a button on top and a peak over the eyes.</summary>
    public static Mesh Cap() => new MeshBuilder()
        .Sphere(P.CapBlue, Place.At(V(0, 0.02f, 0), V(0.44f, 0.26f, 0.44f)), 16, 8)
        .Cylinder(P.CapBlue, Place.At(V(0, 0.0f, 0.22f), V(0.32f, 0.024f, 0.26f), V(-16, 0, 0)), 16)
        .Cylinder(P.CapWhite, Place.At(V(0, 0.085f, 0.19f), V(0.12f, 0.07f, 0.012f)), 12)
        .Sphere(P.CapWhite, Place.At(V(0, 0.15f, 0), V(0.04f, 0.03f, 0.04f)), 8, 4)
        .Build("Cap");

    /// <summary>A knitted dome with a ribbed cuff and a pompom.</summary>
    public static Mesh Beanie() => new MeshBuilder()
        .Sphere(P.WoolRed, Place.At(V(0, 0.03f, 0), V(0.44f, 0.34f, 0.44f)), 16, 8)
        .Torus(0.205f, 0.04f, P.WoolCream, Place.At(V(0, 0.0f, 0)), 20, 8)
        .Sphere(P.WoolCream, Place.At(V(0, 0.21f, 0), V(0.12f, 0.12f, 0.12f)), 10, 6)
        .Build("Beanie");

    /// <summary>A tall black crown with a red band on a round brim.</summary>
    public static Mesh TopHat() => new MeshBuilder()
        .Cylinder(P.TopBlack, Place.At(V(0, 0.012f, 0), V(0.44f, 0.024f, 0.44f)), 20)
        .Cylinder(P.TopBlack, Place.At(V(0, 0.13f, 0), V(0.25f, 0.22f, 0.25f)), 18, 1.06f)
        .Cylinder(P.TopBand, Place.At(V(0, 0.05f, 0), V(0.258f, 0.05f, 0.258f)), 18)
        .Build("TopHat");

    /// <summary>A wide brim that curls up at its edge, a dented crown and a dark band.</summary>
    public static Mesh CowboyHat()
    {
        var b = new MeshBuilder();
        // The brim as one closed outline turned round: out along its underside, back along its top.
        Vector2[] brim = [new(0f, -0.005f), new(0.24f, -0.01f), new(0.3f, 0.02f), new(0.33f, 0.07f), new(0.315f, 0.075f),
            new(0.285f, 0.035f), new(0.23f, 0.012f), new(0f, 0.012f)];
        b.Lathe(brim, 24, P.Leather, true, Place.At(Vector3.Zero, V(1f, 1f, 0.86f)));
        b.Cylinder(P.Leather, Place.At(V(0, 0.1f, 0), V(0.26f, 0.18f, 0.3f)), 18, 0.86f);
        b.Sphere(P.Leather, Place.At(V(0, 0.19f, 0), V(0.224f, 0.09f, 0.258f)), 16, 6);
        b.Sphere(P.LeatherDark, Place.At(V(0, 0.225f, 0.0f), V(0.06f, 0.03f, 0.17f)), 10, 4);
        b.Cylinder(P.LeatherDark, Place.At(V(0, 0.045f, 0), V(0.272f, 0.04f, 0.302f)), 18);
        return b.Build("CowboyHat");
    }

    /// <summary>A gold band with five points and gems, round a red velvet cap.</summary>
    public static Mesh Crown()
    {
        var b = new MeshBuilder();
        b.Sphere(P.Velvet, Place.At(V(0, 0.05f, 0), V(0.26f, 0.16f, 0.26f)), 14, 8);
        b.Cylinder(P.Gold, Place.At(V(0, 0.045f, 0), V(0.3f, 0.09f, 0.3f)), 20);
        const int Points = 5;
        for (int i = 0; i < Points; i++)
        {
            float a = MathF.Tau * i / Points;
            var rim = V(MathF.Sin(a) * 0.14f, 0, MathF.Cos(a) * 0.14f);
            b.Cone(P.GoldDark, Place.At(rim + V(0, 0.13f, 0), V(0.07f, 0.09f, 0.07f)), 8);
            b.Sphere(P.Gold, Place.At(rim + V(0, 0.18f, 0), V(0.03f, 0.03f, 0.03f)), 6, 4);
            b.Sphere(i % 2 == 0 ? P.Ruby : P.Sapphire, Place.At(rim * 1.08f + V(0, 0.045f, 0), V(0.035f, 0.035f, 0.02f), V(0, a * 180f / MathF.PI, 0)), 8, 4);
        }
        return b.Build("Crown");
    }
}
