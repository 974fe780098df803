using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Secrets;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>A food released over the dog's head: eaten, counted, and its own effect (heal, poison, mango) played.</summary>
public sealed partial class ItemPicking
{
    private const float HealSeconds = 2.45f;

    private void FeedFood()
    {
        if (HeldByKey)
        {
            if (World.FindWithTag(HeadTag) is not null) Eat();
            return;
        }
        m_Raycaster.Raycast(World.Input.PointerPosition, _hits);
        for (int i = 0; i < _hits.Count; i++)
            if (_hits[i].Owner.Tag == HeadTag) Eat();
    }

    private void Eat()
    {
        int id = AvaliableFood.Instance!.CurrentID;
        // Only food eaten counts for the daily task: one apple dropped in the air again and again is not a meal.
        FeedingHooks.CountForEatingTask?.Invoke(id);
        Play(_audioFood, loop: false);
        SpecialSecrets.AddFood(id);
        if (id == FoodIds.Healing) Heal();
        else if (id == FoodIds.Poison) Kill();
        else
        {
            if (id == FoodAssets.Instance!.MangoID) MangoBonus.ActivateBonus(World);
            Invoke(ShowObjectsAfteFood, ShowAfterEatingDelay);
        }
        AvaliableFood.RemoveFood();
        // The food just eaten, even when the selector has moved on to another one.
        Stats.Instance!.Food.AddValue(FoodAssets.Food[id].Satiety);
        HideObjectsAfteFood();
        Eaten?.Invoke();
    }

    private void Heal()
    {
        FeedingHooks.HealPoison?.Invoke();
        FeedingHooks.HideRedWings?.Invoke();
        SetRigWeight(0f);
        // A delayed call, not a routine: the flight to the play room's monitor switches this canvas off, which would
        // stop a routine and leave the care items hidden. A second healing food during the wait starts it again.
        CancelInvoke(nameof(EnableRig));
        Invoke(EnableRig, HealSeconds);
    }

    private void Kill()
    {
        if (FeedingHooks.UseDeathProtection?.Invoke() == true)
        {
            Invoke(ShowObjectsAfteFood, ShowAfterEatingDelay);
            return;
        }
        // A healing still on its wait would stand the dead dog's rig up again.
        CancelInvoke(nameof(EnableRig));
        FeedingHooks.KillByPoison?.Invoke();
        FeedingHooks.HideWhiteWings?.Invoke();
        SetRigWeight(0f);
        FeedingHooks.PlayDeathSound?.Invoke();
    }

    private void EnableRig()
    {
        SetRigWeight(1f);
        ShowObjectsAfteFood();
    }

    private void SetRigWeight(float weight)
    {
        if (_playerRig is not null) _playerRig.Weight = weight;
    }
}
