/*
 * Builds the top bar's objects and wires up the components that run them. Build makes the two
 * wallet pills and the Balance that gets their labels, then four need bars, each with a coin
 * resting at the bar's centre, and gives the bars to Stats. The tooltip comes last because it
 * takes the bars back from Stats. Pills are pinned to the top left and bars to the top right, so a
 * coin's anchor has to change on its way; AnchoredFlight does that.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Feedback;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet;

/// <summary>
/// The home screen's top bar: the wallet's coins and crystals on the left, the four need bars on the right,
/// and the coins that fly from a full bar into the wallet.
/// </summary>
internal static class HomeHud
{
    /// <summary>
    /// The fill is 8 narrower than the track and shares its centre, which leaves 4 of track at each
    /// end.
    /// </summary>
    private static readonly Vector2 PillSize = new(170, 54), CardSize = new(196, 54);
    private static readonly Vector2 TrackSize = new(122, 22), FillSize = new(114, 15);
    private const float TopY = 46, CoinFlightSeconds = 0.9f;
    /// <summary>The need bars' names, in the order happiness, food, cleanliness, sleep.</summary>
    public static readonly string[] NeedNames = ["开心", "饱腹", "清洁", "睡眠"];

    /// <summary>Returns the top bar's canvas, which the poison's death hides.</summary>
    public static SceneObject Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, "HomeCanvas").Transform;
        var top = world.CreateObject("TopBar", canvas).Transform;

        // The centre of the coin icon in the Coins pill: WalletPill draws it 64 left of 110 and 2
        // above TopY. If that pill or its icon moves, this must follow, or the coins land beside
        // it.
        var coinIcon = new Vector2(46, TopY - 2);
        var money = WalletPill(world, top, "Coins", 110, Icons.Coin);
        var crystals = WalletPill(world, top, "Crystals", 298, Icons.Crystal);
        world.CreateObject("Wallet", top).AddComponent(new Balance
        {
            _moneyText = money,
            _ctystalsText = crystals,
            _startMoney = 100,
            _ultimateCoins = false,
        });

        var needs = world.CreateObject("Needs", top).Transform;
        UiBuilder.Anchor(needs, Anchors.TopRight);
        // Kept out of Needs, whose anchor would otherwise shift the coins on top of their own
        // anchors.
        var flights = world.CreateObject("CoinFlights", canvas).Transform;
        StatsBar Need(string name, int slot, Picture icon, Color fill)
        {
            // Slots are centred at 518, 728, 938 and 1148, so cards 196 wide stand 14 apart. For
            // slot 0 the coin's travel is (46, 44) - (518, 46) = (-472, -2).
            var center = new Vector2(518 + slot * 210, TopY);
            var coin = UiKit.Picture(world, name + "Coin", flights, center, 46, Icons.Coin).Transform;
            // Zero scale hides the coin while its object stays active.
            coin.LocalScale = Vector3.Zero;
            // The coin must be at its resting place by now: AnchoredFlight records that place in
            // OnCreate and measures progress along _travel from it.
            coin.Owner.AddComponent(new AnchoredFlight { _from = Anchors.TopRight, _to = Anchors.TopLeft, _travel = coinIcon - center });
            return NeedBar(world, needs, name, center, icon, fill, coin, new Vector3(coinIcon - center, 0));
        }
        var stats = needs.Owner.AddComponent(new Stats
        {
            Happines = Need(StoredKeys.StatBar, 0, Icons.Heart, Palette.Happy),
            Food = Need("FoodBar", 1, Icons.Bone, Palette.Food),
            Clean = Need("CleanBar", 2, Icons.Droplet, Palette.Clean),
            Sleep = Need("SleepBar", 3, Icons.Moon, Palette.Sleep),
        });
        NeedTip(world, canvas, stats);
        return canvas.Owner;
    }

    /// <summary>The tip that names a need bar and gives its value while the pointer rests on it.</summary>
    private static void NeedTip(World world, Transform canvas, Stats stats)
    {
        var tip = UiKit.Plate(world, "NeedTip", canvas, Vector2.Zero, new Vector2(150, 42));
        UiBuilder.Anchor(tip, Anchors.TopRight); // placed from the bars' places, so pinned where they are
        var text = UiKit.Label(world, "NeedTipText", tip, new Vector2(0, 1), new Vector2(150, 40), "", 24);
        // The bars are listed in the order of NeedNames, so index 2 is cleanliness in both.
        canvas.Owner.AddComponent(new NeedTooltip
        {
            _bars = [stats.Happines, stats.Food, stats.Clean, stats.Sleep],
            _names = NeedNames,
            _tip = tip,
            _text = text,
            _offset = new Vector2(0, 56),
        });
    }

    /// <summary>A pill with a currency icon overlapping its left end and the amount (digits only) beside it.</summary>
    private static UILabel WalletPill(World world, Transform parent, string name, float centerX, Picture icon)
    {
        var group = world.CreateObject(name + "Panel", parent).Transform;
        group.LocalPosition = new Vector3(centerX, TopY, 0);
        UiBuilder.Anchor(group, Anchors.TopLeft);
        UiKit.Card(world, name + "Pill", group, new Vector2(10, 0), PillSize);
        UiKit.Picture(world, name + "Icon", group, new Vector2(-64, -2), 64, icon);
        // Any name but "Coins" gets CrystalsText, so a third currency would need a case of its own
        // here.
        string labelName = name == "Coins" ? "MoneyText" : "CrystalsText";
        return UiKit.Label(world, labelName, group, new Vector2(26, 1), new Vector2(110, 50), "0", 32);
    }

    /// <summary>
    /// coinTravel is the same vector the coin's AnchoredFlight has; if the two differed, the anchor
    /// would not reach the wallet's edge just as the coin arrives.
    /// </summary>
    private static StatsBar NeedBar(World world, Transform parent, string name, Vector2 center, Picture icon, Color fill,
        Transform coin, Vector3 coinTravel)
    {
        var bar = world.CreateObject(name, parent);
        bar.Transform.LocalPosition = new Vector3(center, 0);
        var t = bar.Transform;
        UiKit.Card(world, name + "Card", t, Vector2.Zero, CardSize);
        UiKit.Panel(world, "IconBack", t, new Vector2(-68, 0), new Vector2(46), Color.Lerp(fill, Color.White, 0.7f));
        UiKit.Picture(world, "Icon", t, new Vector2(-68, -1), 42, icon);
        UiKit.Panel(world, "Track", t, new Vector2(24, 0), TrackSize, Palette.BarTrack, 1f, Palette.PanelEdge);
        var image = UiKit.Panel(world, "Fill", t, new Vector2(24, 0), FillSize, fill);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        image.RaycastTarget = false;
        // The gloss stops 5 short of the full fill at each end, and its width does not depend on
        // FillAmount.
        UiKit.Panel(world, "Gloss", t, new Vector2(24, -4), new Vector2(FillSize.X - 10, 4), Palette.BarGloss).RaycastTarget = false;
        return bar.AddComponent(new StatsBar
        {
            _image = image,
            _coinsAnim = coin,
            _duration = CoinFlightSeconds,
            _targetLocalPos = coinTravel,
        });
    }
}
