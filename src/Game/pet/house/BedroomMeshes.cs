/*
 * Assembles each piece of bedroom furniture from coloured primitives in a single MeshBuilder and
 * returns it as one mesh. Sizes are in metres, y = 0 is the floor and +Z faces the room.
 * Neighbouring parts overlap slightly or stand a little proud of each other, which hides seams and
 * keeps faces off a common plane, so moving one part usually means checking those it touches.
 * Nightstand and LampShade share one coordinate space, since Bedroom places the shade at the
 * stand's origin.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The bedroom's furniture: a wooden bed with a teddy, a nightstand with its lamp, a dresser and the dog's basket.</summary>
public static class BedroomMeshes
{
    /// <summary>A bed two metres long along X, the headboard at −X, around the middle of its foot print.</summary>
    public static Mesh Bed()
    {
        var b = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-0.92f, 0.92f])
            foreach (float z in (ReadOnlySpan<float>)[-0.62f, 0.62f])
                b.Cylinder(Palette.WoodDark, Place.At(V(x, 0.1f, z), V(0.1f, 0.2f, 0.1f)), 8);
        b.RoundedBox(V(2.0f, 0.26f, 1.4f), 0.06f, HousePalette.PaleWood, Place.At(V(0, 0.32f, 0)), 2);
        b.RoundedBox(V(1.9f, 0.24f, 1.32f), 0.1f, HousePalette.Linen, Place.At(V(0, 0.55f, 0)), 3);
        // The blanket is 1.42 deep over a 1.32 mattress, so it hangs 5 cm over each long side.
        b.RoundedBox(V(1.42f, 0.12f, 1.42f), 0.06f, HousePalette.Blanket, Place.At(V(0.27f, 0.66f, 0)), 3);
        // The hanging side is made only at +Z, because the other long side stands against the back
        // wall.
        b.RoundedBox(V(1.38f, 0.34f, 0.06f), 0.03f, HousePalette.Blanket, Place.At(V(0.27f, 0.5f, 0.7f)), 2);
        // The band spans x -0.53 to -0.31 and so covers the blanket's edge at -0.44.
        b.RoundedBox(V(0.22f, 0.14f, 1.44f), 0.06f, HousePalette.BlanketBand, Place.At(V(-0.42f, 0.69f, 0)), 2);
        for (int i = 0; i < 3; i++)
            b.RoundedBox(V(0.1f, 0.3f, 0.02f), 0.01f, HousePalette.StarYellow, Place.At(V(0.05f + i * 0.35f, 0.5f, 0.735f)), 1);
        b.RoundedBox(V(0.42f, 0.16f, 0.72f), 0.08f, HousePalette.Pillow, Place.At(V(-0.7f, 0.74f, 0), Vector3.One, V(0, 0, -14)), 3);
        b.RoundedBox(V(0.1f, 1.0f, 1.46f), 0.05f, HousePalette.PaleWood, Place.At(V(-1.0f, 0.7f, 0)), 2);
        // The scale applies before the turn: the 0.1 height becomes the thickness along X and the
        // 0.5 width stands upright. Half of that oval is sunk in the board, so the arch rises 0.25
        // above y = 1.2.
        b.Cylinder(HousePalette.PaleWood, Place.At(V(-1.0f, 1.2f, 0), V(0.5f, 0.1f, 1.46f), V(0, 0, 90)), 16);
        b.RoundedBox(V(0.1f, 0.72f, 1.46f), 0.05f, HousePalette.PaleWood, Place.At(V(1.0f, 0.48f, 0)), 2);
        Teddy(b, V(-0.55f, 0.82f, 0.35f));
        return b.Build("Bed");
    }

    /// <summary>
    /// The point given is the middle of the body, not its seat: the body reaches 0.11 below it, so
    /// 0.82 on the bed puts the underside at 0.71.
    /// </summary>
    private static void Teddy(MeshBuilder b, Vector3 at)
    {
        var fur = HousePalette.Caramel;
        var snout = HousePalette.TeddySnout;
        b.Sphere(fur, Place.At(at, V(0.2f, 0.22f, 0.18f)), 10, 6);
        b.Sphere(fur, Place.At(at + V(0, 0.18f, 0.02f), V(0.17f)), 10, 6);
        b.Sphere(snout, Place.At(at + V(0, 0.16f, 0.09f), V(0.07f, 0.05f, 0.05f)), 8, 4);
        b.Sphere(Palette.Nose, Place.At(at + V(0, 0.175f, 0.115f), V(0.025f)), 6, 4);
        // Each pass adds an ear, an eye and a leg on one side, mirrored by the sign of s.
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(fur, Place.At(at + V(s * 0.07f, 0.26f, 0), V(0.06f)), 8, 4);
            b.Sphere(Palette.Nose, Place.At(at + V(s * 0.035f, 0.21f, 0.075f), V(0.02f)), 6, 3);
            b.Sphere(fur, Place.At(at + V(s * 0.1f, -0.06f, 0.07f), V(0.08f)), 8, 4);
        }
        b.Sphere(Palette.Collar, Place.At(at + V(0, 0.09f, 0.07f), V(0.1f, 0.04f, 0.04f)), 8, 4);
    }

    /// <summary>The nightstand with a drawer, and the lamp's foot and stem; the shade is a mesh of its own that glows.</summary>
    public static Mesh Nightstand()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(0.52f, 0.56f, 0.44f), 0.04f, HousePalette.PaleWood, Place.At(V(0, 0.3f, 0)), 2);
        b.RoundedBox(V(0.44f, 0.18f, 0.02f), 0.02f, HousePalette.Lilac, Place.At(V(0, 0.4f, 0.22f)), 1);
        b.Sphere(Palette.Gold, Place.At(V(0, 0.4f, 0.24f), V(0.05f)), 8, 4);
        b.Cylinder(HousePalette.LampFoot, Place.At(V(0, 0.62f, 0), V(0.2f, 0.1f, 0.2f)), 14, 0.7f);
        // The stem runs from 0.65 to 0.95, starting inside the foot and ending inside the shade,
        // whose lower edge is at 0.88.
        b.Cylinder(HousePalette.Trim, Place.At(V(0, 0.8f, 0), V(0.03f, 0.3f, 0.03f)), 6);
        b.RoundedBox(V(0.13f, 0.04f, 0.09f), 0.015f, HousePalette.SoftBlue, Place.At(V(0.15f, 0.6f, 0.06f), Vector3.One, V(0, 20, 0)), 1);
        return b.Build("Nightstand");
    }

    /// <summary>
    /// The height of 1.02 is measured from the floor under the nightstand, so the shade fits the
    /// stem only when its object sits at the stand's origin.
    /// </summary>
    public static Mesh LampShade() => new MeshBuilder()
        .Cylinder(HousePalette.LampGlow, Place.At(V(0, 1.02f, 0), V(0.38f, 0.28f, 0.38f)), 18, 0.62f)
        .Build("LampShade");

    /// <summary>A chest of three drawers with a star night light and a small photo on top.</summary>
    public static Mesh Dresser()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(1.3f, 0.86f, 0.5f), 0.05f, HousePalette.PaleWood, Place.At(V(0, 0.47f, 0)), 2);
        for (int i = 0; i < 3; i++)
        {
            // Fronts 0.22 high at a step of 0.26 leave gaps of 4 cm; their middles are at 0.2,
            // 0.46 and 0.72, and the middle one takes the lighter colour.
            b.RoundedBox(V(1.16f, 0.22f, 0.02f), 0.02f, i % 2 == 0 ? HousePalette.Lilac : HousePalette.DrawerLight, Place.At(V(0, 0.2f + i * 0.26f, 0.25f)), 1);
            foreach (float x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                b.Sphere(Palette.Gold, Place.At(V(x, 0.2f + i * 0.26f, 0.27f), V(0.05f)), 8, 4);
        }
        // Frame, sky and dog share the same tilt and turn, so they stay parallel while each lies
        // slightly further forward.
        b.Box(Palette.WoodDark, Place.At(V(0.35f, 1.05f, -0.05f), V(0.28f, 0.34f, 0.03f), V(-8, -10, 0)));
        b.Box(HousePalette.Sky, Place.At(V(0.35f, 1.06f, -0.03f), V(0.22f, 0.27f, 0.01f), V(-8, -10, 0)));
        b.Sphere(Palette.Fur, Place.At(V(0.35f, 1.03f, -0.02f), V(0.12f, 0.1f, 0.01f), V(-8, -10, 0)), 8, 4);
        return b.Build("Dresser");
    }

    /// <summary>The dog's own round basket with a cushion and a bone toy.</summary>
    public static Mesh DogBasket()
    {
        var b = new MeshBuilder();
        b.Cylinder(Palette.Wood, Place.At(V(0, 0.06f, 0), V(1.0f, 0.12f, 0.8f)), 24);
        // The ring is squeezed to 0.8 along Z to follow the oval base of 1.0 by 0.8.
        b.Torus(0.43f, 0.09f, HousePalette.Caramel, Place.At(V(0, 0.16f, 0), V(1f, 1f, 0.8f)), 24, 8);
        b.Cylinder(HousePalette.BasketCushion, Place.At(V(0, 0.15f, 0), V(0.82f, 0.08f, 0.64f)), 24);
        b.Capsule(0.03f, 0.22f, Color.White, Place.At(V(0.1f, 0.21f, 0.05f), Vector3.One, V(0, 30, 90)), 8, 2);
        // The knobs sit on the ends of the bone: half its 0.22 length is 0.11, and turned by 30
        // degrees that gives about 0.095 along X and -0.055 along Z. Change the turn or the length
        // and these offsets must follow.
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            b.Sphere(Color.White, Place.At(V(0.1f + s * 0.095f, 0.21f, 0.05f - s * 0.055f), V(0.06f)), 8, 4);
        return b.Build("DogBasket");
    }
}
