using PawHouse.Engine;

namespace PawHouse.Game.Pet;

/// <summary>Why the home controls are out of the way; each hides them on its own and gives them back on its own.</summary>
[Flags]
public enum ControlsHiddenBy
{
    None = 0,
    SleepOnBed = 1,
    Dance = 2,
    Wardrobe = 4,
}

/// <summary>
/// The home screen's controls that a secret clears away while it plays (or the wardrobe while it is open), given as their canvases: the pet canvas (food,
/// soap, shower, shop) and the room canvas (arrows, room name, the monitor button). They show while nobody hides them. Their canvases are switched
/// off rather than their objects, so the feeding logic that lives on them keeps running (an eaten food still brings its
/// buttons back, a healing still restores the rig) and every other owner's own showing and hiding stays as it was.
/// The bedroom's light switch is on a canvas of its own and is never among them.
/// </summary>
public sealed class HomeControls(IReadOnlyList<Canvas> canvases)
{
    private ControlsHiddenBy _hiddenBy;

    public bool Shown => _hiddenBy == ControlsHiddenBy.None;

    public void Hide(ControlsHiddenBy by) => Set(_hiddenBy | by);

    public void Show(ControlsHiddenBy by) => Set(_hiddenBy & ~by);

    private void Set(ControlsHiddenBy hiddenBy)
    {
        _hiddenBy = hiddenBy;
        for (int i = 0; i < canvases.Count; i++) canvases[i].Enabled = Shown;
    }
}
