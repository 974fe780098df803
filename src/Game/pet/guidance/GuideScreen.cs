using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Guidance;

/// <summary>
/// The first-start guide over the home screen: a light veil, the words of the lesson at the top, the hand with the
/// item it carries, and a skip button. Nothing of it but the skip button takes touches. In front of the home
/// controls, behind the shop and the other panels.
/// </summary>
internal static class GuideScreen
{
    public const string RootName = "Guide";
    public const string SkipName = "GuideSkip";
    public const string TextName = "GuideText";
    public const int SortOrder = 45;
    private const float HandSize = 120, ItemSize = 96;

    public static FirstStartGuide Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, "GuideCanvas", SortOrder).Transform;
        var root = world.CreateObject(RootName, canvas);
        var t = root.Transform;
        UiBuilder.Backdrop(world, "GuideVeil", t, GuidePalette.Veil).RaycastTarget = false;
        var card = UiKit.Plate(world, "GuideCard", t, new Vector2(640, 150), new Vector2(700, 64));
        var text = UiKit.Label(world, TextName, card, new Vector2(0, 1), new Vector2(680, 60), "", 28);
        var item = UiKit.Picture(world, "GuideItem", t, Vector2.Zero, ItemSize, FoodIcons.Of(0));
        var hand = UiKit.Picture(world, "GuideHand", t, Vector2.Zero, HandSize, GuideHand.Picture);

        var guide = canvas.Owner.AddComponent(new FirstStartGuide
        {
            _root = root,
            _hand = hand,
            _item = item,
            _text = text,
            _food = FoodIcons.Of(0),
            _soap = ItemIcons.Soap,
            _foodFrom = FoodScreen.SelectorCenter,
            _foodTo = FoodScreen.HeadCenter,
            _soapFrom = FoodScreen.SoapCenter,
            _foodAnchor = Anchors.Bottom,
            _soapAnchor = Anchors.BottomRight,
            _soapTo = FoodScreen.HeadCenter + new Vector2(0, 150),
            _handSize = HandSize,
        });
        UiBuilder.Anchor(Skip(world, t), Anchors.TopRight);
        return guide;
    }

    /// <summary>
    /// The skip button's look without a button: any press ends the guide, this one too, and Tab's focus should step
    /// through the home screen's own buttons rather than stop on one that is gone at the first key.
    /// </summary>
    private static SceneObject Skip(World world, Transform parent)
    {
        var size = new Vector2(150, 58);
        var skip = UiBuilder.Rect(world, SkipName, parent, new Vector2(1150, 128), size).Transform;
        UiKit.Panel(world, "Lip", skip, new Vector2(0, 6), size, Color.Lerp(GuidePalette.Skip, Color.Black, 0.28f), 0.55f);
        UiKit.Panel(world, "Face", skip, Vector2.Zero, size, GuidePalette.Skip, 0.55f);
        UiKit.Caption(world, "Caption", skip, new Vector2(0, 1), size, "跳过", 28, Palette.ButtonCaptionOutline);
        return skip.Owner;
    }
}
