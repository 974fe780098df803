using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// The pet-care controls along the bottom of the home screen: the food selector in the middle, the soap and the
/// shower on the right, and the item cursor with its drop zone over the dog's head. Needs the catalogue and the dog.
/// </summary>
internal static class FoodScreen
{
    public const string CanvasName = "PetCanvas";
    public const int SortOrder = 10;
    private const float BottomY = 632, ItemSize = 112;
    /// <summary>Where the selected food's button sits; bought food flies there.</summary>
    public static readonly Vector2 SelectorCenter = new(640, BottomY);
    public static readonly Vector2 SoapCenter = new(1064, BottomY);
    /// <summary>The middle of the drop zone over the dog's head.</summary>
    public static readonly Vector2 HeadCenter = new(640, 300);

    /// <summary>Returns the pet canvas, which the shop's button joins and the play room hides.</summary>
    public static Canvas Build(World world, SceneObject dog)
    {
        var petCanvas = UiBuilder.Canvas(world, CanvasName, SortOrder);
        var canvas = petCanvas.Transform;
        var raycaster = canvas.Owner.AddComponent<CanvasRaycaster>();
        var inventory = FoodSelector(world, canvas);
        var care = world.CreateObject("CareItems", canvas).Transform;
        UiBuilder.Anchor(care, Anchors.BottomRight);
        Item<CursorItem>(world, care, "SoapButton", SoapCenter, ItemIcons.Soap, ItemType.Soap, "香皂", FeedingPalette.SoapFace);
        Item<CursorItem>(world, care, "ShowerButton", new Vector2(1186, BottomY), ItemIcons.Shower, ItemType.Shower, "淋浴", FeedingPalette.ShowerFace);

        var head = UiBuilder.Image(world, ItemPicking.HeadTag, canvas, HeadCenter, new Vector2(250, 230), Color.Clear).Owner;
        head.Tag = ItemPicking.HeadTag;
        head.AddComponent(new HeadDropZone { _head = dog.FindDescendant("Head")!.Transform, _center = new Vector3(0, 0.2f, 0.12f) });

        var cursorCanvas = UiBuilder.Canvas(world, "CursorCanvas", SortOrder + 90).Transform;
        var cursor = UiKit.Picture(world, "Cursor", cursorCanvas, Vector2.Zero, 120, FoodIcons.Of(0));
        canvas.Owner.AddComponent<AudioPlayer>();
        canvas.Owner.AddComponent(new ItemPicking
        {
            _cursor = cursor,
            _playerRig = dog.GetComponent<PoseRig>(),
            m_Raycaster = raycaster,
            _audioShower = ItemSounds.Shower,
            _audioFood = FoodSounds.Chew,
            _objectsToHideAfterEating = [care.Owner],
        });
        return petCanvas;
    }

    /// <summary>The selected food's button with its count, the paging arrows, the mango lock and the bonus hours.</summary>
    private static AvaliableFood FoodSelector(World world, Transform canvas)
    {
        var container = world.CreateObject("FoodSelector", canvas);
        UiBuilder.Anchor(container, Anchors.Bottom);
        var c = container.Transform;
        var (button, foodImage) = Item<ItemFood>(world, c, "FoodButton", SelectorCenter, FoodIcons.Of(0), ItemType.Food, "", Palette.FaceButter, 132);
        var countBack = UiKit.Panel(world, "FoodCountBack", button.Owner.Transform, new Vector2(44, 50), new Vector2(66, 36),
            FeedingPalette.FoodCount, 1f, Color.White);
        countBack.RaycastTarget = false;
        var count = HomeUiKit.Caption(world, "FoodCount", countBack.Transform, new Vector2(0, 1), new Vector2(66, 36), "x0", 24);
        var name = HomeUiKit.Caption(world, "FoodName", c, SelectorCenter + new Vector2(0, 72), new Vector2(200, 34), "", 24);

        var lockImage = UiKit.Panel(world, "FoodLock", button.Owner.Transform, Vector2.Zero, new Vector2(132), FeedingPalette.FoodLock);
        lockImage.RaycastTarget = false;
        UiKit.Picture(world, "LockIcon", lockImage.Transform, Vector2.Zero, 74, FoodUiIcons.Lock);

        var controls = world.CreateObject("FoodControls", c);
        var inventory = new AvaliableFood();
        HomeUiKit.IconButton(world, "PrevFood", controls.Transform, new Vector2(526, BottomY), 66, FoodUiIcons.Prev, Palette.FaceCream, inventory.PrevFood);
        HomeUiKit.IconButton(world, "NextFood", controls.Transform, new Vector2(754, BottomY), 66, FoodUiIcons.Next, Palette.FaceCream, inventory.NextFood);

        var mangoPanel = UiKit.Plate(world, "MangoBonusPanel", canvas, new Vector2(392, BottomY), new Vector2(124, 46));
        UiBuilder.Anchor(mangoPanel, Anchors.Bottom);
        UiKit.Picture(world, "MangoIcon", mangoPanel, new Vector2(-46, -3), 54, FoodIcons.Of(FoodIds.Mango));
        var mangoText = UiKit.Label(world, "MangoBonusText", mangoPanel, new Vector2(16, 1), new Vector2(80, 44), "24h", 28);

        inventory._foodImage = foodImage;
        inventory._countText = count;
        inventory._nameText = name;
        inventory._lockImage = lockImage.Owner;
        inventory._controls = controls;
        inventory._container = container;
        inventory._mangoPanel = mangoPanel.Owner;
        inventory._mangoText = mangoText;
        return world.CreateObject("FoodInventory", canvas).AddComponent(inventory);
    }

    /// <summary>An item button: a round face carrying the item, with its name under it.</summary>
    private static (T Item, UIImage Icon) Item<T>(World world, Transform parent, string name, Vector2 center, Picture icon, ItemType type,
        string caption, Color fill, float size = ItemSize) where T : CursorItem, new()
    {
        var (face, iconImage) = HomeUiKit.RoundFace(world, name, parent, center, size, icon, fill);
        var item = face.Owner.AddComponent(new T { ItemType = type, _icon = icon });
        if (caption.Length > 0) HomeUiKit.Caption(world, name + "Caption", parent, center + new Vector2(0, size / 2 + 6), new Vector2(120, 34), caption, 24);
        return (item, iconImage);
    }
}
