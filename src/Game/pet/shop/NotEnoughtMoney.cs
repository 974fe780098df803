using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Services;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// The offer of a food the player cannot pay for, against watching a rewarded advert. It opens only while an advert
/// is ready; the food arrives only when the advert service reports the reward earned.
/// </summary>
public sealed class NotEnoughtMoney : Component
{
    public static NotEnoughtMoney? Instance { get; internal set; }

    internal SceneObject _foodPanel = null!;
    /// <summary>Optional: shows the food on offer.</summary>
    internal UIImage? _foodImage;
    private int _foodId;

    public bool IsShowing => _foodPanel.ActiveSelf;

    public void ShowMenu(int foodID)
    {
        if (Advertising.Instance is not { IsRewardedLoaded: true }) return;
        _foodPanel.SetActive(true);
        _foodId = foodID;
        if (_foodImage is not null) _foodImage.Picture = FoodAssets.Food[foodID].FoodIcon;
    }

    /// <summary>The offer's accept button; the advert is shown over the game, so the offer closes at once.</summary>
    public void RequestAd()
    {
        Advertising.Instance?.ShowRewarded(Advertising.RewardTargets.NotEnoughtMoney);
        _foodPanel.SetActive(false);
    }

    /// <summary>The reward of an earned "NotEnoughtMoney" advert: one of the food last offered.</summary>
    public void AddFood()
    {
        AvaliableFood.AddFood(_foodId);
        _foodPanel.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }
}
