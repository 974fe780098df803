using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Notices;

/// <summary>
/// A strip near the top of the window, just under the HUD row, while the player's progress is not reaching the saved game (the store could not be
/// opened for saving, or its commits fail). It sits in front of everything and takes no touches.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Name = "SaveNotice";
    public const string Text = "游戏进度暂时无法保存 · progress is not being saved";
    public const int SortOrder = 32000;

    private static readonly Color Strip = new(0.55f, 0.12f, 0.1f, 0.88f);

    private SceneObject _strip = null!;

    public static SaveNotice Build(World world)
    {
        var root = UiBuilder.Canvas(world, "SaveNoticeCanvas", SortOrder).Owner;
        root.KeepAcrossLoads();
        // Between the wallet and need bars above and the room's name, the guide and the toasts below, so it hides none of them.
        var strip = UiBuilder.Image(world, Name, root.Transform, new Vector2(640, 97), new Vector2(640, 36), Strip, 0.5f);
        strip.RaycastTarget = false;
        UiBuilder.Anchor(strip, Anchors.Top);
        var label = UiBuilder.Label(world, "SaveNoticeText", strip.Transform, Vector2.Zero, new Vector2(620, 32), Text, 22, Color.White, bold: true);
        label.RaycastTarget = false;
        var notice = root.AddComponent(new SaveNotice { _strip = strip.Owner });
        notice.Refresh();
        return notice;
    }

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        bool show = !World.Saves.ProgressSaved;
        if (_strip.ActiveSelf != show) _strip.SetActive(show);
    }
}
