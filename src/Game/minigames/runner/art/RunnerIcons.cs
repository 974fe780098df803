/*
 * Paints the race's pictures from distance shapes and keeps each one for reuse. A property reads
 * its Lazy field, whose first read runs the matching painter; later reads return the same Picture.
 * Painters work in a unit square with y growing downwards, whatever the pixel size, and a shape's
 * distance is negative inside it. Fills go on in call order, so later ones cover earlier ones and
 * reordering them changes the picture.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The race's pictures: the bonus icons, the jump and roll arrows, and the newspaper a blinded runner sees.</summary>
public static class RunnerIcons
{
    private const int Size = 128;
    private const float Edge = 0.035f;

    /// <summary>
    /// Lazy's default mode lets one thread paint while others wait, and a painter that throws gives
    /// the same exception on each later read instead of trying again.
    /// </summary>
    private static readonly Lazy<Picture> LazyBoost = new(PaintBoost);
    private static readonly Lazy<Picture> LazyBanana = new(PaintBanana);
    private static readonly Lazy<Picture> LazyPaper = new(PaintPaper);
    private static readonly Lazy<Picture> LazyUp = new(() => PaintArrow(up: true));
    private static readonly Lazy<Picture> LazyDown = new(() => PaintArrow(up: false));
    private static readonly Lazy<Picture> LazyPaperOverlay = new(PaintPaperOverlay);
    private static readonly Lazy<Picture> LazyFlag = new(PaintFlag);

    public static Picture Boost => LazyBoost.Value;
    public static Picture Banana => LazyBanana.Value;
    public static Picture Paper => LazyPaper.Value;
    public static Picture Up => LazyUp.Value;
    public static Picture Down => LazyDown.Value;
    public static Picture PaperOverlay => LazyPaperOverlay.Value;
    public static Picture Flag => LazyFlag.Value;

    /// <summary>A water bottle with a lightning bolt: drink and dash.</summary>
    private static Picture PaintBoost()
    {
        var p = new IconPainter(Size);
        // The body reaches from y 0.28 to 0.88, so the gradient's 0.3 to 0.9 spans nearly its
        // whole height; move both together.
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.58f), V(0.2f, 0.3f), 0.09f), Edge, RunnerPalette.BottleEdge,
            IconPainter.Vertical(RunnerPalette.BottleTop, RunnerPalette.BottleBottom, 0.3f, 0.9f));
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.2f), V(0.09f, 0.07f), 0.03f), Edge, RunnerPalette.BottleEdge, _ => RunnerPalette.BottleCap);
        // Corners in order round the outline, the last joining the first; swapping two would make
        // the edges cross.
        Vector2[] bolt = [V(0.55f, 0.36f), V(0.4f, 0.6f), V(0.5f, 0.6f), V(0.44f, 0.82f), V(0.62f, 0.54f), V(0.52f, 0.54f)];
        p.Outlined(q => Sdf.Polygon(q, bolt), 0.02f, RunnerPalette.BoltEdge, _ => RunnerPalette.Spark);
        p.Fill(q => Sdf.RoundedRect(q, V(0.36f, 0.58f), V(0.025f, 0.18f), 0.02f), Palette.Glint);
        return p.ToPicture("BoostIcon");
    }

    private static Picture PaintBanana()
    {
        var p = new IconPainter(Size);
        // A crescent: the large circle less a smaller one shifted up and left. At x 0.42 the cut
        // ends near y 0.57 and the large circle at 0.74, leaving a band about 0.17 thick.
        float Shape(Vector2 q) => Sdf.Subtract(Sdf.Circle(q, V(0.42f, 0.36f), 0.38f), Sdf.Circle(q, V(0.36f, 0.24f), 0.34f));
        p.Outlined(Shape, Edge, RunnerPalette.BananaEdge,
            IconPainter.Vertical(RunnerPalette.BananaTop, RunnerPalette.BananaBottom, 0.4f, 0.8f));
        // The tips are placed by hand on the crescent. This one lies 0.342 from the large circle's
        // centre, within its 0.38, and 0.354 from the cutting circle's, just beyond its 0.34, so
        // changing either circle means moving the tips.
        p.Fill(q => Sdf.Circle(q, V(0.1f, 0.48f), 0.05f), RunnerPalette.BananaTip);
        p.Fill(q => Sdf.Circle(q, V(0.78f, 0.4f), 0.045f), RunnerPalette.BananaTip);
        p.Fill(q => Sdf.Ellipse(q, V(0.4f, 0.66f), V(0.14f, 0.025f), -8f), Palette.Glint);
        return p.ToPicture("BananaIcon");
    }

    private static Picture PaintPaper()
    {
        var p = new IconPainter(Size);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.5f), V(0.34f, 0.38f), 0.04f), Edge, RunnerPalette.PaperEdge, _ => RunnerPalette.Paper);
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.24f), V(0.26f, 0.06f), 0.01f), RunnerPalette.PaperInk);
        p.Fill(q => Sdf.RoundedRect(q, V(0.36f, 0.5f), V(0.12f, 0.12f), 0.01f), RunnerPalette.PaperLines);
        for (int i = 0; i < 4; i++)
        {
            // Declared inside the loop so that each lambda captures its own height: 0.4, 0.48,
            // 0.56, then 0.64, beside the photo block.
            float y = 0.4f + i * 0.08f;
            p.Fill(q => Sdf.RoundedRect(q, V(0.68f, y), V(0.1f, 0.015f), 0.01f), RunnerPalette.PaperInk);
        }
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.76f), V(0.26f, 0.015f), 0.01f), RunnerPalette.PaperInk);
        return p.ToPicture("PaperIcon");
    }

    private static Picture PaintArrow(bool up)
    {
        var p = new IconPainter(Size);
        float dir = up ? 1f : -1f;
        // Mirrors y about the middle for the down arrow and leaves it alone for the up arrow: 0.12
        // stays 0.12 when up and becomes 0.5 + 0.38 = 0.88 when down.
        Vector2 Tip(float x, float y) => V(x, 0.5f - dir * (0.5f - y));
        Vector2[] arrow = [Tip(0.5f, 0.12f), Tip(0.86f, 0.5f), Tip(0.64f, 0.5f), Tip(0.64f, 0.86f), Tip(0.36f, 0.86f), Tip(0.36f, 0.5f), Tip(0.14f, 0.5f)];
        // Mirroring turns the corner order round; reversing the array gives both arrows the same
        // winding.
        if (!up) Array.Reverse(arrow);
        // Taking 0.02 off the distance grows the arrow by that much and rounds its corners.
        p.Outlined(q => Sdf.Polygon(q, arrow) - 0.02f, Edge, RunnerPalette.ArrowEdge, _ => Color.White);
        return p.ToPicture(up ? "ArrowUp" : "ArrowDown");
    }

    /// <summary>A chequered flag on a pole, for the finish end of the progress strip.</summary>
    private static Picture PaintFlag()
    {
        var p = new IconPainter(Size);
        p.Fill(q => Sdf.RoundedRect(q, V(0.24f, 0.55f), V(0.035f, 0.4f), 0.03f), Palette.WoodDark);
        Vector2[] cloth = [V(0.27f, 0.16f), V(0.88f, 0.2f), V(0.86f, 0.56f), V(0.27f, 0.52f)];
        // The dark cloth is grown by 0.025 and laid down whole; it supplies both the border and
        // the dark squares.
        p.Fill(q => Sdf.Polygon(q, cloth) - 0.025f, RunnerPalette.PaperInk);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 5; col++)
            {
                // Odd cells are left unpainted so the cloth shows through, which leaves 8 white
                // squares of the 15.
                if ((row + col) % 2 == 1) continue;
                // Centres are 0.12 apart and each square reaches 0.06 either way, so neighbours
                // meet without a gap; change the step and the half size together.
                var c = V(0.33f + col * 0.12f, 0.23f + row * 0.12f);
                // Clipped to the cloth without its growth, so the squares follow its slanted edges
                // and the dark border stays visible.
                p.Fill(q => Sdf.Intersect(Sdf.RoundedRect(q, c, V(0.06f, 0.06f), 0f), Sdf.Polygon(q, cloth)), Color.White);
            }
        return p.ToPicture("FinishFlag");
    }

    /// <summary>A newspaper held right up to the eyes: a big headline, a photo and columns of print.</summary>
    /// <summary>
    /// The newspaper stuck round a blinded runner's face, drawn over the whole screen: a sheet over the edges, a little
    /// see-through, with a hole torn in it where the track ahead is, so the next obstacle still shows.
    /// </summary>
    private static Picture PaintPaperOverlay()
    {
        var p = new IconPainter(384);
        // Stretched over the screen: the hole is a wide oval round the lanes ahead, its rim torn.
        static float Hole(Vector2 q, float grow)
        {
            // Must match the ellipse's centre below, or the tearing would not run evenly round the
            // rim.
            var d = q - V(0.5f, 0.47f);
            float angle = MathF.Atan2(d.Y, d.X);
            // Whole-number frequencies make the wave meet itself where Atan2 jumps from pi to -pi;
            // a fraction would leave a step on the left of the rim. The two waves shift the
            // distance by at most 0.019.
            float torn = 0.012f * MathF.Sin(angle * 17f) + 0.007f * MathF.Sin(angle * 43f + 1.3f);
            return Sdf.Ellipse(q, V(0.5f, 0.47f), V(0.27f + grow, 0.3f + grow)) + torn;
        }
        // Half sizes of 0.52 carry the sheet past the unit square, keeping its own edge out of the
        // picture.
        float Sheet(Vector2 q) => Sdf.Subtract(Sdf.RoundedRect(q, V(0.5f, 0.5f), V(0.52f, 0.52f), 0f), Hole(q, 0f));
        // Negating the hole's distance keeps only ink outside it, and the growth of 0.03 leaves a
        // blank margin between print and rim.
        void Print(Func<Vector2, float> shape, Color ink) => p.Fill(q => Sdf.Intersect(shape(q), Hole(q, 0.03f) * -1f), ink);

        p.Fill(Sheet, RunnerPalette.Paper.WithAlpha(0.86f));
        // The torn rim, a shade darker, just inside the hole.
        p.Fill(q => Sdf.Intersect(-Hole(q, -0.012f), Hole(q, 0f)), RunnerPalette.PaperShadow);
        for (int i = 0; i < 9; i++)
        {
            // Nine rows from 0.24 to 0.8; around the middle ones the widened hole reaches x 0.2,
            // so Print trims the inner ends of these lines, which run to 0.21.
            float y = 0.24f + i * 0.07f;
            Print(q => Sdf.RoundedRect(q, V(0.12f, y), V(0.09f, 0.008f), 0.004f), RunnerPalette.PaperPrint.WithAlpha(0.8f));
            Print(q => Sdf.RoundedRect(q, V(0.88f, y), V(0.09f, 0.008f), 0.004f), RunnerPalette.PaperPrint.WithAlpha(0.8f));
        }
        Print(q => Sdf.RoundedRect(q, V(0.5f, 0.9f), V(0.34f, 0.009f), 0.004f), RunnerPalette.PaperPrint.WithAlpha(0.8f));
        Print(q => Sdf.RoundedRect(q, V(0.5f, 0.94f), V(0.34f, 0.009f), 0.004f), RunnerPalette.PaperPrint.WithAlpha(0.8f));
        // Drawn from top to bottom, but Print removes the stretch across the hole, roughly y 0.14
        // to 0.8.
        Print(q => Sdf.Segment(q, V(0.5f, 0f), V(0.5f, 1f), 0.004f), RunnerPalette.PaperFold);
        return p.ToPicture("PaperOverlay");
    }
}
