/*
 * Paints the wardrobe icon from distance shapes, later fills covering earlier ones, and keeps the
 * one lazily made picture for both the home button and the wardrobe's title.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;
using P = PawHouse.Game.Pet.Hats.HatsPalette;

namespace PawHouse.Game.Pet.Hats;

/// <summary>The wardrobe button's icon: a top hat with a red band, tipped a little.</summary>
public static class HatIcons
{
    private const int Size = 128;
    private static readonly Lazy<Picture> LazyWardrobe = IconPainter.Aside("Wardrobe", Size, PaintWardrobe);

    public static Picture Wardrobe => LazyWardrobe.Value;

    private static Picture PaintWardrobe()
    {
        var p = new IconPainter(Size);
        float Brim(System.Numerics.Vector2 q) => Sdf.Ellipse(q, V(0.5f, 0.74f), V(0.36f, 0.08f), -8f);
        float Crown(System.Numerics.Vector2 q) => Sdf.RoundedRect(Sdf.Rotate(q - V(0.5f, 0.46f), 8f) + V(0.5f, 0.46f), V(0.5f, 0.46f), V(0.19f, 0.25f), 0.05f);
        // Turned about the crown's centre (0.5, 0.46) rather than its own at 0.62, so the band
        // stays in line with the tipped crown.
        float Band(System.Numerics.Vector2 q) => Sdf.RoundedRect(Sdf.Rotate(q - V(0.5f, 0.46f), 8f) + V(0.5f, 0.46f), V(0.5f, 0.62f), V(0.195f, 0.055f), 0.01f);
        // Taking 0.035 off the distance grows the silhouette by that much; painted first, it is
        // left as an ink rim around the fills that follow.
        p.Fill(q => Sdf.Union(Brim(q), Crown(q)) - 0.035f, P.IconInk);
        p.Fill(q => Sdf.Union(Brim(q), Crown(q)), IconPainter.Vertical(Color.FromHex("#5A5060"), P.TopBlack, 0.2f, 0.8f));
        p.Fill(Band, P.TopBand);
        p.Fill(q => Sdf.Ellipse(q, V(0.42f, 0.32f), V(0.04f, 0.1f), 8f), new Color(1f, 1f, 1f, 0.35f));
        return p.ToPicture("Wardrobe");
    }
}
