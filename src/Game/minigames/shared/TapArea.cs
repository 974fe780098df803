using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// A screen-wide tap control: a press anywhere on its graphic, or the key, is one tap. A paused scene (time scale 0,
/// behind the end panel) takes no taps, nor does the game behind an advert. The first tap hides the hint that asks for it.
/// </summary>
public sealed class TapArea : Component, IPointerDownHandler
{
    private Action? _onTap;

    internal Key _key = Key.Space;
    internal SceneObject? _hint;

    public void AddListener(Action onTap) => _onTap += onTap;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Tap();

    protected override void OnUpdate()
    {
        if (World.Input.WentDown(_key)) Tap();
    }

    private void Tap()
    {
        // Not behind an end panel, an advert or the pause menu.
        if (Time.EffectiveTimeScale == 0f) return;
        _hint?.SetActive(false);
        _onTap?.Invoke();
    }
}
