using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// The home screen's main gesture. Pressing an item button picks the item up: a cursor with its picture follows
/// the finger and <see cref="PickedItemType"/> tells the scene what is held. Releasing a food over the graphic
/// tagged "Head" feeds the dog. Picking and dropping are decided on the screen's graphics, not in the 3D scene.
/// </summary>
public sealed partial class ItemPicking : Component
{
    public const string HeadTag = "Head";
    private const float ShowAfterEatingDelay = 0.25f;

    /// <summary>What the player holds now; static so every component of the scene can read it.</summary>
    public static ItemType PickedItemType { get; internal set; }

    /// <summary>Whether the item is held by a key rather than the finger: it then works on the dog's head.</summary>
    public static bool HeldByKey { get; internal set; }

    /// <summary>Whether the held item is pressed on the scene now: the finger down, or its key held.</summary>
    public static bool Pressing(World world) => HeldByKey || world.Input.PointerHeld;

    /// <summary>Where the held item points, in window pixels: under the finger, or the head's drop zone for a key.</summary>
    public static Vector2 PointingAt(World world)
    {
        var input = world.Input;
        if (!HeldByKey || world.FindWithTag(HeadTag)?.GetComponent<UIRect>() is not { } head) return input.PointerScreenPosition;
        return Canvas.ReferenceToWindow(head.CanvasPosition, input.ScreenSize);
    }

    internal UIImage _cursor = null!;
    internal PoseRig? _playerRig;
    internal CanvasRaycaster m_Raycaster = null!;
    internal AudioClip? _audioShower;
    internal AudioClip? _audioFood;
    internal List<SceneObject> _objectsToHideAfterEating = new();
    private AudioPlayer _source = null!;
    private readonly List<UIGraphic> _hits = new();

    /// <summary>A food was eaten (the dog chews it).</summary>
    public event Action? Eaten;

    public void ShowObjectsAfteFood() => SceneObject.SetAllActive(_objectsToHideAfterEating, true);

    public void HideObjectsAfteFood() => SceneObject.SetAllActive(_objectsToHideAfterEating, false);

    protected override void OnStart()
    {
        _source = Owner.GetComponent<AudioPlayer>() ?? Owner.AddComponent<AudioPlayer>();
        PickedItemType = ItemType.None;
        HeldByKey = false;
        _cursor.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (HeldByKey) return;
        if (input.PointerDown) PickItem();
        if (input.PointerUp) RemoveItem();
        _cursor.Rect.CanvasPosition = input.PointerPosition;
    }

    private void PickItem()
    {
        m_Raycaster.Raycast(World.Input.PointerPosition, _hits);
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].Owner.GetComponent<CursorItem>() is not { } item) continue;
            Pick(item);
            return;
        }
    }

    private bool Pick(CursorItem item)
    {
        // While the mango's bonus runs and it is the selected food, nothing can be picked, not even soap.
        if (MangoBonus.IsBonusActive(World) && AvaliableFood.Instance!.CurrentID == FoodIds.Mango) return false;
        _cursor.Picture = item.GetIcon();
        PickedItemType = item.ItemType;
        if (PickedItemType == ItemType.Shower) Play(_audioShower, loop: true);
        _cursor.Owner.SetActive(true);
        return true;
    }

    private void RemoveItem()
    {
        _source.Stop();
        if (PickedItemType == ItemType.Food) FeedFood();
        _cursor.Owner.SetActive(false);
        PickedItemType = ItemType.None;
    }

    /// <summary>
    /// The keyboard's drag: picks up the item of the button showing for <paramref name="type"/> and holds it on the
    /// dog's head until <see cref="ReleaseKey"/>, the way a finger would; false when no such button shows or
    /// something is held already.
    /// </summary>
    public bool HoldByKey(ItemType type)
    {
        if (PickedItemType != ItemType.None || ShowingButton(type) is not { } item || !Pick(item)) return false;
        HeldByKey = true;
        if (World.FindWithTag(HeadTag)?.GetComponent<UIRect>() is { } head) _cursor.Rect.CanvasPosition = head.CanvasPosition;
        return true;
    }

    /// <summary>Lets go of a key-held item over the head: a food is fed, exactly as a drop there.</summary>
    public void ReleaseKey()
    {
        if (!HeldByKey) return;
        RemoveItem();
        HeldByKey = false;
    }

    private CursorItem? ShowingButton(ItemType type)
    {
        var items = new List<CursorItem>();
        World.FindComponents(items);
        foreach (var item in items)
            if (item.ItemType == type && item.IsActiveAndEnabled && item.GetComponent<UIGraphic>() is { RaycastTarget: true }) return item;
        return null;
    }

    private void Play(AudioClip? clip, bool loop)
    {
        _source.Clip = clip;
        _source.Loop = loop;
        _source.Play();
    }
}
