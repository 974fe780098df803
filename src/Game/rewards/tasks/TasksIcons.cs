/*
 * Paints the clipboard from distance shapes in 0-to-1 coordinates, layered back to front, and
 * holds the picture in a lazy field that the public property reads.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>The tasks button's clipboard with ticked lines.</summary>
internal static class TasksIcons
{
    private const float Edge = 0.035f;
    private static readonly Lazy<Picture> LazyClipboard = IconPainter.Aside("Clipboard", 128, PaintClipboard);

    public static Picture Clipboard => LazyClipboard.Value;

    private static Picture PaintClipboard()
    {
        var p = new IconPainter(128);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.54f), V(0.3f, 0.38f), 0.06f), Edge, TasksPalette.BoardEdge,
            IconPainter.Vertical(TasksPalette.BoardTop, TasksPalette.BoardBottom, 0.15f, 0.95f));
        // Fills stack in call order, so the paper has to come after the board and before the ticks
        // and lines.
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.57f), V(0.23f, 0.3f), 0.03f), TasksPalette.Paper);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.17f), V(0.12f, 0.06f), 0.03f), Edge * 0.8f, TasksPalette.ClipEdge, _ => TasksPalette.Clip);
        for (int row = 0; row < 3; row++)
        {
            // Rows land at 0.38, 0.54 and 0.70, y growing downwards. Declared inside the loop, so
            // each row's shapes capture their own y.
            float y = 0.38f + row * 0.16f;
            p.Fill(q => Sdf.SmoothUnion(Sdf.Segment(q, V(0.33f, y), V(0.37f, y + 0.04f), 0.022f),
                Sdf.Segment(q, V(0.37f, y + 0.04f), V(0.44f, y - 0.04f), 0.022f), 0.01f), TasksPalette.Ticks);
            p.Fill(q => Sdf.Segment(q, V(0.5f, y), V(0.65f, y), 0.018f), TasksPalette.Lines);
        }
        return p.ToPicture("Clipboard");
    }
}
