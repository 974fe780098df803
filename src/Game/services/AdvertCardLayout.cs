/*
 * Assembles the advert's object tree once and wires it to the AdvertCard component that runs it.
 * The canvas root carries the component, and everything visible hangs under the backdrop, so
 * switching the backdrop on or off shows or hides the whole advert while the component stays on an
 * active object. Positions are offsets from the parent's centre, with negative y upwards. The
 * countdown, button and pictures are handed over as fields, because AdvertCard changes them later.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Services;

/// <summary>Builds the advert card on its own front-most canvas, kept across scene loads and hidden until shown.</summary>
internal static class AdvertCardLayout
{
    public const string Title = "<color=#FF7043>广告</color> · 爪爪小屋的小游戏";
    /// <summary>
    /// Names the games in the same order as the table below; a change to one needs the other
    /// changed by hand.
    /// </summary>
    public const string Invitation = "来游戏室玩赛跑、飞行、驾驶、叠塔和划船，赢金币！";

    private static readonly Vector2 CardSize = new(860, 540);
    /// <summary>
    /// A spacing of 150 with tiles of 124 leaves a gap of 26 between neighbours.
    /// </summary>
    private const float Roundness = 0.12f, TileSpacing = 150, TileSize = 124;

    /// <summary>Caption and tile colour of every mini game, in build order; the tiles show the play room's game icons.</summary>
    private static readonly (string Caption, Color Tile)[] Games =
    [
        ("赛跑", AdvertPalette.RunnerTile),
        ("飞行", AdvertPalette.FlightTile),
        ("驾驶", AdvertPalette.DrivingTile),
        ("叠塔", AdvertPalette.TowerTile),
        ("划船", AdvertPalette.BoatTile),
    ];

    public static AdvertCard Build(World world)
    {
        var root = UiBuilder.Canvas(world, "AdvertCanvas", AdvertCard.SortOrder).Owner;
        // Advertising builds the card a single time and itself outlives scene loads, so a canvas
        // lost with its scene would not be rebuilt.
        root.KeepAcrossLoads();

        // Three screens wide and high: it covers the letterbox bars of any window shape too.
        var backdrop = UiKit.Panel(world, AdvertCard.BackdropName, root.Transform, Canvas.ReferenceSize / 2,
            Canvas.ReferenceSize * 3, AdvertPalette.Dim, roundness: 0f).Owner;
        var card = UiKit.Card(world, "AdvertPanel", backdrop.Transform, Vector2.Zero, CardSize, Roundness, shadowDrop: 8f).Owner;

        UiKit.Label(world, "AdvertTitle", card.Transform, new Vector2(0, -215), new Vector2(800, 60), Title, 40);
        var pictures = GameTiles(world, card.Transform);
        UiKit.Label(world, "AdvertInvitation", card.Transform, new Vector2(0, 105), new Vector2(820, 44), Invitation, 26);
        var countdown = UiKit.Label(world, "AdvertCountdown", card.Transform, new Vector2(0, 160), new Vector2(600, 40), "", 28);
        countdown.Color = AdvertPalette.Countdown;

        // White is only a starting colour: each change of the countdown's whole second sets the
        // button's colour, label and visibility in AdvertCard.Tick.
        var close = UiKit.Panel(world, AdvertCard.CloseName, card.Transform, new Vector2(0, 225), new Vector2(200, 60),
            Color.White, 1f, Palette.PanelEdge);
        var closeLabel = UiKit.Label(world, AdvertCard.CloseName + "Text", close.Owner.Transform, Vector2.Zero,
            new Vector2(200, 60), AdvertCard.CloseText, 30);

        // The fields are filled before the component is added, since its OnCreate uses the
        // backdrop to hide the advert.
        var presenter = root.AddComponent(new AdvertCard
        {
            _backdrop = backdrop,
            _countdown = countdown,
            _closeButton = close,
            _closeLabel = closeLabel,
            _gamePictures = pictures,
        });
        // A press asks the ad network to dismiss the advert and does not hide the card directly.
        close.Owner.AddComponent<UIButton>().AddListener(presenter.OnClosePressed);
        return presenter;
    }

    /// <summary>A light banner with a coloured tile and caption per mini game; the tiles' pictures come on first showing.</summary>
    private static UIImage[] GameTiles(World world, Transform card)
    {
        var banner = UiKit.Panel(world, "AdvertBanner", card, new Vector2(0, -50), new Vector2(780, 230), AdvertPalette.Banner, Roundness);
        // Banner, tiles and pictures are decoration and opt out of touch hits.
        banner.RaycastTarget = false;
        var pictures = new UIImage[Games.Length];
        for (int i = 0; i < Games.Length; i++)
        {
            var (caption, tileColor) = Games[i];
            // Centres the row on the banner: with five tiles, index 0 lands at (0 - 2) * 150 =
            // -300, index 2 at 0 and index 4 at 300. Dividing by 2f keeps an even number of tiles
            // centred too.
            var center = new Vector2((i - (Games.Length - 1) / 2f) * TileSpacing, -22);
            var tile = UiKit.Panel(world, "AdvertTile" + i, banner.Transform, center, new Vector2(TileSize), tileColor, 0.25f, Color.White);
            tile.RaycastTarget = false;
            // Left without a picture here; AdvertCard fills slot i with the icon of game i + 1 on
            // first opening, so this array must keep the build order. The image is 20 smaller than
            // its tile, leaving a rim of 10 on each side.
            pictures[i] = UiBuilder.Image(world, "AdvertGame" + i, tile.Transform, Vector2.Zero, new Vector2(TileSize - 20));
            pictures[i].RaycastTarget = false;
            UiKit.Label(world, "AdvertCaption" + i, banner.Transform, center + new Vector2(0, 90), new Vector2(140, 40), caption, 28);
        }
        return pictures;
    }
}
