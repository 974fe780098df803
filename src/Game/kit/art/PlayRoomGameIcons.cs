/*
 * Paints one picture for each of five mini games and returns it by scene index through Of, which
 * reads a Lazy so that later calls get the same picture. Each paint method layers outlined shapes
 * and plain fills on its own IconPainter, in 0 to 1 coordinates with Y pointing down, and the
 * order of the calls decides what covers what. The shapes come from Sdf, where a negative distance
 * means inside.
 */
using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Kit.Art;

/// <summary>The pictures on the monitor's game tiles: a race flag, a bird, a car, a tower of blocks and a sailing boat.</summary>
public static class PlayRoomGameIcons
{
    private const int Size = 128;
    private const float Edge = 0.035f;

    /// <summary>
    /// The order is the contract: entry 0 answers sceneId 1 and entry 4 answers sceneId 5.
    /// Reordering gives games the wrong picture, and an index outside 1 to 5 throws.
    /// </summary>
    private static readonly Lazy<Picture>[] Lazies =
        [
            IconPainter.Aside("GameRace", Size, PaintFlag), IconPainter.Aside("GameFlight", Size, PaintBird),
            IconPainter.Aside("GameDriving", Size, PaintCar), IconPainter.Aside("GameTower", Size, PaintTower),
            IconPainter.Aside("GameBoat", Size, PaintBoat),
        ];

    /// <summary>The icon of the mini game at build index <paramref name="sceneId"/> (1 to 5).</summary>
    public static Picture Of(int sceneId) => Lazies[sceneId - 1].Value;

    private static Picture PaintFlag()
    {
        var p = new IconPainter(Size);
        p.Outlined(q => Sdf.Segment(q, V(0.26f, 0.14f), V(0.26f, 0.88f), 0.035f), Edge, Palette.GameTileInk, _ => Palette.FlagPole);
        Vector2[] cloth = [V(0.29f, 0.16f), V(0.84f, 0.2f), V(0.8f, 0.56f), V(0.29f, 0.52f)];
        // Column plus row number picks the colour, with even sums white. At (0.45, 0.3) the column
        // is 1 and the row is 1, so the sum of 2 gives white. The casts truncate towards zero, so
        // points just past the left or top edge still count as 0.
        p.Outlined(q => Sdf.Polygon(q, cloth), Edge, Palette.GameTileInk, q =>
            ((int)((q.X - 0.29f) / 0.11f) + (int)((q.Y - 0.16f + (q.X - 0.29f) * 0.07f) / 0.12f)) % 2 == 0 ? Color.White : Palette.FlagCheck);
        // Painted last to cap the top of the pole.
        p.Fill(q => Sdf.Circle(q, V(0.26f, 0.13f), 0.05f), Palette.Yellow);
        return p.ToPicture("GameRace");
    }

    private static Picture PaintBird()
    {
        var p = new IconPainter(Size);
        var body = IconPainter.Vertical(Palette.BirdTop, Palette.BirdBottom, 0.3f, 0.8f);
        p.Outlined(q => Sdf.Ellipse(q, V(0.5f, 0.55f), V(0.3f, 0.24f)), Edge, Palette.GameTileInk, body);
        p.Outlined(q => Sdf.Ellipse(q, V(0.4f, 0.52f), V(0.16f, 0.09f), -25f), 0.025f, Palette.GameTileInk, _ => Palette.BirdWing);
        // Starts at x = 0.76, inside the body's right end at 0.8, so painting it after the body
        // leaves no gap.
        Vector2[] beak = [V(0.76f, 0.5f), V(0.94f, 0.56f), V(0.76f, 0.63f)];
        p.Outlined(q => Sdf.Polygon(q, beak), 0.025f, Palette.GameTileInk, _ => Palette.Orange);
        p.Fill(q => Sdf.Circle(q, V(0.66f, 0.45f), 0.075f), Color.White);
        // Sits 0.02 right of the white's centre, so the bird looks the way its beak points.
        p.Fill(q => Sdf.Circle(q, V(0.68f, 0.45f), 0.038f), Palette.GameTileInk);
        return p.ToPicture("GameFlight");
    }

