using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Rewards;

/// <summary>What the daily bonus and the daily tasks show alike: a round check on what is claimed, and a red dot on a home button while something can be claimed.</summary>
internal static class ClaimMarks
{
    private static readonly Lazy<Picture> LazyCheck = IconPainter.Aside("Check", 128, PaintCheck);

    public static Picture Check => LazyCheck.Value;

    /// <summary>The dot at a round button's upper right; hidden until its owner shows it.</summary>
    public static SceneObject Dot(World world, Transform button, string name, float buttonSize)
    {
        float offset = buttonSize * 0.36f;
        var dot = UiKit.Panel(world, name, button, new Vector2(offset, -offset), new Vector2(24), ClaimPalette.Dot, 1f, Color.White);
        dot.RaycastTarget = false;
        dot.Owner.SetActive(false);
        return dot.Owner;
    }

    private static Picture PaintCheck()
    {
        var p = new IconPainter(128);
        p.Outlined(q => Sdf.Circle(q, V(0.5f, 0.5f), 0.4f), 0.035f, ClaimPalette.CheckEdge,
            IconPainter.Vertical(ClaimPalette.CheckTop, ClaimPalette.CheckBottom, 0.1f, 0.9f));
        p.Fill(q => Sdf.SmoothUnion(Sdf.Segment(q, V(0.32f, 0.52f), V(0.45f, 0.65f), 0.055f),
            Sdf.Segment(q, V(0.45f, 0.65f), V(0.7f, 0.37f), 0.055f), 0.02f), Color.White);
        return p.ToPicture("Check");
    }
}
