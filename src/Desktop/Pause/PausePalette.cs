using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>The pause menu's colours: the dim over the game, the card and its ink, the buttons and choices, and the volume slider.</summary>
public static class PausePalette
{
    public static readonly Color Dim = new(0.06f, 0.07f, 0.14f, 0.55f);
    public static readonly Color Card = Color.FromHex("#FFF7EC");
    public static readonly Color CardEdge = Color.FromHex("#EAD7BF");
    public static readonly Color Ink = Color.FromHex("#5B4636");

    // The buttons (their captions are white, outlined in a darker tone of the face)
    public static readonly Color Resume = Color.FromHex("#7CC68A");
    public static readonly Color Fullscreen = Color.FromHex("#80B4E6");
    public static readonly Color Quit = Color.FromHex("#F0907E");
    /// <summary>The quality button's face and the volume's fill.</summary>
    public static readonly Color Accent = Color.FromHex("#F2B45C");
    public static readonly Color MicrophoneFace = Color.FromHex("#F2D7A6");

    // The volume slider
    public static readonly Color Track = Color.FromHex("#E6DCCF");
    public static readonly Color KnobEdge = Color.FromHex("#E09A3E");
}
