using PawHouse.Engine;

namespace PawHouse.Game.Rewards;

/// <summary>A coin bag standing in a room; the player picks it by holding the pointer on it (the gaze's ray).</summary>
public sealed class MoneyBag : Component
{
    /// <summary>The physics layer of the bags, which the gaze's ray hits beside the house's surfaces.</summary>
    public const int Layer = 13;

    /// <summary>The pick-up sound's player; it sits on an object that stays shown, so the sound outlives the bag.</summary>
    internal AudioPlayer _audio = null!;

    public void PickBag()
    {
        _audio.Play();
        Owner.SetActive(false);
        SpawnMoneyBag.SpawnNextBag();
    }
}
