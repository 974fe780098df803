using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>
/// The dog's little convertible, nose to −Z: a round red tub with a hood, a windscreen, a seat for the dog, lamps and
/// bumpers; and a chunky wheel whose axle is X. One unit is about a metre; the body's origin is its middle.
/// </summary>
public static class DrivingCarArt
{
    public const float WheelRadius = 0.42f;

    public static Mesh Body()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(1.66f, 0.5f, 3.0f), 0.22f, DrivingPalette.Paint, Place.At(V(0, 0, 0)));
        b.RoundedBox(V(1.5f, 0.26f, 1.05f), 0.12f, DrivingPalette.PaintLight, Place.At(V(0, 0.27f, -0.95f), Vector3.One, V(-6, 0, 0)));
        b.RoundedBox(V(1.5f, 0.24f, 0.7f), 0.11f, DrivingPalette.PaintLight, Place.At(V(0, 0.27f, 1.1f)));
        b.RoundedBox(V(0.34f, 0.05f, 1.02f), 0.02f, Color.White, Place.At(V(0, 0.41f, -0.95f), Vector3.One, V(-6, 0, 0)));
        b.RoundedBox(V(0.34f, 0.05f, 0.68f), 0.02f, Color.White, Place.At(V(0, 0.395f, 1.1f)));
        // Windscreen in a white frame, leaning back towards the dog.
        b.RoundedBox(V(1.42f, 0.5f, 0.08f), 0.04f, DrivingPalette.Chrome, Place.At(V(0, 0.6f, -0.36f), Vector3.One, V(-22, 0, 0)));
        b.RoundedBox(V(1.26f, 0.38f, 0.09f), 0.03f, DrivingPalette.Glass, Place.At(V(0, 0.61f, -0.37f), Vector3.One, V(-22, 0, 0)));
        b.RoundedBox(V(0.28f, 0.06f, 0.1f), 0.02f, Color.White, Place.At(V(-0.3f, 0.7f, -0.41f), Vector3.One, V(-22, 0, 0)));
        // The seat back and the dark cockpit floor the dog sits in.
        b.RoundedBox(V(1.2f, 0.3f, 0.2f), 0.09f, DrivingPalette.Seat, Place.At(V(0, 0.34f, 0.7f), Vector3.One, V(10, 0, 0)));
        b.RoundedBox(V(1.3f, 0.04f, 1.0f), 0.02f, DrivingPalette.Floorboard, Place.At(V(0, 0.255f, 0.2f)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(DrivingPalette.Lamp, Place.At(V(side * 0.52f, 0.12f, -1.48f), V(0.3f, 0.26f, 0.12f)), 10, 6);
            b.Sphere(DrivingPalette.Chrome, Place.At(V(side * 0.52f, 0.12f, -1.45f), V(0.36f, 0.32f, 0.1f)), 10, 6);
            b.RoundedBox(V(0.26f, 0.14f, 0.06f), 0.04f, DrivingPalette.TailLamp, Place.At(V(side * 0.56f, 0.1f, 1.5f)));
            b.Sphere(DrivingPalette.Chrome, Place.At(V(side * 0.86f, 0.34f, -0.3f), V(0.08f, 0.14f, 0.2f)), 8, 5);
        }
        b.RoundedBox(V(1.74f, 0.18f, 0.2f), 0.08f, DrivingPalette.Chrome, Place.At(V(0, -0.17f, -1.5f)));
        b.RoundedBox(V(1.74f, 0.18f, 0.2f), 0.08f, DrivingPalette.Chrome, Place.At(V(0, -0.17f, 1.5f)));
        b.RoundedBox(V(0.6f, 0.18f, 0.05f), 0.03f, DrivingPalette.Grille, Place.At(V(0, 0.02f, -1.51f)));
        b.RoundedBox(V(0.46f, 0.16f, 0.03f), 0.02f, DrivingPalette.Headlamp, Place.At(V(0, 0.04f, 1.53f)));
        // Dark arches over the wheels.
        foreach (float x in (ReadOnlySpan<float>)[-0.78f, 0.78f])
            foreach (float z in (ReadOnlySpan<float>)[-1.02f, 1.02f])
                b.Cylinder(DrivingPalette.PaintDark, Place.At(V(x, -0.08f, z), V(1.02f, 0.16f, 1.02f), V(0, 0, 90)), 14);
        return b.Build("CarBody");
    }

    /// <summary>A wheel whose hub faces outwards: <paramref name="side"/> −1 for the car's left (−X), 1 for its right.</summary>
    public static Mesh Wheel(float side)
    {
        var b = new MeshBuilder();
        var axle = V(0, 0, 90);
        float d = WheelRadius * 2f;
        b.Cylinder(DrivingPalette.Rubber, Place.At(Vector3.Zero, V(d, 0.32f, d), axle), 16, 1f, smooth: false);
        b.Torus(WheelRadius - 0.06f, 0.075f, DrivingPalette.Tyre, Place.At(V(0.16f, 0, 0), Vector3.One, axle), 16, 6);
        b.Cylinder(DrivingPalette.Chrome, Place.At(V(0.02f, 0, 0), V(0.46f, 0.34f, 0.46f), axle), 14, 1f, smooth: false);
        b.Cylinder(Palette.Gold, Place.At(V(0.05f, 0, 0), V(0.18f, 0.34f, 0.18f), axle), 10, 1f, smooth: false);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            var at = V(0.18f, MathF.Sin(a) * 0.15f, MathF.Cos(a) * 0.15f);
            b.Box(DrivingPalette.Hubcap, Place.At(at, V(0.02f, 0.06f, 0.06f)));
        }
        return new MeshBuilder().Append(b, Matrix4x4.CreateScale(side, 1f, 1f)).Build(side < 0 ? "CarWheelLeft" : "CarWheelRight");
    }
}
