using System.Numerics;

namespace PawHouse.Game.Kit;

/// <summary>Signed distances of 2D shapes (negative inside), for drawing icons with smooth edges.</summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    public static float Ellipse(Vector2 p, Vector2 center, Vector2 radii, float turnDegrees = 0f)
    {
        var q = Rotate(p - center, -turnDegrees);
        // Scaled circle: close enough to a true distance for the small, round ellipses icons use.
        float k = MathF.Min(radii.X, radii.Y);
        return (new Vector2(q.X / radii.X, q.Y / radii.Y).Length() - 1f) * k;
    }

    public static float RoundedRect(Vector2 p, Vector2 center, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke of width 2·<paramref name="radius"/> from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var pa = p - a; var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - radius;
    }

    /// <summary>Any simple polygon, corners in order.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i]; var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, Vector2.Dot(b, b));
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }

    /// <summary>A heart of a diamond and two round lobes, about 2.4·<paramref name="size"/> wide, centred.</summary>
    public static float Heart(Vector2 p, Vector2 center, float size)
    {
        var q = p - center - new Vector2(0f, 0.1f * size);
        float lobeRadius = size / MathF.Sqrt(2f);
        float diamond = RoundedRect(Rotate(q, 45f), Vector2.Zero, new Vector2(lobeRadius), 0f);
        float lobes = MathF.Min(Circle(q, new Vector2(-size / 2f, -size / 2f), lobeRadius),
            Circle(q, new Vector2(size / 2f, -size / 2f), lobeRadius));
        return MathF.Min(diamond, lobes);
    }

    public static float Union(float a, float b) => MathF.Min(a, b);
    public static float Subtract(float a, float b) => MathF.Max(a, -b);
    public static float Intersect(float a, float b) => MathF.Max(a, b);

    /// <summary>Union with a rounded seam of width <paramref name="k"/>.</summary>
    public static float SmoothUnion(float a, float b, float k)
    {
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
