using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Services;

namespace PawHouse.Game.Rewards;

/// <summary>
/// The money bag: 30 s after the scene starts one of the bags placed around the house shows; picked, it opens the offer
/// panel (when the camera is in the rooms, not at the computer): 25 coins at once, or a rewarded advert for 250. Every
/// choice starts the next bag's countdown. One countdown runs at a time, and a watched advert always pays.
/// </summary>
public sealed class SpawnMoneyBag : Component
{
    public const int TakeCoins = 25;
    public const int AdvertCoins = 250;
    /// <summary>The reward comes this long after the advert reports it, once the advert is off the screen.</summary>
    private const float RewardDelay = 0.2f;

    public static SpawnMoneyBag? Instance { get; internal set; }

    internal MoneyBag[] _moneyBags = [];
    internal SceneObject _mainPanel = null!;
    internal SceneObject _choosePanel = null!;
    internal SceneObject _panel100 = null!;
    /// <summary>The advert choice, pressable only while an advert is ready.</summary>
    internal UIButton? _watchButton;
    internal float _spawnSeconds = 30f;
    /// <summary>The offer opens only while the main camera is further out than this (in the rooms, not at the monitor).</summary>
    internal float _offerCameraZ = 2f;
    private Routine? _countdown;
    private WaitSeconds _spawnWait = null!;

    /// <summary>A bag was picked: offer the coins, or when the camera is at the monitor, just count down to the next bag.</summary>
    public static void SpawnNextBag() => Instance?.Offer();

    public void GetBonus25()
    {
        Balance.AddMoney(TakeCoins);
        Close();
    }

    public void RequestAd() => Advertising.Instance?.ShowRewarded(Advertising.RewardTargets.Bag);

    /// <summary>The advert's reward, paid a moment later.</summary>
    public void GetBonus100() => Invoke(Test, RewardDelay);

    /// <summary>Pays the advert's coins; where the camera is decides only whether the reward view shows.</summary>
    public void Test()
    {
        if (CameraInRooms())
        {
            _mainPanel.SetActive(true);
            _panel100.SetActive(true);
            _choosePanel.SetActive(false);
        }
        StartCountdown();
        Balance.AddMoney(AdvertCoins);
    }

    public void Close()
    {
        StartCountdown();
        _panel100.SetActive(false);
        _choosePanel.SetActive(true);
        _mainPanel.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnStart()
    {
        _spawnWait = new WaitSeconds(_spawnSeconds);
        foreach (var bag in _moneyBags)
        {
            bag.SceneObject.SetActive(false);
            // Its body is made now, so that a bag coming in makes nothing new in play.
            World.Physics.Prepare(bag.SceneObject);
        }
        StartCountdown();
    }

    protected override void OnLateUpdate()
    {
        if (_watchButton is not null && _mainPanel.ActiveSelf)
            _watchButton.Interactable = Advertising.Instance is { IsRewardedLoaded: true };
    }

    private void Offer()
    {
        if (CameraInRooms()) _mainPanel.SetActive(true);
        // No offer at the monitor, but the bags keep coming.
        else StartCountdown();
    }

    /// <summary>Starts the countdown to the next bag afresh; one runs at a time.</summary>
    private void StartCountdown()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(BagSpawn());
    }

    private IEnumerator BagSpawn()
    {
        yield return _spawnWait;
        if (_moneyBags.Length > 0) _moneyBags[World.Random.Range(0, _moneyBags.Length)].SceneObject.SetActive(true);
    }

    private bool CameraInRooms() => Camera.Main(World) is { } camera && camera.Transform.Position.Z > _offerCameraZ;
}
