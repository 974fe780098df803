using PawHouse.Engine;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>
/// The house's blink between rooms: the new room is on at once and comes up out of a dark veil that clears in
/// <see cref="Seconds"/>. The veil lies behind every control and takes no touches, so nothing waits for it.
/// </summary>
public sealed class RoomFade : Component
{
    public const float Seconds = 0.3f;
    /// <summary>How dark the veil starts; the old room is gone at once, so a full black would only flash.</summary>
    private const float Peak = 0.85f;

    internal UIImage _veil = null!;
    private float _left;

    public bool IsFading => _left > 0;

    public void Play()
    {
        _left = Seconds;
        Show(1f);
        _veil.Owner.SetActive(true);
    }

    protected override void OnStart() => _veil.Owner.SetActive(false);

    // Unscaled, so a change of room under a held or stopped clock still clears.
    protected override void OnUpdate()
    {
        if (_left <= 0) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0) _veil.Owner.SetActive(false);
        else Show(_left / Seconds);
    }

    private void Show(float part) => _veil.Color = RoomPalette.Veil with { A = Peak * part * part };
}
