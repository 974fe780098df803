using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>
/// One stretch of the driving course as two meshes: the drawn one (asphalt with its lines, verges, grassy valley sides,
/// trees, bushes and marker posts) and a plainer one for the ground collider. The drawn one comes in three looks by
/// distance (<see cref="SceneryDetail"/>).
/// </summary>
public static class DrivingTerrainArt
{
    public const float Step = 1.5f;

    // Across the valley: the road, its edge lines, the verges, then the rising sides.
    private static readonly float[] DrawnColumns =
        [-60f, -46f, -36f, -28f, -22f, -18f, -15f, -12.5f, -10.5f, -8.5f, -7f, -5.6f, -4.5f, -4.2f, -3.95f, -0.12f, 0.12f, 3.95f, 4.2f, 4.5f, 5.6f, 7f, 8.5f, 10.5f, 12.5f, 15f, 18f, 22f, 28f, 36f, 46f, 60f];
    // The horizon's ground: the road one band between its edge lines, the sides in a few wide steps.
    private static readonly float[] HorizonColumns =
        [-60f, -36f, -22f, -15f, -10.5f, -7f, -5.6f, -4.5f, -4.2f, -3.95f, 3.95f, 4.2f, 4.5f, 5.6f, 7f, 10.5f, 15f, 22f, 36f, 60f];
    private const float HorizonStep = 6f;
    private static readonly float[] ColliderColumns =
        [-60f, -46f, -36f, -28f, -22f, -18f, -15f, -12.5f, -10.5f, -8.5f, -7f, -5.6f, 5.6f, 7f, 8.5f, 10.5f, 12.5f, 15f, 18f, 22f, 28f, 36f, 46f, 60f];

    public static Mesh Drawn(float from, float length, int seed, SceneryDetail detail = SceneryDetail.Near)
    {
        var b = new MeshBuilder();
        bool horizon = detail == SceneryDetail.Horizon;
        float step = horizon ? HorizonStep : Step;
        var columns = horizon ? HorizonColumns : DrawnColumns;
        int rows = (int)MathF.Round(length / step);
        for (int i = 0; i < rows; i++)
        {
            float d0 = from + i * step, d1 = MathF.Min(d0 + step, from + length);
            int dashRow = (int)MathF.Floor(d0 / Step);
            for (int j = 0; j + 1 < columns.Length; j++)
            {
                float z0 = columns[j], z1 = columns[j + 1];
                Quad(b, d0, d1, z0, z1, horizon ? HorizonPaint(z0, z1, i) : Paint(z0, z1, dashRow, j));
            }
        }
        DrivingSceneryArt.Dress(b, from, length, seed, detail);
        return b.Build("CourseStretch" + (detail == SceneryDetail.Near ? "" : detail.ToString()));
    }

    public static Mesh Collider(float from, float length)
    {
        int rows = (int)MathF.Round(length / Step) + 1;
        int cols = ColliderColumns.Length;
        var positions = new Vector3[rows * cols];
        for (int i = 0; i < rows; i++)
            for (int j = 0; j < cols; j++)
                positions[i * cols + j] = DrivingTrack.Point(from + i * Step, ColliderColumns[j]);
        var triangles = new List<int>();
        for (int i = 0; i + 1 < rows; i++)
            for (int j = 0; j + 1 < cols; j++)
            {
                int a = i * cols + j, bb = a + cols, c = bb + 1, d = a + 1;
                triangles.AddRange([a, bb, c, a, c, d]);
            }
        return new MeshBuilder().AddPart(positions, triangles.ToArray(), DrivingPalette.Grass, true, Matrix4x4.Identity).Build("CourseGround");
    }

    /// <summary>The ground's colours as they read from the horizon: plain asphalt between the lines, the sides' stripes wider.</summary>
    private static Color HorizonPaint(float z0, float z1, int row)
    {
        float a = MathF.Abs((z0 + z1) / 2f);
        if (a < 3.95f) return DrivingPalette.Asphalt;
        if (a < 4.2f) return DrivingPalette.Line;
        if (a < 4.5f) return DrivingPalette.Asphalt;
        if (a < 5.6f) return DrivingPalette.Verge;
        if (a > 18f) return row % 2 == 0 ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
        return a > 12.5f ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
    }

    private static Color Paint(float z0, float z1, int row, int column)
    {
        float mid = (z0 + z1) / 2f, a = MathF.Abs(mid);
        if (a < 0.2f) return row % 4 < 2 ? DrivingPalette.Dash : (row % 2 == 0 ? DrivingPalette.Asphalt : DrivingPalette.AsphaltDark);
        if (a < 3.95f) return row % 2 == 0 ? DrivingPalette.Asphalt : DrivingPalette.AsphaltDark;
        if (a < 4.2f) return DrivingPalette.Line;
        if (a < 4.5f) return DrivingPalette.Asphalt;
        if (a < 5.6f) return DrivingPalette.Verge;
        if (a > 18f) return (row / 3 + column) % 2 == 0 ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
        if (a > 12.5f) return DrivingPalette.GrassHigh;
        return (row + column) % 2 == 0 ? DrivingPalette.Grass : DrivingPalette.GrassLight;
    }

    private static void Quad(MeshBuilder b, float d0, float d1, float z0, float z1, Color color)
    {
        Vector3[] corners = [DrivingTrack.Point(d0, z0), DrivingTrack.Point(d1, z0), DrivingTrack.Point(d1, z1), DrivingTrack.Point(d0, z1)];
        b.AddPart(corners, [0, 1, 2, 0, 2, 3], color, false, Matrix4x4.Identity);
    }
}
