using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The scene's lights as shader uniforms: up to two suns, four point lights and a sky/ground hemisphere taken from the
/// ambient light. A scene with no light at all still gets a soft default sun, so nothing renders as a flat silhouette.
/// </summary>
internal sealed class SceneLighting
{
    public const int MaxSuns = 2, MaxPoints = 4;

    private static readonly Vector3 DefaultSky = new(0.62f, 0.66f, 0.74f), DefaultGround = new(0.42f, 0.38f, 0.36f);

    public Vector3[] SunDirections { get; } = new Vector3[MaxSuns];
    public Vector3[] SunColors { get; } = new Vector3[MaxSuns];
    public Vector3[] PointPositions { get; } = new Vector3[MaxPoints];
    public Vector3[] PointColors { get; } = new Vector3[MaxPoints];
    public float[] PointRanges { get; } = new float[MaxPoints];
    public int SunCount { get; private set; }
    public int PointCount { get; private set; }
    public Vector3 Sky { get; private set; }
    public Vector3 Ground { get; private set; }

    /// <summary>
    /// The point lights whose reach touches a world box (centre and half size), in their order: the only ones that
    /// can light anything in it, for one beyond its range adds exactly nothing. Returns how many went into <paramref name="into"/>.
    /// </summary>
    public int PointsReaching(Vector3 center, Vector3 halfSize, Span<int> into)
    {
        int n = 0;
        for (int i = 0; i < PointCount; i++)
        {
            var outside = Vector3.Max(Vector3.Abs(PointPositions[i] - center) - halfSize, Vector3.Zero);
            // A centimetre to spare: the pixels' positions are worked out on the GPU, a hair apart from ours.
            float range = PointRanges[i] + 0.01f;
            if (outside.LengthSquared() < range * range) into[n++] = i;
        }
        return n;
    }

    public void From(List<Light> lights)
    {
        SunCount = PointCount = 0;
        Sky = DefaultSky;
        Ground = DefaultGround;
        bool any = false;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            var color = RayConvert.Rgb(l.Color) * l.Intensity;
            any = true;
            switch (l.Kind)
            {
                case LightKind.Ambient:
                    Sky = color * 1.15f;
                    Ground = color * 0.75f;
                    break;
                case LightKind.Directional when SunCount < MaxSuns:
                    SunDirections[SunCount] = -l.Transform.Forward;
                    SunColors[SunCount++] = color;
                    break;
                case LightKind.Point when PointCount < MaxPoints:
                    PointPositions[PointCount] = l.Transform.Position;
                    PointColors[PointCount] = color;
                    PointRanges[PointCount++] = MathF.Max(l.Range, 0.01f);
                    break;
            }
        }
        if (!any)
        {
            SunDirections[0] = Vector3.Normalize(new Vector3(0.4f, 1f, 0.5f));
            SunColors[0] = new Vector3(0.85f);
            SunCount = 1;
        }
    }
}
