using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>One glyph or inline icon of a laid-out label, in label units from the rect's top-left.</summary>
internal struct PlacedItem
{
    public int Glyph;       // font glyph index, or −1 for an icon
    public int Sprite;      // icon index when Glyph is −1
    public int Codepoint;
    public float X, Y, Advance;
    public Color Color;
    public bool HasColor, IsSpace;
}

/// <summary>A label's laid-out text, kept until its text, size, alignment or the font atlas changes.</summary>
internal sealed class LabelLayout
{
    public string? ScannedText;
    public string? Text;
    public Vector2 Size;
    public float FontSize;
    public TextAlign Align;
    public VerticalAlign VerticalAlign;
    public int FontGeneration = -1;
    public readonly List<PlacedItem> Items = new();

    public bool IsCurrent(UILabel label, int fontGeneration) =>
        ReferenceEquals(Text, label.Text) && Size == label.Rect.Size && FontSize == label.FontSize
        && Align == label.Align && VerticalAlign == label.VerticalAlign && FontGeneration == fontGeneration;

    public void Stamp(UILabel label, int fontGeneration)
    {
        Text = label.Text;
        Size = label.Rect.Size;
        FontSize = label.FontSize;
        Align = label.Align;
        VerticalAlign = label.VerticalAlign;
        FontGeneration = fontGeneration;
    }
}
