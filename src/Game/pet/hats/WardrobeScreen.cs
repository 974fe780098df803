using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Rooms;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Hats;

/// <summary>
/// The hat wardrobe in the home scene: every hat on the dog's head (hidden until worn or browsed, so each follows the
/// head as it turns) and again on the head of the dog asleep on the bed, the wardrobe button on the pet canvas under the next-room arrow, and on a canvas of its own the
/// wardrobe: the hat's name, arrows either side of the dog, buy (with its price) or wear, and close.
/// </summary>
internal static class WardrobeScreen
{
    public const string CanvasName = "WardrobeCanvas";
    public const string ButtonName = "WardrobeButton";
    public const string PanelName = "WardrobePanel";
    public const string HatName = "Hat_";
    /// <summary>The same hats on the dog asleep on the bed.</summary>
    public const string BedHatName = "BedHat_";
    /// <summary>Over the pet and room canvases, under the shop and the secrets' screens.</summary>
    public const int SortOrder = 30;
    private static readonly Vector2 ButtonPlace = new(1218, 468);
    private const float ButtonSize = 84, BottomY = 628;

    /// <summary>Where each hat sits on the head (in the head's space) and how it is tipped.</summary>
    private sealed record HatModel(string Name, int Price, Func<Mesh>? Mesh, Vector3 At = default, Vector3 Tip = default);

    private static readonly HatModel[] Hats =
    [
        new("不戴帽子", 0, null),
        new("派对帽", 100, HatMeshes.PartyHat, V(0.03f, 0.43f, -0.02f), V(0, 0, -12)),
        new("棒球帽", 150, HatMeshes.Cap, V(0, 0.4f, 0.0f), V(-6, 0, 0)),
        new("毛线帽", 200, HatMeshes.Beanie, V(0, 0.39f, -0.01f), V(-4, 0, 0)),
        new("礼帽", 300, HatMeshes.TopHat, V(0.02f, 0.43f, -0.02f), V(-4, 0, -6)),
        new("牛仔帽", 400, HatMeshes.CowboyHat, V(0, 0.42f, -0.01f), V(-8, 0, 0)),
        new("王冠", 800, HatMeshes.Crown, V(0, 0.43f, -0.02f), V(-6, 0, 4)),
    ];

    public static int Count => Hats.Length;

    /// <summary>A point on the screen as a place in the panel, which covers the screen and places from its centre.</summary>
    private static Vector2 OnScreen(float x, float y) => new Vector2(x, y) - Canvas.ReferenceSize / 2;

    public static LumoHat Build(World world, SceneObject dog, SceneObject bedDog, Transform petCanvas, HomeControls controls)
    {
        var head = dog.FindDescendant("Head")!.Transform;
        var bedHead = bedDog.FindDescendant("Head")!.Transform;
        var material = ModelKit.Toon();
        var hats = new List<LumoHat.Hat>();
        for (int i = 0; i < Hats.Length; i++)
        {
            var h = Hats[i];
            SceneObject? model = null, bedModel = null;
            float top = 0f;
            if (h.Mesh is { } make)
            {
                var mesh = make();
                model = ModelKit.Model(world, HatName + i, head, h.At, mesh, material, h.Tip);
                model.SetActive(false);
                bedModel = ModelKit.Model(world, BedHatName + i, bedHead, h.At, mesh, material, h.Tip);
                bedModel.SetActive(false);
                top = h.At.Y + mesh.Bounds().Max.Y;
            }
            hats.Add(new LumoHat.Hat(model, h.Price, h.Name, top, bedModel));
        }

        var wardrobe = new LumoHat();
        UiBuilder.Anchor(HomeUiKit.IconButton(world, ButtonName, petCanvas, ButtonPlace, ButtonSize, HatIcons.Wardrobe, Palette.FaceLavender, wardrobe.ShowShop), Anchors.Right);
        UiBuilder.Anchor(HomeUiKit.Caption(world, "WardrobeCaption", petCanvas, ButtonPlace + new Vector2(0, ButtonSize / 2 + 4), new Vector2(110, 30), "衣柜", 22), Anchors.Right);

        var canvas = UiBuilder.Canvas(world, CanvasName, SortOrder).Transform;
        // The panel itself is a bare rect over the whole screen: the dog in the middle stays in view and clickable.
        var panel = UiBuilder.Rect(world, PanelName, canvas, Canvas.ReferenceSize / 2, Canvas.ReferenceSize).Owner;
        var p = panel.Transform;
        var title = UiKit.Plate(world, "WardrobeTitle", p, OnScreen(640, 122), new Vector2(240, 58));
        UiBuilder.Anchor(title, Anchors.Top);
        UiKit.Picture(world, "WardrobeTitleIcon", title, new Vector2(-92, -3), 64, HatIcons.Wardrobe);
        UiKit.Label(world, "WardrobeTitleText", title, new Vector2(22, 1), new Vector2(170, 56), "衣柜", 32);
        UiBuilder.Anchor(HomeUiKit.IconButton(world, "WardrobeClose", p, OnScreen(1218, 124), 84, FoodUiIcons.Close, HatsPalette.Close, wardrobe.CloseShop), Anchors.TopRight);
        HomeUiKit.IconButton(world, "HatPrev", p, OnScreen(410, 372), 96, RoomIcons.Prev, HatsPalette.Arrow, wardrobe.PrevHat);
        HomeUiKit.IconButton(world, "HatNext", p, OnScreen(870, 372), 96, RoomIcons.Next, HatsPalette.Arrow, wardrobe.NextHat);
        var plate = UiKit.Plate(world, "HatNamePlate", p, OnScreen(640, 536), new Vector2(220, 52));
        var name = UiKit.Label(world, "HatName", plate, new Vector2(0, 1), new Vector2(210, 50), "", 30);
        var buy = RaisedButton.Build(world, "HatBuy", p, OnScreen(640, BottomY), new Vector2(250, 84), Palette.ButtonGreen, "", 34, wardrobe.BuyHat);
        buy.Caption.Owner.Name = "HatPrice";
        var wear = RaisedButton.Build(world, "HatSelect", p, OnScreen(640, BottomY), new Vector2(250, 84), Palette.ButtonOrange, "戴上", 34, wardrobe.SetHat);
        UiBuilder.Anchor(buy.Owner, Anchors.Bottom);
        UiBuilder.Anchor(wear.Owner, Anchors.Bottom);
        // Esc closes it as its close button does, and the home keys leave the dog alone while it is open.
        panel.AddComponent(new EscapePanel { Close = wardrobe.CloseShop });
        panel.SetActive(false);

        wardrobe._hats = hats;
        wardrobe._controls = controls;
        wardrobe._selectingPanel = panel;
        wardrobe._priceText = buy.Caption;
        wardrobe._nameText = name;
        wardrobe._buyButton = buy.Owner;
        wardrobe._selectButton = wear.Owner;
        return canvas.Owner.AddComponent(wardrobe);
    }
}
