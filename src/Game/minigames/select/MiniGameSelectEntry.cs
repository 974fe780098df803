using System.Globalization;
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Select;

/// <summary>
/// Authoring of the play room's lockable mini-game entries: a big button named "Select_{scene}" with the game's
/// name, a lock over it and a price badge under it while it is locked, and the loading screen it opens its game with.
/// </summary>
public static class MiniGameSelectEntry
{
    public const string LockName = "Lock";
    public const string PriceBadgeName = "PriceBadge";
    public const string LoadingScreenName = "LoadingScreen";

    private static readonly Lazy<Picture> LazyPadlock = new(PaintPadlock);

    public static string Name(int sceneId) => "Select_" + sceneId.ToString(CultureInfo.InvariantCulture);

    /// <summary>An entry for scene <paramref name="sceneId"/>, priced in coins or (when <paramref name="buyForMoney"/> is false) crystals.</summary>
    public static RaisedButton Build(World world, Transform parent, int sceneId, Vector2 center, Vector2 size, string title,
        Color color, int price, bool buyForMoney, SceneObject? loadingScreen)
    {
        MiniGameSelect? select = null;
        var button = RaisedButton.Build(world, Name(sceneId), parent, center, size, color, title, 36,
            () => select!.PlayOrUnlock());
        var t = button.Owner.Transform;
        var lockIcon = UiKit.Picture(world, LockName, t, new Vector2(size.X / 2 - 18, -size.Y / 2 + 14), 64, LazyPadlock.Value).Owner;
        var badgeSize = new Vector2(150, 46);
        var badge = UiKit.Panel(world, PriceBadgeName, t, new Vector2(0, size.Y / 2 + 26), badgeSize, Palette.PanelFill, 1f, Palette.PanelEdge);
        badge.RaycastTarget = false;
        // The badge's shadow hangs under it, so it hides with the badge (and, drawn after it, shades its face).
        UiKit.Shadow(world, PriceBadgeName + "Shadow", badge.Transform, Vector2.Zero, badgeSize, 1f, drop: 4f);
        string icon = buyForMoney ? "<sprite index=22>" : "<sprite index=23>";
        UiKit.Label(world, "Price", badge.Transform, Vector2.Zero, new Vector2(150, 44),
            price.ToString(CultureInfo.InvariantCulture) + icon, 28);
        select = button.Owner.AddComponent(new MiniGameSelect
        {
            _sceneId = sceneId,
            _price = price,
            _crystal = badge.Owner,
            _lockIcon = lockIcon,
            _loadingScreen = loadingScreen,
            _buyForMoney = buyForMoney,
        });
        return button;
    }

    /// <summary>A full-screen "loading" card on its own front canvas, hidden until an entry opens its game.</summary>
    public static SceneObject LoadingScreen(World world)
    {
        var canvas = UiBuilder.Canvas(world, LoadingScreenName, MiniGameUi.EndSortOrder + 100).Owner;
        var t = canvas.Transform;
        UiBuilder.Backdrop(world, "LoadingBackdrop", t, SelectPalette.LoadingBackdrop);
        UiKit.Picture(world, "LoadingCoin", t, new Vector2(640, 310), 120, Icons.Coin);
        UiKit.Label(world, "LoadingText", t, new Vector2(640, 420), new Vector2(600, 70), "加载中…", 44);
        canvas.SetActive(false);
        return canvas;
    }

    private static Picture PaintPadlock()
    {
        var p = new IconPainter(96);
        var ink = SelectPalette.PadlockInk;
        p.Fill(q => MathF.Abs(Sdf.Circle(q, new Vector2(0.5f, 0.42f), 0.2f)) - 0.06f, ink);
        p.Fill(q => MathF.Abs(Sdf.Circle(q, new Vector2(0.5f, 0.42f), 0.2f)) - 0.035f, SelectPalette.PadlockShackle);
        p.Outlined(q => Sdf.RoundedRect(q, new Vector2(0.5f, 0.64f), new Vector2(0.3f, 0.22f), 0.07f), 0.035f, ink,
            IconPainter.Vertical(SelectPalette.PadlockTop, SelectPalette.PadlockBottom, 0.42f, 0.86f));
        p.Fill(q => Sdf.Circle(q, new Vector2(0.5f, 0.6f), 0.055f), ink);
        p.Fill(q => Sdf.Segment(q, new Vector2(0.5f, 0.62f), new Vector2(0.5f, 0.72f), 0.025f), ink);
        return p.ToPicture("Padlock");
    }
}
