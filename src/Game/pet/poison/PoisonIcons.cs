using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Poison;

/// <summary>The restart button's icon: a round arrow that comes back to where it began.</summary>
public static class PoisonIcons
{
    private const int Size = 128;
    private static readonly Lazy<Picture> LazyRestart = IconPainter.Aside("Restart", Size, PaintRestart);

    public static Picture Restart => LazyRestart.Value;

    private static Picture PaintRestart()
    {
        var p = new IconPainter(Size);
        var hub = V(0.5f, 0.52f);
        // Three quarters of a ring, open at the top right, and an arrow head at its upper end pointing on round.
        float Ring(Vector2 q)
        {
            var d = q - hub;
            bool gap = d.X > 0 && d.Y < 0 && -d.Y > d.X * 0.35f;
            return gap ? 1f : MathF.Abs(Sdf.Circle(q, hub, 0.27f)) - 0.075f;
        }
        Vector2[] head = [V(0.5f, 0.08f), V(0.76f, 0.25f), V(0.5f, 0.42f)];
        float Shape(Vector2 q) => Sdf.Union(Ring(q), Sdf.Polygon(q, head) - 0.02f);
        p.Outlined(Shape, 0.04f, Color.FromHex("#2F6B2A"), IconPainter.Vertical(Color.White, Color.FromHex("#DDF7D2"), 0.1f, 0.9f));
        return p.ToPicture("Restart");
    }
}
