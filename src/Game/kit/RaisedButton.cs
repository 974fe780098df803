using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// The game's chunky button: a rounded face on a darker lip, a shine, a white bold caption and an optional icon.
/// The named object carries the button, so showing or hiding it takes the whole button along; the parts are kept
/// for screens that arrange them differently.
/// </summary>
public sealed record RaisedButton(UIButton Button, UIImage Face, UIImage? Icon, UILabel Caption)
{
    public SceneObject Owner => Button.Owner;

    public static RaisedButton Build(World world, string name, Transform parent, Vector2 center, Vector2 size, Color color,
        string caption, float fontSize, Action onClick, Picture? icon = null)
    {
        var t = UiBuilder.Rect(world, name, parent, center, size).Transform;
        var lip = Color.Lerp(color, Color.Black, 0.28f);
        UiKit.Panel(world, "Lip", t, new Vector2(0, 6), size, lip, 0.55f).RaycastTarget = false;
        var face = UiKit.Panel(world, "Face", t, Vector2.Zero, size, color, 0.55f);
        UiKit.Panel(world, "Shine", t, new Vector2(0, -size.Y * 0.28f), new Vector2(size.X - 28, size.Y * 0.16f),
            Palette.ButtonShine, 1f).RaycastTarget = false;
        float textX = 0;
        UIImage? iconImage = null;
        if (icon is not null)
        {
            float iconSize = size.Y * 0.72f;
            iconImage = UiKit.Picture(world, "Icon", t, new Vector2(-size.X / 2 + iconSize * 0.5f + 14, 0), iconSize, icon);
            textX = iconSize * 0.4f;
        }
        var label = UiKit.Caption(world, "Caption", t, new Vector2(textX, 1), size, caption, fontSize, Palette.ButtonCaptionOutline);
        var button = t.Owner.AddComponent<UIButton>();
        button.TargetGraphic = face;
        button.AddListener(onClick);
        return new RaisedButton(button, face, iconImage, label);
    }
}
