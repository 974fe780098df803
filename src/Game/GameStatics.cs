/*
 * Clears the game's static state so that a new world starts without references or values left by
 * an earlier one. Reset drops the single-instance references, then puts plain values back to their
 * start, then empties the hooks and reward rows. GameSetup.Install calls it first, before
 * GameWiring.Install fills those same hooks and rows; run after the wiring, it would leave them
 * empty.
 */
using PawHouse.Game.Core;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Poison;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Pet.Sleep;
using PawHouse.Game.Rewards;
using PawHouse.Game.Rewards.Tasks;
using PawHouse.Game.Secrets;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game;

/// <summary>
/// Every static value of the game back to its start value, for a new run of the game or a test: one line each.
/// A static added anywhere in the game belongs here too; a test fails until it is.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        Advertising.Instance = null;
        GameServices.Instance = null;
        CrashReporting.Instance = null;
        // Balance.OnCreate throws while Instance still points at a wallet that has not been
        // removed, so a reference kept from an earlier world could stop the next home scene's
        // wallet from registering.
        Balance.Instance = null;
        Stats.Instance = null;
        FoodAssets.Instance = null;
        AvaliableFood.Instance = null;
        NotEnoughtMoney.Instance = null;
        SpecialSecrets.Instance = null;
        MiniGame.instance = null;
        Score.Instance = null;
        BuildingCamera.Instance = null;
        SpawnBonusRunning.Instance = null;
        Fuel.instance = null;
        BadPoison.Instance = null;
        LumoDieSounds.instance = null;
        ShopMoneyBonus.Instance = null;
        SpawnMoneyBag.Instance = null;
        Wings.Instance = null;
        Wings.IgnoreDeath = false;
        TaskScore.Instance = null;

        RoomChanger.CurrentRoomID = 0;
        ItemPicking.PickedItemType = ItemType.None;
        ItemPicking.HeldByKey = false;
        Score.ScoreValue = 0;
        LevelSpeed.Speed = 0f;
        SleepLight.IsSleepOnBed = false;
        SleepLight.ClearLightToggle();
        ShopMoneyBonus.AvaliableAdsCount = 0;

        // Null means unwired: each hook and row cleared from here on is assigned again by
        // GameWiring.Install, so the two lists must name the same members.
        FeedingHooks.CountForEatingTask = null;
        FeedingHooks.HealPoison = null;
        FeedingHooks.HideRedWings = null;
        FeedingHooks.UseDeathProtection = null;
        FeedingHooks.KillByPoison = null;
        FeedingHooks.HideWhiteWings = null;
        FeedingHooks.PlayDeathSound = null;
        ShopHooks.MoneyBonusRequestAd = null;
        ShopHooks.MoneyBonusInitializeButton = null;
        Targets.Set(Targets.Survive, null);
        Targets.Set(Targets.DoubleCoins, null);
        Targets.Set(Targets.Bag, null);
        Targets.Set(Targets.ShopCoinsBonus, null);
        Targets.Set(Targets.NotEnoughtMoney, null);
    }
}
