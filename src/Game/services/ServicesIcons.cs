/*
 * Paints the icon from distance functions on the first read of Warning; LazyWarning keeps the
 * finished picture, so later reads share it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Services;

/// <summary>The sign-in warning's icon: an orange triangle with an exclamation mark.</summary>
internal static class ServicesIcons
{
    private static readonly Lazy<Picture> LazyWarning = IconPainter.Aside("SignInWarning", 96, PaintWarning);

    public static Picture Warning => LazyWarning.Value;

    private static Picture PaintWarning()
    {
        var p = new IconPainter(96);
        Vector2[] triangle = [V(0.5f, 0.12f), V(0.9f, 0.84f), V(0.1f, 0.84f)];
        // Taking 0.05 off the distance rounds the corners and grows the shape by as much: the
        // corner at x = 0.9 reaches about 0.95.
        p.Outlined(q => Sdf.Polygon(q, triangle) - 0.05f, 0.04f, ServicesPalette.WarningEdge,
            IconPainter.Vertical(ServicesPalette.WarningTop, ServicesPalette.WarningBottom, 0.15f, 0.85f));
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.36f), V(0.5f, 0.58f), 0.055f), Color.White);
        p.Fill(q => Sdf.Circle(q, V(0.5f, 0.72f), 0.06f), Color.White);
        return p.ToPicture("SignInWarning");
    }
}
