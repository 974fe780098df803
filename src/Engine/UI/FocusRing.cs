using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// The ring round the focused button: a bright band on a dark one, so it reads on light panels and dark rooms alike,
/// a little outside the button's rectangle. It sits on a canvas in front of every other.
/// </summary>
public sealed class FocusRing : Component
{
    public const string Name = "FocusRing";
    private const float Gap = 6, Bright = 4, Dark = 3;
    public static readonly Color BrightColor = Color.FromHex("#FFD23F"), DarkColor = new(0.16f, 0.12f, 0.1f, 0.85f);

    private readonly UIImage[] _dark = new UIImage[4], _bright = new UIImage[4];

    internal static SceneObject Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, Name, UiSystem.FocusRingSortOrder);
        var ring = canvas.Owner.AddComponent<FocusRing>();
        for (int i = 0; i < 4; i++)
        {
            ring._dark[i] = Bar(world, canvas, "FocusRingEdge", DarkColor);
            ring._bright[i] = Bar(world, canvas, "FocusRingBand", BrightColor);
        }
        return canvas.Owner;
    }

    private static UIImage Bar(World world, Canvas canvas, string name, Color color)
    {
        var bar = UiBuilder.Image(world, name, canvas.Transform, Vector2.Zero, Vector2.Zero, color);
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>Puts the ring round <paramref name="r"/> (canvas units).</summary>
    public void Around(Rect r)
    {
        Frame(_dark, new Rect(r.X - Gap - Bright - Dark, r.Y - Gap - Bright - Dark, r.Width + 2 * (Gap + Bright + Dark), r.Height + 2 * (Gap + Bright + Dark)), Bright + 2 * Dark);
        Frame(_bright, new Rect(r.X - Gap - Bright, r.Y - Gap - Bright, r.Width + 2 * (Gap + Bright), r.Height + 2 * (Gap + Bright)), Bright);
    }

    /// <summary>Four bars along the inside of <paramref name="o"/>: top, bottom, left, right.</summary>
    private static void Frame(UIImage[] bars, Rect o, float width)
    {
        Place(bars[0], new Rect(o.X, o.Y, o.Width, width));
        Place(bars[1], new Rect(o.X, o.Y + o.Height - width, o.Width, width));
        Place(bars[2], new Rect(o.X, o.Y + width, width, o.Height - 2 * width));
        Place(bars[3], new Rect(o.X + o.Width - width, o.Y + width, width, o.Height - 2 * width));
    }

    private static void Place(UIImage bar, Rect r)
    {
        bar.Rect.Size = new Vector2(r.Width, r.Height);
        bar.Rect.CanvasPosition = r.Center;
    }
}
