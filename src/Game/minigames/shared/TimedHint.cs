using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>A hint at the start of a run that goes away by itself after a few seconds of play.</summary>
public sealed class TimedHint : Component
{
    internal float _seconds = 4f;

    protected override void OnStart() => Invoke(Hide, _seconds);

    private void Hide() => Owner.SetActive(false);
}
