using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>A question-mark box on the track: whoever runs into it opens it, and the player gets a bonus button.</summary>
public sealed class MysteryBox : Component
{
    private bool _opened;

    protected override void OnTriggerEnter(Collider other)
    {
        // Two bodies arriving in one step open it once; the box is gone at the end of the frame.
        if (_opened) return;
        _opened = true;
        SpawnBonusRunning.AddBonus();
        Owner.Remove();
    }
}
