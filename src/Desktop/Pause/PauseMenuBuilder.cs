using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>Builds the pause menu from engine UI objects, on a canvas in front of every scene's, kept across loads.</summary>
public static class PauseMenuBuilder
{
    public const int SortOrder = 1000;

    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;
    private static readonly Color Dim = new(0.06f, 0.07f, 0.14f, 0.55f);
    private static readonly Color Card = Color.FromHex("#FFF7EC");
    private static readonly Color CardEdge = Color.FromHex("#EAD7BF");
    private static readonly Color Ink = Color.FromHex("#5B4636");
    private static readonly Color Paper = Color.FromHex("#FFFFFF");

    public static PauseMenu Build(World world)
    {
        var root = world.CreateObject("PauseCanvas");
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.KeepAcrossLoads();

        var panel = Image(world, root, PauseMenu.PanelName, Middle, Canvas.ReferenceSize, Dim, 0f);
        var card = Image(world, panel, "PauseCard", Middle, new Vector2(460, 450), Card, 0.12f);
        card.GetComponent<UIImage>()!.Outline = CardEdge;
        Label(world, card, "PauseTitle", "暂停", new Vector2(Middle.X, 190), 48, Ink, Paper);

        Label(world, card, "PauseVolumeLabel", "音量", new Vector2(Middle.X - 140, 265), 30, Ink, Paper);
        var volume = VolumeSlider.Build(world, card, new Vector2(Middle.X + 40, 265));

        var buttons = new List<(string Name, string Text, Color Color, Action<PauseMenu> Press)>
        {
            ("PauseResume", "继续", Color.FromHex("#7CC68A"), m => m.Resume()),
            ("PauseFullscreen", "全屏", Color.FromHex("#80B4E6"), m => m.ToggleFullscreen()),
            ("PauseQuit", "退出", Color.FromHex("#F0907E"), m => m.Quit()),
        };
        var menu = root.AddComponent(new PauseMenu { Panel = panel, Volume = volume });
        for (int i = 0; i < buttons.Count; i++)
        {
            var (name, text, color, press) = buttons[i];
            var button = Image(world, card, name, new Vector2(Middle.X, 345 + i * 80), new Vector2(300, 62), color, 0.5f);
            button.AddComponent<UIButton>().AddListener(() => press(menu));
            Label(world, button, name + "Label", text, button.GetComponent<UIRect>()!.CanvasPosition, 32, Paper, Shade(color));
        }
        panel.SetActive(false);
        return menu;
    }

    internal static SceneObject Image(World world, SceneObject parent, string name, Vector2 center, Vector2 size, Color color, float roundness)
    {
        var o = Rect(world, parent, name, center, size);
        o.AddComponent(new UIImage { Color = color, Roundness = roundness });
        return o;
    }

    private static void Label(World world, SceneObject parent, string name, string text, Vector2 center, float fontSize, Color color, Color outline)
    {
        var o = Rect(world, parent, name, center, new Vector2(280, fontSize * 1.5f));
        o.AddComponent(new UILabel { Text = text, FontSize = fontSize, Color = color, Outline = outline, Bold = true });
    }

    internal static SceneObject Rect(World world, SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var o = world.CreateObject(name, parent.Transform);
        var rect = o.AddComponent(new UIRect { Size = size });
        rect.CanvasPosition = center;
        return o;
    }

    /// <summary>A darker tone of a button's colour, for the outline of its text.</summary>
    private static Color Shade(Color c) => new(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f);
}
