using System.Numerics;

namespace PawHouse.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A perspective camera looking along its object's forward (−Z).</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 50f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 200f;
    public Color Background { get; set; } = Color.FromHex("#9fd3f0");
    public bool IsMain { get; set; } = true;

    /// <summary>The main camera of the scene: the first active camera marked main.</summary>
    public static Camera? Main(World world)
    {
        var list = world.CamerasScratch;
        list.Clear();
        world.FindComponents(list);
        foreach (var c in list)
            if (c.IsMain && c.IsActiveAndEnabled) return c;
        return null;
    }

    public Matrix4x4 View
    {
        get
        {
            var pos = Transform.Position;
            return Matrix4x4.CreateLookAt(pos, pos + Transform.Forward, Transform.Up);
        }
    }

    /// <summary>
    /// The vertical angle seen on a screen of this aspect, in degrees. <see cref="FieldOfView"/> holds on a 16:9 screen
    /// and a wider one; a narrower one sees the whole width of the 16:9 view and more above and below it, just as the
    /// UI keeps its 1280×720 layout whole, so what the UI marks in the scene (the monitor's games) stays on it.
    /// </summary>
    public float VerticalFieldOfView(float aspect)
    {
        float reference = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        if (aspect >= reference || aspect <= 0) return FieldOfView;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f) * reference / aspect;
        return MathF.Atan(tan) * 360f / MathF.PI;
    }

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(VerticalFieldOfView(aspect) * MathF.PI / 180f, aspect, Near, Far);

    /// <summary>A ray from the camera through a point on the screen (pixels, origin top-left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        float ndcX = screenPoint.X / screenSize.X * 2f - 1f;
        float ndcY = 1f - screenPoint.Y / screenSize.Y * 2f;
        float aspect = screenSize.X / screenSize.Y;
        float tan = MathF.Tan(VerticalFieldOfView(aspect) * MathF.PI / 360f);
        var local = Vector3.Normalize(new Vector3(ndcX * tan * aspect, ndcY * tan, -1f));
        var dir = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        return new Ray(Transform.Position, dir);
    }

    /// <summary>Where a world point lands on the screen (pixels), and whether it is in front of the camera.</summary>
    public (Vector2 Point, bool InFront) WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), View * Projection(screenSize.X / screenSize.Y));
        if (clip.W <= 0) return (Vector2.Zero, false);
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        return (new Vector2((ndc.X + 1) / 2 * screenSize.X, (1 - ndc.Y) / 2 * screenSize.Y), true);
    }
}
