using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Boat.Art;

/// <summary>
/// The dog's little motor boat, bow to −Z: a round white hull with a red band, a wooden deck, a windscreen and a wheel
/// for the captain, an outboard motor, a flag and a life ring. Its waterline is y 0.
/// </summary>
public static class BoatArt
{
    public static Mesh Boat()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(2.1f, 0.95f, 3.0f), 0.4f, BoatPalette.Hull, Place.At(V(0, 0.2f, 0.45f)));
        b.Sphere(BoatPalette.Hull, Place.At(V(0, 0.2f, -1.05f), V(2.1f, 0.95f, 2.6f)), 16, 10);
        b.RoundedBox(V(2.16f, 0.2f, 2.9f), 0.1f, BoatPalette.Band, Place.At(V(0, 0.3f, 0.5f)));
        b.Sphere(BoatPalette.Band, Place.At(V(0, 0.3f, -1.05f), V(2.16f, 0.2f, 2.66f)), 16, 6);
        b.Sphere(BoatPalette.HullShade, Place.At(V(0, -0.12f, -0.4f), V(1.9f, 0.5f, 4.4f)), 14, 8);
        // BoatPalette.Deck and rails.
        b.RoundedBox(V(1.8f, 0.1f, 2.7f), 0.05f, BoatPalette.Deck, Place.At(V(0, 0.66f, 0.45f)));
        for (int i = 0; i < 5; i++)
            b.Box(BoatPalette.DeckDark, Place.At(V(-0.72f + i * 0.36f, 0.715f, 0.45f), V(0.03f, 0.01f, 2.6f)));
        b.Sphere(BoatPalette.Deck, Place.At(V(0, 0.66f, -1.0f), V(1.8f, 0.1f, 2.1f)), 14, 4);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.RoundedBox(V(0.12f, 0.14f, 2.9f), 0.05f, BoatPalette.Hull, Place.At(V(side * 0.98f, 0.72f, 0.4f)));
            b.Torus(0.26f, 0.08f, BoatPalette.LifeRing, Place.At(V(side * 1.09f, 0.42f, 0.9f), Vector3.One, V(0, 0, 90)), 14, 6);
            for (int k = 0; k < 4; k++)
            {
                float a = k * MathF.PI / 2f + MathF.PI / 4f;
                b.Box(Color.White, Place.At(V(side * 1.12f, 0.42f + MathF.Sin(a) * 0.26f, 0.9f + MathF.Cos(a) * 0.26f), V(0.04f, 0.1f, 0.1f), V(a * 180f / MathF.PI, 0, 0)));
            }
        }
        // Windscreen, dashboard and wheel ahead of the captain.
        b.RoundedBox(V(1.3f, 0.34f, 0.5f), 0.1f, BoatPalette.Hull, Place.At(V(0, 0.86f, -0.55f)));
        b.RoundedBox(V(1.2f, 0.42f, 0.06f), 0.04f, BoatPalette.Glass, Place.At(V(0, 1.2f, -0.72f), Vector3.One, V(-18, 0, 0)));
        b.Torus(0.16f, 0.035f, BoatPalette.DeckDark, Place.At(V(0, 1.08f, -0.22f), Vector3.One, V(70, 0, 0)), 14, 5);
        b.Cylinder(BoatPalette.DeckDark, Place.At(V(0, 1.02f, -0.32f), V(0.06f, 0.22f, 0.06f), V(70, 0, 0)), 6);
        // Outboard motor and flag at the stern.
        b.RoundedBox(V(0.5f, 0.6f, 0.5f), 0.14f, BoatPalette.Motor, Place.At(V(0, 0.85f, 2.05f)));
        b.RoundedBox(V(0.52f, 0.12f, 0.52f), 0.05f, BoatPalette.Band, Place.At(V(0, 1.05f, 2.05f)));
        b.Cylinder(BoatPalette.Motor, Place.At(V(0, 0.15f, 2.15f), V(0.16f, 0.9f, 0.16f)), 8);
        b.Cylinder(BoatPalette.FlagPole, Place.At(V(-0.68f, 1.3f, 1.7f), V(0.05f, 1.3f, 0.05f)), 6);
        b.Box(BoatPalette.Flag, Place.At(V(-0.68f, 1.78f, 1.98f), V(0.03f, 0.34f, 0.54f)));
        b.Box(Palette.Gold, Place.At(V(-0.68f, 1.78f, 1.98f), V(0.035f, 0.1f, 0.54f)));
        return b.Build("Boat");
    }
}
