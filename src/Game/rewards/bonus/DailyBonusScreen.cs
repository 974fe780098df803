/*
 * Builds the bonus panel and its home screen button once, then leaves the behaviour to components.
 * Build creates the EveryDayBonus first, has Day make each card with a reference back to it, and
 * then hands it the buttons, status label and dot. From there EveryDayBonus decides the state of
 * each card, and a press on a card runs that button's ClaimBonus, which refreshes the dot and
 * label through the same reference.
 */
using System.Globalization;
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Rewards.Bonus;

/// <summary>
/// The daily login bonus on the home screen: the gift button (with a dot while a day can be claimed) on the pet
/// canvas, and its panel of seven day cards, the seventh the final one. The bonus component sits on an object that
/// stays on, so that it starts with the scene and can open the panel by itself.
/// </summary>
internal static class DailyBonusScreen
{
    public const string ButtonName = "DailyBonusButton";
    public const string PanelName = "DailyBonusPanel";
    public const string CloseName = "DailyBonusClose";
    public const string DotName = "DailyBonusDot";
    public const string StatusName = "DailyBonusStatus";
    public const string DayName = "BonusDay_";
    public const string ClaimedName = "BonusDayClaimed_";
    /// <summary>
    /// Sets the length of the button array, which EveryDayBonus uses as the limit for a stored
    /// claim count. The literal 6 in the row's width is this less one, so the two change together.
    /// </summary>
    public const int Days = 7;
    public const int SortOrder = 55;
    /// <summary>Left, under the room title.</summary>
    public static readonly Vector2 ButtonPlace = new(62, 196);
    private const float ButtonSize = 84;
    private static readonly Vector2 DaySize = new(122, 200), FinalSize = new(160, 200);
    private const float DayGap = 14;

    public static void Build(World world, Transform petCanvas)
    {
        var canvas = UiBuilder.Canvas(world, "DailyBonusCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(1060, 440), "每日签到", BonusIcons.Gift);
        HomeUiKit.IconButton(world, CloseName, card, new Vector2(494, -184), 70, FoodUiIcons.Close, ClaimPalette.Close,
            () => panel.SetActive(false));
        // Made before the cards because each one stores it. Its remaining fields are filled in
        // below and must all be set before OnStart runs, since that walks the buttons and writes
        // to the label and the dot.
        var bonus = world.CreateObject("DailyBonus").AddComponent(new EveryDayBonus { _panel = panel });

        var buttons = new EveryDayBonusButton[Days];
        // Left edge of a row centred on the card: 6 × 122 + 160 + 6 × 14 = 976, so x starts at
        // -488. The first card's centre is then -427, and the last card spans 328 to 488.
        float x = -(6 * DaySize.X + FinalSize.X + 6 * DayGap) / 2;
        for (int i = 0; i < Days; i++)
        {
            bool final = i == Days - 1;
            var size = final ? FinalSize : DaySize;
            buttons[i] = Day(world, card, i + 1, new Vector2(x + size.X / 2, -4), size, final, bonus);
            x += size.X + DayGap;
        }
        bonus._buttons = buttons;
        // Stays empty until RefreshClaimable writes the claim or come-back text.
        bonus._statusText = UiKit.Label(world, StatusName, card, new Vector2(0, 130), new Vector2(900, 40), "", 28);
        // The text spells out 7 days and 5 crystals itself, so it has to be edited along with Days
        // and FinalCrystals.
        var hint = UiKit.Label(world, "DailyBonusHint", card, new Vector2(0, 172), new Vector2(900, 36),
            "连续每天来领，第 7 天得 5 颗钻石；断一天就从第 1 天重新开始", 22);
        hint.Outline = null;
        hint.Color = BonusPalette.Hint;

        var face = HomeUiKit.IconButton(world, ButtonName, petCanvas, ButtonPlace, ButtonSize, BonusIcons.Gift, BonusPalette.ButtonFill,
            () => panel.SetActive(true));
        UiBuilder.Anchor(face, Anchors.TopLeft);
        UiBuilder.Anchor(HomeUiKit.Caption(world, "DailyBonusCaption", petCanvas, ButtonPlace + new Vector2(0, ButtonSize / 2 + 4), new Vector2(110, 30), "签到", 22), Anchors.TopLeft);
        bonus._claimDot = ClaimMarks.Dot(world, face.Transform, DotName, ButtonSize);
    }

    private static EveryDayBonusButton Day(World world, Transform card, int day, Vector2 center, Vector2 size, bool final, EveryDayBonus bonus)
    {
        string n = day.ToString(CultureInfo.InvariantCulture);
        var face = UiKit.Card(world, DayName + n, card, center, size, 0.22f, fill: final ? BonusPalette.FinalFace : Color.White);
        var t = face.Transform;
        var button = UiBuilder.Button(face);
        UiKit.Label(world, "BonusDayNumber_" + n, t, new Vector2(0, -70), new Vector2(size.X, 36), $"第 {n} 天", 24);

        // Groups the crystal and its amount under one object, so MarkAsClaimed can hide both with
        // a single call.
        var reward = UiBuilder.Rect(world, "BonusDayReward_" + n, t, new Vector2(0, 12), new Vector2(size.X, 120)).Owner;
        // Taken from the constants ClaimBonus pays out, so the number shown matches the crystals
        // received.
        int crystals = final ? EveryDayBonusButton.FinalCrystals : EveryDayBonusButton.DayCrystals;
        UiKit.Picture(world, "BonusDayCrystal_" + n, reward.Transform, new Vector2(0, -6), final ? 110 : 90, Icons.Crystal);
        // The offset follows the card's width, which keeps the 40-wide badge 10 inside the right
        // edge: centre 31 on a 122 card, 50 on the 160 one.
        var amount = UiKit.Panel(world, "BonusDayAmountBack_" + n, reward.Transform, new Vector2(size.X / 2 - 30, 34), new Vector2(40), BonusPalette.AmountFill, 1f, BonusPalette.AmountEdge);
        amount.RaycastTarget = false;
        var amountText = UiKit.Label(world, "BonusDayAmount_" + n, amount.Transform, new Vector2(0, 1), new Vector2(40, 36), crystals.ToString(CultureInfo.InvariantCulture), 26);
        amountText.Color = Color.White;
        amountText.Outline = BonusPalette.AmountEdge;

        // Sits on the card and not inside the reward, which a claim hides. It must start hidden,
        // because only MarkAsClaimed touches it, to show it.
        var claimed = UiKit.Picture(world, ClaimedName + n, t, new Vector2(0, 12), 96, ClaimMarks.Check).Owner;
        claimed.SetActive(false);
        // The fields are set before the component is attached because its OnCreate already uses
        // _button to register the click.
        return face.Owner.AddComponent(new EveryDayBonusButton
        {
            _isFinal = final,
            _claimedImage = claimed,
            _bonusImage = reward,
            _button = button,
            _yellow = BonusPalette.Available,
            _grey = BonusPalette.Locked,
            _bonus = bonus,
        });
    }
}
