using PawHouse.Engine;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>
/// Steps through the rooms of the house with the next and previous buttons; only the current room's objects are on.
/// The current room outlives the scene, so a return from a mini game reopens the room the player left.
/// </summary>
public sealed class RoomChanger : Component
{
    /// <summary>The room shown now; room 2 is the bedroom. Never stored: every launch starts in room 0.</summary>
    public static int CurrentRoomID { get; internal set; }

    internal List<Room> _rooms = new();
    /// <summary>Wakes the dog after every room change (the bedroom light's LightOn); the light keeps its state.</summary>
    internal Action? _sleepLight;
    internal Transform _shampooParent = null!;
    /// <summary>Shows the front door again when room 0 is left forwards (the door secret's ShowDoor).</summary>
    internal Action? _openDoorSecret;
    /// <summary>Optional: the blink that shows a room change.</summary>
    internal RoomFade? _fade;

    protected override void OnStart() => ShowRoom(CurrentRoomID);

    public void NextRoom()
    {
        HideRoom(CurrentRoomID);
        if (CurrentRoomID == 0) _openDoorSecret?.Invoke();
        CurrentRoomID++;
        if (CurrentRoomID >= _rooms.Count) CurrentRoomID = 0;
        ShowRoom(CurrentRoomID);
        _sleepLight?.Invoke();
        ShampooObject.RemoveAll(_shampooParent);
        _fade?.Play();
    }

    /// <summary>Going back neither shows the door nor washes the foam off.</summary>
    public void PrevRoom()
    {
        HideRoom(CurrentRoomID);
        CurrentRoomID--;
        if (CurrentRoomID < 0) CurrentRoomID = _rooms.Count - 1;
        ShowRoom(CurrentRoomID);
        _sleepLight?.Invoke();
        _fade?.Play();
    }

    public void ShowRoom(int id) => SceneObject.SetAllActive(_rooms[id].RoomObjects, true);

    public void HideRoom(int id) => SceneObject.SetAllActive(_rooms[id].RoomObjects, false);
}
