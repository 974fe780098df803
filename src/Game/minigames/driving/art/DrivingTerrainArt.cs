using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>
/// One stretch of the driving course as two meshes, both centred on the stretch's middle with the road along −X: the
/// drawn one (asphalt with its lines, a striped kicker, verges, grassy valley sides, trees, bushes and marker posts)
/// and a plainer one for the ground collider, which reaches only as far as the car can climb. The drawn one comes in
/// three looks by distance (<see cref="SceneryDetail"/>).
/// </summary>
public static class DrivingTerrainArt
{
    public const float Step = 1.5f;
    private const float L = DrivingTrack.StretchLength;

    // Across the valley: the road, its edge lines, the verges, then the rising sides.
    private static readonly float[] DrawnColumns =
        [-60f, -46f, -36f, -28f, -22f, -18f, -15f, -12.5f, -10.5f, -8.5f, -7f, -5.6f, -4.5f, -4.2f, -3.95f, -2f, -0.6f, -0.12f, 0.12f, 0.6f, 2f, 3.95f, 4.2f, 4.5f, 5.6f, 7f, 8.5f, 10.5f, 12.5f, 15f, 18f, 22f, 28f, 36f, 46f, 60f];
    // The horizon's ground: the road one band between its edge lines, the sides in a few wide steps.
    private static readonly float[] HorizonColumns =
        [-60f, -36f, -22f, -15f, -10.5f, -7f, -5.6f, -4.5f, -4.2f, -3.95f, 3.95f, 4.2f, 4.5f, 5.6f, 7f, 10.5f, 15f, 22f, 36f, 60f];
    private const float HorizonStep = 6f;
    private static readonly float[] ColliderColumns =
        [-24f, -18f, -15f, -12.5f, -10.5f, -8.5f, -7f, -5.6f, -2.5f, -0.6f, -0.2f, 0.2f, 0.6f, 2.5f, 5.6f, 7f, 8.5f, 10.5f, 12.5f, 15f, 18f, 24f];

    /// <summary>Where a point of the stretch lies in its mesh.</summary>
    public static Vector3 Local(StretchShape shape, float along, float side) => new(L / 2f - along, shape.Ground(along, side), side);

    /// <summary>
    /// Where the rows of a stretch's meshes lie along it: every <paramref name="step"/>, and every half <see cref="Step"/>
    /// over a kicker so its crest stays sharp.
    /// </summary>
    public static float[] Rows(StretchShape shape, float step = Step)
    {
        var rows = new List<float>();
        float fineFrom = L / 2f - StretchShape.KickerHalfLength - Step, fineTo = L / 2f + StretchShape.KickerHalfLength + Step;
        for (float u = 0f; u < L - 1e-3f;)
        {
            rows.Add(u);
            bool fine = shape.HasKicker && u >= fineFrom - 1e-3f && u < fineTo - 1e-3f;
            float next = u + (fine ? Step / 2f : step);
            // A coarse row stops at the kicker, so it is met row by row.
            if (shape.HasKicker && u < fineFrom - 1e-3f) next = MathF.Min(next, fineFrom);
            u = next;
        }
        rows.Add(L);
        return rows.ToArray();
    }

    public static Mesh Drawn(StretchShape shape, int seed, SceneryDetail detail = SceneryDetail.Near)
    {
        var b = new MeshBuilder();
        bool horizon = detail == SceneryDetail.Horizon;
        var rows = Rows(shape, horizon ? HorizonStep : Step);
        var columns = horizon ? HorizonColumns : DrawnColumns;
        for (int i = 0; i + 1 < rows.Length; i++)
        {
            float u0 = rows[i], u1 = rows[i + 1];
            bool kicker = shape.Kicker((u0 + u1) / 2f, 1f) > 0.05f;
            // Paint goes by the distance, so the fine rows over a kicker keep the road's pattern.
            int row = kicker ? (int)MathF.Floor(u0 / (Step / 2f) + 1e-3f) : (int)MathF.Floor(u0 / Step + 1e-3f);
            for (int j = 0; j + 1 < columns.Length; j++)
            {
                float z0 = columns[j], z1 = columns[j + 1];
                Quad(b, shape, u0, u1, z0, z1, horizon ? HorizonPaint(z0, z1, i, kicker) : Paint(z0, z1, row, j, kicker));
            }
        }
        DrivingSceneryArt.Dress(b, shape, seed, detail);
        return b.Build("CourseStretch" + shape.Name + (detail == SceneryDetail.Near ? "" : detail.ToString()));
    }

    public static Mesh Collider(StretchShape shape)
    {
        var along = Rows(shape);
        int rows = along.Length;
        int cols = ColliderColumns.Length;
        var positions = new Vector3[rows * cols];
        for (int i = 0; i < rows; i++)
            for (int j = 0; j < cols; j++)
                positions[i * cols + j] = Local(shape, along[i], ColliderColumns[j]);
        var triangles = new List<int>();
        for (int i = 0; i + 1 < rows; i++)
            for (int j = 0; j + 1 < cols; j++)
            {
                int a = i * cols + j, bb = a + cols, c = bb + 1, d = a + 1;
                triangles.AddRange([a, bb, c, a, c, d]);
            }
        return new MeshBuilder().AddPart(positions, triangles.ToArray(), DrivingPalette.Grass, true, Matrix4x4.Identity).Build("CourseGround" + shape.Name);
    }

    /// <summary>The ground's colours as they read from the horizon: plain asphalt between the lines, a kicker dark, the sides' stripes wider.</summary>
    private static Color HorizonPaint(float z0, float z1, int row, bool kicker)
    {
        float a = MathF.Abs((z0 + z1) / 2f);
        if (a < 3.95f) return kicker ? DrivingPalette.Kicker : DrivingPalette.Asphalt;
        if (a < 4.2f) return DrivingPalette.Line;
        if (a < 4.5f) return DrivingPalette.Asphalt;
        if (a < 5.6f) return DrivingPalette.Verge;
        if (a > 18f) return row % 2 == 0 ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
        return a > 12.5f ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
    }

    private static Color Paint(float z0, float z1, int row, int column, bool kicker)
    {
        float mid = (z0 + z1) / 2f, a = MathF.Abs(mid);
        // A kicker is striped across the road, so it is seen coming.
        if (kicker && a < 3.95f) return row % 2 == 0 ? DrivingPalette.Dash : DrivingPalette.Kicker;
        if (a < 0.2f) return row % 4 < 2 ? DrivingPalette.Dash : (row % 2 == 0 ? DrivingPalette.Asphalt : DrivingPalette.AsphaltDark);
        if (a < 3.95f) return row % 2 == 0 ? DrivingPalette.Asphalt : DrivingPalette.AsphaltDark;
        if (a < 4.2f) return DrivingPalette.Line;
        if (a < 4.5f) return DrivingPalette.Asphalt;
        if (a < 5.6f) return DrivingPalette.Verge;
        if (a > 18f) return (row / 3 + column) % 2 == 0 ? DrivingPalette.GrassHigh : DrivingPalette.Grass;
        if (a > 12.5f) return DrivingPalette.GrassHigh;
        return (row + column) % 2 == 0 ? DrivingPalette.Grass : DrivingPalette.GrassLight;
    }

    private static void Quad(MeshBuilder b, StretchShape shape, float u0, float u1, float z0, float z1, Color color)
    {
        Vector3[] corners = [Local(shape, u0, z0), Local(shape, u1, z0), Local(shape, u1, z1), Local(shape, u0, z1)];
        b.AddPart(corners, [0, 1, 2, 0, 2, 3], color, false, Matrix4x4.Identity);
    }
}
