/*
 * Models the computer corner as three meshes: desk, screen picture and chair. Desk and Screen
 * share the desk's origin and both work from ScreenCenter and ScreenSize, so the picture fits the
 * monitor when its object is a child of the desk at zero. The screen is a mesh of its own because
 * the play room gives it an unlit material, while the desk uses the toon one. The play room also
 * derives its monitor light and camera stop from ScreenCenter.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The play room's computer corner: a desk, the monitor with its glowing screen, a keyboard and a gaming chair.</summary>
public static class PlayRoomComputerMeshes
{
    /// <summary>
    /// This is the middle of the 0.05 thick top, not its surface. Things resting on the desk start
    /// at DeskHeight + 0.025, which is 0.785.
    /// </summary>
    public const float DeskHeight = 0.76f;
    /// <summary>Where the screen's middle is, relative to the desk's origin, and its size.</summary>
    public static readonly Vector3 ScreenCenter = new(0, 1.2f, -0.06f);
    /// <summary>
    /// The shape is 16 to 9. The camera's distance in PlayRoomModel is a separate constant, so a
    /// new size changes how much of the picture the screen fills.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(0.96f, 0.54f);

    /// <summary>The desk with drawers, the monitor's body and stand, a keyboard, a mouse and a pencil cup.</summary>
    public static Mesh Desk()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(1.7f, 0.05f, 0.72f), 0.02f, Color.White, Place.At(V(0, DeskHeight, 0)), 2);
        // The side panels reach from the floor to DeskHeight and so end hidden inside the top
        // board.
        foreach (float x in (ReadOnlySpan<float>)[-0.78f, 0.78f])
            b.RoundedBox(V(0.06f, DeskHeight, 0.64f), 0.02f, HousePalette.SoftBlue, Place.At(V(x, DeskHeight / 2f, 0)), 1);
        b.RoundedBox(V(0.44f, 0.5f, 0.62f), 0.03f, Palette.Yellow, Place.At(V(0.5f, 0.46f, 0)), 2);
        for (int i = 0; i < 2; i++)
        {
            b.RoundedBox(V(0.38f, 0.18f, 0.02f), 0.02f, HousePalette.DrawerFront, Place.At(V(0.5f, 0.34f + i * 0.23f, 0.31f)), 1);
            b.Capsule(0.015f, 0.14f, Color.White, Place.At(V(0.5f, 0.34f + i * 0.23f, 0.33f), Vector3.One, V(0, 0, 90)), 6, 2);
        }
        var c = ScreenCenter;
        // The bezel's face lies exactly at the screen's middle plane, so the 0.01 thick picture
        // stands 0.005 in front of it. The shift of 0.01 down makes the border 0.05 at the top and
        // 0.07 at the bottom, where the pink light sits.
        b.RoundedBox(V(ScreenSize.X + 0.1f, ScreenSize.Y + 0.12f, 0.06f), 0.04f, HousePalette.Bezel, Place.At(c + V(0, -0.01f, -0.03f)), 3);
        b.RoundedBox(V(ScreenSize.X - 0.1f, ScreenSize.Y - 0.1f, 0.08f), 0.04f, HousePalette.BezelDark, Place.At(c + V(0, 0, -0.09f)), 2);
        b.Cylinder(Palette.Pink, Place.At(c + V(0.42f, -0.31f, 0.005f), V(0.025f, 0.01f, 0.025f), V(90, 0, 0)), 8);
        // The neck starts just inside the desktop and ends at 0.98, above the bezel's lower edge
        // at 0.86, so it joins the monitor from behind.
        b.RoundedBox(V(0.08f, 0.2f, 0.05f), 0.02f, HousePalette.BezelDark, Place.At(V(0, DeskHeight + 0.12f, c.Z - 0.1f)), 2);
        b.RoundedBox(V(0.34f, 0.025f, 0.22f), 0.01f, HousePalette.Bezel, Place.At(V(0, DeskHeight + 0.035f, c.Z - 0.06f)), 1);
        b.RoundedBox(V(0.6f, 0.03f, 0.18f), 0.012f, HousePalette.Bezel, Place.At(V(-0.05f, DeskHeight + 0.04f, 0.17f)), 1);
        // Rows run towards the sitter, so row 2 is the nearest; its keys 3 to 6 are dark and read
        // together as a space bar. Key centres go from -0.275 to 0.175, which centres them on the
        // keyboard at -0.05.
        for (int row = 0; row < 3; row++)
            for (int k = 0; k < 10; k++)
                b.Box(row == 2 && k is > 2 and < 7 ? HousePalette.BezelDark : HousePalette.Key,
                    Place.At(V(-0.3f + k * 0.05f + 0.025f, DeskHeight + 0.058f, 0.12f + row * 0.045f), V(0.038f, 0.012f, 0.034f)));
        b.Sphere(HousePalette.Bezel, Place.At(V(0.36f, DeskHeight + 0.04f, 0.2f), V(0.07f, 0.04f, 0.1f)), 10, 5);
        b.Cylinder(Palette.Green, Place.At(V(-0.66f, DeskHeight + 0.09f, -0.1f), V(0.1f, 0.16f, 0.1f)), 10);
        // One offset sets position and lean: -0.02, 0.02 and 0 give tilts of -6, 6 and 0 degrees.
        foreach (var (dx, color) in (ReadOnlySpan<(float, Color)>)[(-0.02f, Palette.Red), (0.02f, Palette.Yellow), (0f, Palette.Blue)])
            b.Cylinder(color, Place.At(V(-0.66f + dx, DeskHeight + 0.22f, -0.1f + dx), V(0.016f, 0.2f, 0.016f), V(0, 0, dx * 300f)), 5);
        return b.Build("Desk");
    }

    /// <summary>The glowing desktop: a sky gradient in bands, a title bar and five game tiles, facing +Z.</summary>
    public static Mesh Screen()
    {
        var b = new MeshBuilder();
        var c = ScreenCenter;
        var s = ScreenSize;
        ReadOnlySpan<Color> bands = HousePalette.ScreenSky;
        for (int i = 0; i < bands.Length; i++)
        {
            // The half step gives the centre of each band, counted down from the top edge, so the
            // first colour is the highest. The height follows from the number of colours, which
            // can change freely; the extra 0.001 makes bands overlap and hides seams.
            float h = s.Y / bands.Length, y = c.Y + s.Y / 2f - h * (i + 0.5f);
            b.Box(bands[i], Place.At(V(c.X, y, c.Z), V(s.X, h + 0.001f, 0.01f)));
        }
        b.Box(Color.White, Place.At(V(c.X, c.Y + s.Y / 2f - 0.035f, c.Z + 0.006f), V(s.X, 0.07f, 0.004f)));
        ReadOnlySpan<Color> tiles = [Palette.Orange, Palette.Green, Palette.Yellow, Palette.Purple, Palette.Blue];
        // Five tiles at steps of 0.18 from -0.36 end at 0.36, centred on the screen. A sixth would
        // land at 0.54, past the screen's edge at 0.48, so adding one needs a new start and step.
        for (int i = 0; i < tiles.Length; i++)
            b.RoundedBox(V(0.13f, 0.13f, 0.01f), 0.02f, tiles[i], Place.At(V(c.X - 0.36f + i * 0.18f, c.Y + 0.01f, c.Z + 0.008f)), 1);
        return b.Build("MonitorScreen");
    }

    /// <summary>A round-backed gaming chair on five wheels, facing +Z.</summary>
    public static Mesh Chair()
    {
        var b = new MeshBuilder();
        var seat = Palette.Pink;
        b.RoundedBox(V(0.56f, 0.12f, 0.52f), 0.05f, seat, Place.At(V(0, 0.5f, 0)), 2);
        b.RoundedBox(V(0.52f, 0.62f, 0.12f), 0.06f, seat, Place.At(V(0, 0.88f, -0.24f), Vector3.One, V(-8, 0, 0)), 2);
        // The panel repeats the backrest's tilt of -8 degrees to lie flat against it; change both
        // together.
        b.RoundedBox(V(0.3f, 0.26f, 0.02f), 0.04f, Color.White, Place.At(V(0, 0.92f, -0.175f), Vector3.One, V(-8, 0, 0)), 2);
        b.Cylinder(HousePalette.ChairStem, Place.At(V(0, 0.28f, 0), V(0.06f, 0.4f, 0.06f)), 8);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            var foot = V(MathF.Cos(a) * 0.26f, 0.05f, MathF.Sin(a) * 0.26f);
            // The turn about Z lays the capsule along X, then the turn about Y swings it towards
            // its wheel. The angle is negated because a positive turn about Y takes +X towards -Z.
            // For i = 1 the foot is near (0.08, 0.05, 0.247), the leg's centre is half that and
            // 0.04 higher, and the turn is -72 degrees.
            b.Capsule(0.022f, 0.3f, HousePalette.ChairStem, Place.At(foot / 2f + V(0, 0.04f, 0), Vector3.One, V(0, -a * 180f / MathF.PI, 90)), 6, 2);
            // Half the wheel's 0.07 size is used as its height, so it just touches the floor.
            b.Sphere(HousePalette.Charcoal, Place.At(foot with { Y = 0.035f }, V(0.07f)), 8, 4);
        }
        return b.Build("GamingChair");
    }
}
