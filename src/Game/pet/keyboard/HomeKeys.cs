using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet.Shop;

namespace PawHouse.Game.Pet.Keyboard;

/// <summary>
/// The home screen on the keyboard: ←/→ change rooms, E feeds the selected food, Q soaps and R showers (held like
/// the finger would hold them, on the dog's head), and 1–8 buy a food while the shop shows. Keys do only what the
/// buttons on screen allow now: nothing under an open panel, no room change while the room arrows are hidden.
/// </summary>
public sealed class HomeKeys : Component
{
    public const Key Feed = Key.E, Soap = Key.Q, Shower = Key.R;
    private static readonly Key[] FoodKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    internal RoomChanger _changer = null!;
    internal SceneObject _roomArrows = null!;
    internal ItemPicking _picking = null!;
    internal SceneObject _shopPanel = null!;
    private Key _heldKey;

    /// <summary>Authored once the rooms exist; on an object of its own, which no control hiding switches off.</summary>
    internal static HomeKeys Build(World world, RoomNavigation.Navigation rooms, Canvas petCanvas) =>
        world.CreateObject("HomeKeys").AddComponent(new HomeKeys
        {
            _changer = rooms.Changer,
            _roomArrows = rooms.Canvas.Owner.FindDescendant(RoomNavigation.ControlsName)!,
            _picking = petCanvas.Owner.GetComponent<ItemPicking>()!,
            _shopPanel = world.FindAny(ShopScreen.PanelName)!,
        });

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (ItemPicking.HeldByKey)
        {
            if (!input.IsHeld(_heldKey)) _picking.ReleaseKey();
            return;
        }
        if (_shopPanel.ActiveInHierarchy)
        {
            for (int i = 0; i < FoodKeys.Length; i++)
                if (input.WentDown(FoodKeys[i])) BuyCell(i);
            return;
        }
        if (!AnyWentDown(input) || EscapePanel.AnyShowing(World)) return;
        if (_roomArrows.ActiveInHierarchy && ItemPicking.PickedItemType == ItemType.None)
        {
            if (input.WentDown(Key.Left)) _changer.PrevRoom();
            else if (input.WentDown(Key.Right)) _changer.NextRoom();
        }
        if (input.WentDown(Feed) && _picking.HoldByKey(ItemType.Food)) _picking.ReleaseKey();
        else if (input.WentDown(Soap)) Hold(Soap, ItemType.Soap);
        else if (input.WentDown(Shower)) Hold(Shower, ItemType.Shower);
    }

    private static bool AnyWentDown(InputState input) =>
        input.WentDown(Key.Left) || input.WentDown(Key.Right) || input.WentDown(Feed) || input.WentDown(Soap) || input.WentDown(Shower);

    private void Hold(Key key, ItemType type)
    {
        if (_picking.HoldByKey(type)) _heldKey = key;
    }

    private void BuyCell(int index)
    {
        var cell = World.FindAny(ShopGenerator.CellName + index.ToString(CultureInfo.InvariantCulture));
        if (cell is { ActiveInHierarchy: true } && cell.GetComponent<UIButton>() is { Interactable: true } button) button.Click();
    }
}
