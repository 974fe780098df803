using PawHouse.Engine;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>The colours of the room controls: the arrows' faces, and the icons of the arrows, the gamepad and the way back.</summary>
public static class RoomPalette
{
    // The veil the next room comes up out of
    public static readonly Color Veil = Color.FromHex("#2B1A12");

    // The arrows' round faces
    public static readonly Color ArrowFace = Color.FromHex("#FFB89A");

    // Arrows (white at the top)
    public static readonly Color ArrowBottom = Color.FromHex("#FFE2B8");

    // Gamepad
    public static readonly Color GamepadTop = Color.FromHex("#B9A8FF");
    public static readonly Color GamepadBottom = Color.FromHex("#7C63E6");
    public static readonly Color GamepadGreen = Color.FromHex("#6CCB5F");
}