    private static Picture PaintCar()
    {
        var p = new IconPainter(Size);
        var paint = IconPainter.Vertical(Palette.CarPaintTop, Palette.Red, 0.3f, 0.75f);
        // Joins a lower body, from y = 0.48 to 0.72, with a cabin, from 0.3 to 0.54. They overlap
        // by 0.06, and the blend of 0.05 rounds the corners where they meet.
        float Body(Vector2 q) => Sdf.SmoothUnion(Sdf.RoundedRect(q, V(0.5f, 0.6f), V(0.38f, 0.12f), 0.08f),
            Sdf.RoundedRect(q, V(0.46f, 0.42f), V(0.22f, 0.12f), 0.1f), 0.05f);
        p.Outlined(Body, Edge, Palette.GameTileInk, paint);
        p.Fill(q => Sdf.RoundedRect(q, V(0.38f, 0.43f), V(0.08f, 0.07f), 0.03f), Palette.CarWindow);
        p.Fill(q => Sdf.RoundedRect(q, V(0.57f, 0.43f), V(0.08f, 0.07f), 0.03f), Palette.CarWindow);
        foreach (float x in (ReadOnlySpan<float>)[0.28f, 0.72f])
        {
            float cx = x;
            // Centred almost on the body's lower edge at 0.72 and painted later, so the tyres
            // cover it.
            p.Outlined(q => Sdf.Circle(q, V(cx, 0.73f), 0.1f), Edge, Palette.GameTileInk, _ => Palette.CarTyre);
            p.Fill(q => Sdf.Circle(q, V(cx, 0.73f), 0.04f), Palette.CarHub);
        }
        p.Fill(q => Sdf.Ellipse(q, V(0.3f, 0.56f), V(0.08f, 0.02f)), Palette.Glint);
        return p.ToPicture("GameDriving");
    }

    private static Picture PaintTower()
    {
        var p = new IconPainter(Size);
        // Blocks are listed from the bottom up, and W is half the width: 0.3 makes a block 0.6
        // wide.
        ReadOnlySpan<(float X, float Y, float W, Color Color)> blocks =
            [(0.5f, 0.8f, 0.3f, Palette.Blue), (0.47f, 0.6f, 0.26f, Palette.Green), (0.53f, 0.41f, 0.22f, Palette.Yellow), (0.5f, 0.23f, 0.18f, Palette.Pink)];
        foreach (var (x, y, w, color) in blocks)
        {
            var c = V(x, y); var half = V(w, 0.085f);
            p.Outlined(q => Sdf.RoundedRect(q, c, half, 0.03f), Edge, Palette.GameTileInk, _ => color);
            // A strip near the top of the block, inset by 0.05 on each side, so W must stay above
            // 0.05.
            p.Fill(q => Sdf.RoundedRect(q, c - V(0, 0.045f), V(w - 0.05f, 0.015f), 0.01f), Palette.Glint);
        }
        return p.ToPicture("GameTower");
    }

    private static Picture PaintBoat()
    {
        var p = new IconPainter(Size);
        Vector2[] sail = [V(0.5f, 0.14f), V(0.78f, 0.56f), V(0.5f, 0.56f)];
        p.Outlined(q => Sdf.Polygon(q, sail), Edge, Palette.GameTileInk, _ => Color.White);
        Vector2[] jib = [V(0.46f, 0.24f), V(0.46f, 0.56f), V(0.26f, 0.56f)];
        p.Outlined(q => Sdf.Polygon(q, jib), Edge, Palette.GameTileInk, _ => Palette.Yellow);
        Vector2[] hull = [V(0.16f, 0.62f), V(0.86f, 0.62f), V(0.72f, 0.76f), V(0.28f, 0.76f)];
        p.Outlined(q => Sdf.Polygon(q, hull), Edge, Palette.GameTileInk, _ => Palette.Red);
        // The mast comes after the sails and hull, so it covers the main sail's straight edge at x
        // = 0.5.
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.14f), V(0.5f, 0.62f), 0.02f), Palette.GameTileInk);
        // Height relative to a wavy surface between y = 0.81 and 0.87, positive below it. The sine
        // repeats about every 0.29, giving roughly three waves across the water.
        float Waves(Vector2 q) => q.Y - (0.84f + 0.03f * MathF.Sin(q.X * 22f));
        // Negating Waves makes the part below the surface the inside, and the rounded rectangle
        // limits it to the icon. At (0.5, 0.95) the two distances are -0.14 and -0.05, and the
        // larger, -0.05, is still inside.
        p.Fill(q => Sdf.Intersect(-Waves(q), Sdf.RoundedRect(q, V(0.5f, 0.9f), V(0.44f, 0.1f), 0.06f)), Palette.Aqua);
        return p.ToPicture("GameBoat");
    }
}
