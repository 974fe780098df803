/*
 * Splits the colours between two users: the badge's card takes WarningFill, and the icon takes the
 * edge and the top-to-bottom gradient.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>The colours of the sign-in warning.</summary>
internal static class ServicesPalette
{
    public static readonly Color WarningFill = Color.FromHex("#FFE3D6");
    public static readonly Color WarningEdge = Color.FromHex("#B8442A");
    public static readonly Color WarningTop = Color.FromHex("#FF9A5C");
    public static readonly Color WarningBottom = Color.FromHex("#F0603A");
}
