/*
 * Builds the pause menu's object tree once, closed, and returns the PauseMenu that drives it.
 * Build makes the canvas, the dimmed panel and the card, then the volume, quality and microphone
 * rows, whose controls the PauseMenu needs when it is constructed. Only after that are the
 * quality, resume, full-screen and quit buttons wired, because their presses call the finished
 * menu. Positions are offsets from the card's centre with y growing downwards.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>Builds the pause menu from engine UI objects, on a canvas in front of every scene's, kept across loads.</summary>
public static class PauseMenuBuilder
{
    /// <summary>In front of every scene's canvases and of the advert card: the menu is always on top.</summary>
    public const int SortOrder = 31000;
    public const string QualityButton = "PauseQuality";
    public const string KeysName = "PauseKeys";
    public const string KeysText = "←/→ 换房间 · E 喂食 · Q 香皂 · R 淋浴 · 1–8 商店 · Tab 选按钮";

    public static PauseMenu Build(World world)
    {
        var root = UiBuilder.Canvas(world, "PauseCanvas", SortOrder).Owner;
        root.KeepAcrossLoads();

        var panel = UiBuilder.Backdrop(world, PauseMenu.PanelName, root.Transform, PausePalette.Dim).Owner;
        var card = UiBuilder.Image(world, "PauseCard", panel.Transform, Vector2.Zero, new Vector2(460, 600), PausePalette.Card, 0.12f, PausePalette.CardEdge).Transform;
        Label(world, card, "PauseTitle", "暂停", new Vector2(0, -240), 48, PausePalette.Ink, Color.White);

        Label(world, card, "PauseVolumeLabel", "音量", new Vector2(-140, -165), 30, PausePalette.Ink, Color.White);
        var volume = VolumeSlider.Build(world, card, new Vector2(40, -165));
        Label(world, card, "PauseQualityTitle", "画质", new Vector2(-140, -95), 30, PausePalette.Ink, Color.White);
        var quality = UiBuilder.Image(world, QualityButton, card, new Vector2(40, -95), new Vector2(220, 54), PausePalette.Accent, 0.5f);
        var qualityText = UiBuilder.Label(world, QualityButton + "Label", quality.Transform, Vector2.Zero, new Vector2(200, 42), "自动", 28, Color.White,
            Shade(PausePalette.Accent), bold: true);
        // Continues the 70-unit step of the rows above: −165, −95, −25.
        var microphone = Microphone(world, card, -25);

        // The menu does not exist yet, so each press takes it as an argument and the loop below
        // supplies it.
        var buttons = new List<(string Name, string Text, Color Color, Action<PauseMenu> Press)>
        {
            ("PauseResume", "继续", PausePalette.Resume, m => m.Resume()),
            ("PauseFullscreen", "全屏", PausePalette.Fullscreen, m => m.ToggleFullscreen()),
            ("PauseQuit", "退出", PausePalette.Quit, m => m.Quit()),
        };
        // The component sits on the canvas root, not on the panel it shows and hides: it has to
        // hear Esc while the panel is inactive.
        var menu = root.AddComponent(new PauseMenu { Panel = panel, Volume = volume, QualityText = qualityText, Microphone = microphone });
        UiBuilder.Button(quality, () => menu.NextQuality());
        for (int i = 0; i < buttons.Count; i++)
        {
            var (name, text, color, press) = buttons[i];
            // Centres fall at 60, 138 and 216; with faces 62 high that leaves gaps of 16 and ends
            // at 247, just above the key hints, which start at 257. A fourth button would cover
            // them.
            var face = UiBuilder.Image(world, name, card, new Vector2(0, 60 + i * 78), new Vector2(300, 62), color, 0.5f);
            UiBuilder.Button(face, () => press(menu));
            Label(world, face.Transform, name + "Label", text, Vector2.Zero, 32, Color.White, Shade(color));
        }
        UiBuilder.Label(world, KeysName, card, new Vector2(0, 272), new Vector2(440, 30), KeysText, 19, PausePalette.Ink, Color.White);
        // PauseMenu.IsOpen reads this flag. Left active, the menu would count as open without
        // having taken its hold on time, and Open would return at once.
        panel.SetActive(false);
        return menu;
    }

    /// <summary>The "麦克风" row: its caption and a button showing the chosen device, which steps to the next.</summary>
    private static MicrophoneChoice Microphone(World world, Transform card, float y)
    {
        Label(world, card, "PauseMicrophoneLabel", "麦克风", new Vector2(-140, y), 30, PausePalette.Ink, Color.White);
        var face = UiBuilder.Image(world, MicrophoneChoice.ButtonName, card, new Vector2(40, y), new Vector2(220, 54), PausePalette.MicrophoneFace, 0.5f);
        var label = UiBuilder.Label(world, MicrophoneChoice.LabelName, face.Transform, Vector2.Zero, new Vector2(210, 42), "",
            24, PausePalette.Ink, Color.White, bold: true);
        // The button goes in with an empty press because its real one, Next, belongs to the
        // component being constructed here; it is added on the following line.
        var choice = face.Owner.AddComponent(new MicrophoneChoice { _button = UiBuilder.Button(face, () => { }), _label = label });
        choice._button.AddListener(choice.Next);
        return choice;
    }

    /// <summary>
    /// The box is one and a half times the font size high, so a 32-point caption gets 48 units.
    /// </summary>
    private static void Label(World world, Transform parent, string name, string text, Vector2 center, float fontSize, Color color, Color outline) =>
        UiBuilder.Label(world, name, parent, center, new Vector2(280, fontSize * 1.5f), text, fontSize, color, outline, bold: true);

    /// <summary>A darker tone of a button's colour, for the outline of its text.</summary>
    private static Color Shade(Color c) => new(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f);
}
