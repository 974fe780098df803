using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Secrets;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>A food released over the dog's head: eaten, counted, and its own effect (heal, poison, mango) played.</summary>
public sealed partial class ItemPicking
{
    private const float HealSeconds = 2.45f;
    private readonly WaitSeconds _healWait = new(HealSeconds);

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
    }

    private void Heal()
    {
        FeedingHooks.HealPoison?.Invoke();
        FeedingHooks.HideRedWings?.Invoke();
        SetRigWeight(0f);
        // A second healing food during the first one's wait starts the wait again.
        StopAllRoutines();
        StartRoutine(EnableRig());
    }

    private void Kill()
    {
        if (FeedingHooks.UseDeathProtection?.Invoke() == true)
        {
            Invoke(ShowObjectsAfteFood, ShowAfterEatingDelay);
            return;
        }
        FeedingHooks.KillByPoison?.Invoke();
        FeedingHooks.HideWhiteWings?.Invoke();
        SetRigWeight(0f);
        FeedingHooks.PlayDeathSound?.Invoke();
    }

    private IEnumerator EnableRig()
    {
        yield return _healWait;
        SetRigWeight(1f);
        ShowObjectsAfteFood();
    }

    private void SetRigWeight(float weight)
    {
        if (_playerRig is not null) _playerRig.Weight = weight;
    }
}
