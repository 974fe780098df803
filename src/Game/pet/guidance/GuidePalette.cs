using PawHouse.Engine;

namespace PawHouse.Game.Pet.Guidance;

/// <summary>The first-start guide's colours: the pointing hand and the light veil over the room.</summary>
public static class GuidePalette
{
    // The hand: a white cartoon glove
    public static readonly Color Glove = Color.FromHex("#FFFFFF");
    public static readonly Color GloveShade = Color.FromHex("#F1E4D4");
    public static readonly Color GloveEdge = Color.FromHex("#5B3A29");

    /// <summary>A light veil, so the hand and its words stand out; the room stays readable (and touchable) under it.</summary>
    public static readonly Color Veil = new(0.17f, 0.1f, 0.06f, 0.28f);
    public static readonly Color Skip = Color.FromHex("#FF9F6E");
}
