/*
 * Holds the fixed colours that the painters in FoodIcons and FoodUiIcons read. Names ending in Top
 * and Bottom are mostly the two ends of a vertical gradient, and names ending in Edge are mostly
 * outlines or the darker layer under a narrower stroke. Some colours serve several icons or parts,
 * so look for other uses before changing one. White areas and the foods' glints take their colours
 * from elsewhere.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>The colours of the food icons and of the food selector's and the shop's icons.</summary>
public static class FoodPalette
{
    // Leaves (apple and mango)
    public static readonly Color LeafEdge = Color.FromHex("#2E6B24");
    /// <summary>
    /// Lower end of both leaf gradients; only the upper ends differ, in AppleLeafTop and
    /// MangoLeafTop.
    /// </summary>
    public static readonly Color LeafBottom = Color.FromHex("#4FA83E");

    // Apple
    public static readonly Color AppleStemEdge = Color.FromHex("#5A3214");
    /// <summary>
    /// Laid over AppleStemEdge with a stroke about half as wide, so both must differ enough for the
    /// rim to show.
    /// </summary>
    public static readonly Color AppleStem = Color.FromHex("#8B5A2B");
    public static readonly Color AppleLeafTop = Color.FromHex("#9BE07A");
    /// <summary>
    /// Outlines the apple and also forms the rim of the medicine's capsule, so a change shows in
    /// both pictures.
    /// </summary>
    public static readonly Color Maroon = Color.FromHex("#8E1B1B");
    public static readonly Color AppleTop = Color.FromHex("#FF7A66");
    public static readonly Color AppleBottom = Color.FromHex("#D42F2F");

    // Drumstick
    public static readonly Color DrumstickBoneEdge = Color.FromHex("#A8865E");
    public static readonly Color DrumstickBoneTop = Color.FromHex("#FFFBF0");
    public static readonly Color DrumstickBoneBottom = Color.FromHex("#EFDDBF");
    public static readonly Color MeatEdge = Color.FromHex("#7A3E17");
    public static readonly Color MeatTop = Color.FromHex("#F3B865");
    public static readonly Color MeatBottom = Color.FromHex("#B8642A");
    /// <summary>
    /// Drawn flat over the meat's gradient, so it has to stand out from both MeatTop and
    /// MeatBottom.
    /// </summary>
    public static readonly Color MeatStreak = Color.FromHex("#C9773A");

    // Fish
    public static readonly Color FishEdge = Color.FromHex("#1F5C99");
    /// <summary>
    /// A flat fill, unlike the body, which blends from FishTop to FishBottom.
    /// </summary>
    public static readonly Color FishFin = Color.FromHex("#5AA8E8");
    public static readonly Color FishTop = Color.FromHex("#9BDCFF");
    public static readonly Color FishBottom = Color.FromHex("#3A8DD8");
    public static readonly Color FishBelly = Color.FromHex("#DFF4FF");
    /// <summary>
    /// Given as components because the last one, the opacity, is 0.5: the body's gradient shows
    /// through the ring.
    /// </summary>
    public static readonly Color FishGill = new(0.12f, 0.36f, 0.6f, 0.5f);
    public static readonly Color FishEye = Color.FromHex("#1C2A3A");

    // Cake
    public static readonly Color PlateShadow = Color.FromHex("#C9B8A6");
    public static readonly Color CakeEdge = Color.FromHex("#9A5A3A");
    public static readonly Color CakeTop = Color.FromHex("#FFE7B8");
    public static readonly Color CakeBottom = Color.FromHex("#F2C27E");
    public static readonly Color CakeJam = Color.FromHex("#FF8FB1");
    /// <summary>
    /// Outlines the frosting, drips included, and sets it apart from the cake below, which has its
    /// own CakeEdge.
    /// </summary>
    public static readonly Color FrostingEdge = Color.FromHex("#C2507A");
    public static readonly Color FrostingTop = Color.FromHex("#FFC2D6");
    public static readonly Color FrostingBottom = Color.FromHex("#FF86AE");
    public static readonly Color CherryStalk = Color.FromHex("#4F8A3A");
    public static readonly Color CherryEdge = Color.FromHex("#8E1020");
    public static readonly Color CherryTop = Color.FromHex("#FF5A6E");
    public static readonly Color CherryBottom = Color.FromHex("#C8102E");
    /// <summary>
    /// Must stay readable on the pink frosting gradient, since the dots have no outline.
    /// </summary>
    public static readonly Color Sprinkle = Color.FromHex("#FFF59D");

    // Sausage
    public static readonly Color SausageEdge = Color.FromHex("#7A2418");
    public static readonly Color SausageTop = Color.FromHex("#F2806A");
    public static readonly Color SausageBottom = Color.FromHex("#B63A2A");
    /// <summary>
    /// Close to SausageEdge but a little lighter, for the three strokes across the skin.
    /// </summary>
    public static readonly Color SausageMark = Color.FromHex("#8A2A1C");

    // Medicine (the pill is maroon and white)
    public static readonly Color MedicineEdge = Color.FromHex("#3A5A78");
    /// <summary>
    /// The bottle's gradient starts from plain white, so there is no matching top colour here.
    /// </summary>
    public static readonly Color BottleBottom = Color.FromHex("#DDEAF5");
    public static readonly Color CapTop = Color.FromHex("#7CC8FF");
    public static readonly Color CapBottom = Color.FromHex("#2F86D6");
    public static readonly Color Label = Color.FromHex("#E8F7EE");
    public static readonly Color MedicineCross = Color.FromHex("#E53935");
    /// <summary>
    /// Fills the capsule's lower left half; the other half is white and Maroon lies beneath both.
    /// </summary>
    public static readonly Color PillHalf = Color.FromHex("#FF6F61");

    // Poison
    public static readonly Color PoisonEdge = Color.FromHex("#1F3A1F");
    /// <summary>
    /// Opaque, with an opacity of 1. It stays visible above the liquid's surface and as the thin
    /// wall around it.
    /// </summary>
    public static readonly Color PoisonGlass = new(0.85f, 0.95f, 0.88f, 1f);
    public static readonly Color PoisonTop = Color.FromHex("#9BFF5A");
    public static readonly Color PoisonBottom = Color.FromHex("#2E9E1A");
    /// <summary>
    /// Bubbles get this lighter green outline instead of PoisonEdge, which is kept for the flask
    /// and its stopper.
    /// </summary>
    public static readonly Color PoisonBubbleEdge = Color.FromHex("#2E7D1A");
    public static readonly Color PoisonBubble = Color.FromHex("#C8FF9A");
    /// <summary>
    /// Used for the crossbones as well as the skull. The bones have no outline, so this colour
    /// alone must stand out against the green liquid.
    /// </summary>
    public static readonly Color Skull = Color.FromHex("#F5F5F0");
    public static readonly Color SkullEdge = Color.FromHex("#333333");
    public static readonly Color SkullHole = Color.FromHex("#2A2A2A");

    // Mango
    public static readonly Color MangoStem = Color.FromHex("#6B4A2A");
    public static readonly Color MangoLeafTop = Color.FromHex("#A5E07A");
    public static readonly Color MangoTop = Color.FromHex("#FFD84A");
    public static readonly Color MangoBottom = Color.FromHex("#FF9A2A");
    /// <summary>
    /// Mixed into the skin at 60 percent at most, so the mango never shows this colour at full
    /// strength.
    /// </summary>
    public static readonly Color MangoBlush = Color.FromHex("#FF5A4A");
    public static readonly Color MangoEdge = Color.FromHex("#B5561A");

    // The shop bag, arrows, lock, hint bulb, advert and close icons
    public static readonly Color BagEdge = Color.FromHex("#9C3D1E");
    /// <summary>
    /// Painted as a narrower ring over one in BagEdge, which remains as the handle's two borders.
    /// </summary>
    public static readonly Color BagHandle = Color.FromHex("#FFD9A0");
    public static readonly Color BagTop = Color.FromHex("#FF9D6E");
    public static readonly Color BagBottom = Color.FromHex("#E8573A");
    public static readonly Color BagBand = Color.FromHex("#FFC27A");
    /// <summary>
    /// Colours the pad and the four toes alike, without outlines.
    /// </summary>
    public static readonly Color BagPaw = Color.FromHex("#FFF3E0");
    public static readonly Color ArrowEdge = Color.FromHex("#A0522D");
    public static readonly Color ArrowTop = Color.FromHex("#FFE08A");
    /// <summary>
    /// The next and previous arrows share one painter, so the three arrow colours change both.
    /// </summary>
    public static readonly Color ArrowBottom = Color.FromHex("#FFB23A");
    public static readonly Color LockEdge = Color.FromHex("#6B4A12");
    /// <summary>
    /// A flat colour between two borders of LockEdge; the lock's body has the gradient.
    /// </summary>
    public static readonly Color LockShackle = Color.FromHex("#C9CED6");
    public static readonly Color LockTop = Color.FromHex("#FFE27A");
    public static readonly Color LockBottom = Color.FromHex("#F0A820");
    /// <summary>
    /// An opacity of 0.35 keeps the halo faint, so whatever lies behind the icon shows through
    /// around the bulb.
    /// </summary>
    public static readonly Color HintGlow = new(1f, 0.93f, 0.5f, 0.35f);
    /// <summary>
    /// Also draws the filament inside the bulb, so it must contrast with BulbTop and BulbBottom.
    /// </summary>
    public static readonly Color BulbEdge = Color.FromHex("#9A6A10");
    public static readonly Color BulbTop = Color.FromHex("#FFF7B0");
    public static readonly Color BulbBottom = Color.FromHex("#FFC93A");
    /// <summary>
    /// White at 0.8 opacity, which lets a little of the bulb's gradient through.
    /// </summary>
    public static readonly Color BulbShine = Color.White.WithAlpha(0.8f);
    public static readonly Color BulbBaseEdge = Color.FromHex("#4A5568");
    public static readonly Color BulbBaseTop = Color.FromHex("#B8C2CC");
    public static readonly Color BulbBaseBottom = Color.FromHex("#7A8794");
    public static readonly Color AdvertEdge = Color.FromHex("#2B3A67");
    public static readonly Color AdvertTop = Color.FromHex("#7FA8FF");
    public static readonly Color AdvertBottom = Color.FromHex("#3E63D6");
    /// <summary>
    /// The only colour listed for the close icon, because its cross is filled with plain white.
    /// </summary>
    public static readonly Color CloseEdge = Color.FromHex("#8A2A2A");
}
