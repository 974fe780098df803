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

    internal UIImage _cursor = null!;
    internal PoseRig? _playerRig;
    internal CanvasRaycaster m_Raycaster = null!;
    internal AudioClip? _audioShower;
    internal AudioClip? _audioFood;
    internal List<SceneObject> _objectsToHideAfterEating = new();
    private AudioPlayer _source = null!;
    private readonly List<UIGraphic> _hits = new();

    public void ShowObjectsAfteFood() => SceneObject.SetAllActive(_objectsToHideAfterEating, true);

    public void HideObjectsAfteFood() => SceneObject.SetAllActive(_objectsToHideAfterEating, false);

    protected override void OnStart()
    {
        _source = Owner.GetComponent<AudioPlayer>() ?? Owner.AddComponent<AudioPlayer>();
        PickedItemType = ItemType.None;
        _cursor.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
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
            // While the mango's bonus runs and it is the selected food, nothing can be picked, not even soap.
            if (MangoBonus.IsBonusActive(World) && AvaliableFood.Instance!.CurrentID == FoodIds.Mango) return;
            _cursor.Picture = item.GetIcon();
            PickedItemType = item.ItemType;
            if (PickedItemType == ItemType.Shower) Play(_audioShower, loop: true);
            _cursor.Owner.SetActive(true);
            return;
        }
    }

    private void RemoveItem()
    {
        _source.Stop();
        if (PickedItemType == ItemType.Food) FeedFood();
        _cursor.Owner.SetActive(false);
        PickedItemType = ItemType.None;
    }

    private void Play(AudioClip? clip, bool loop)
    {
        _source.Clip = clip;
        _source.Loop = loop;
        _source.Play();
    }
}
