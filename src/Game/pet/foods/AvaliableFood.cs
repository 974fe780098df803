using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>
/// How many of each food the player owns, stored under "Food_{id}", and the food selector on screen: the selected
/// food's picture and count, paging through the owned foods, a lock over the mango while its bonus runs, and the
/// hours left of that bonus. The whole selector hides while no food is owned.
/// </summary>
public sealed class AvaliableFood : Component
{
    public static AvaliableFood? Instance { get; internal set; }

    public List<int> FoodCountList = new();
    internal UIImage _foodImage = null!;
    internal UILabel _countText = null!;
    /// <summary>Optional: the selected food's name under its button.</summary>
    internal UILabel? _nameText;
    internal SceneObject _lockImage = null!;
    internal SceneObject _controls = null!;
    internal SceneObject _container = null!;
    /// <summary>The selected food id; feeding and the food button read it.</summary>
    public int CurrentID;
    internal SceneObject _mangoPanel = null!;
    internal UILabel _mangoText = null!;

    // Texts made once, so the selector never formats numbers it has shown before.
    private readonly Dictionary<int, string> _countTexts = new(), _hourTexts = new();

    public static string CountKey(int id) => "Food_" + id.ToString(CultureInfo.InvariantCulture);

    public static void AddFood(int id)
    {
        var inventory = Instance!;
        inventory.FoodCountList[id]++;
        inventory.SaveCounts();
        inventory.UpdateUI();
    }

    /// <summary>One less of the selected food; the inventory does not stop at 0, feeding only offers owned food.</summary>
    public static void RemoveFood()
    {
        var inventory = Instance!;
        inventory.FoodCountList[inventory.CurrentID]--;
        inventory.SaveCounts();
        inventory.UpdateUI();
    }

    public void NextFood()
    {
        if (GetFoodTypesCount() > 1) ShowFood(NextFoodID());
    }

    public void PrevFood()
    {
        if (GetFoodTypesCount() > 1) ShowFood(PrevFoodID());
    }

    /// <summary>Walks forward, wrapping, to the next owned food; only called while some food is owned.</summary>
    public int NextFoodID()
    {
        int n = FoodCountList.Count;
        do CurrentID = (CurrentID + 1) % n;
        while (FoodCountList[CurrentID] <= 0);
        return CurrentID;
    }

    public int PrevFoodID()
    {
        int n = FoodCountList.Count;
        do CurrentID = (CurrentID - 1 + n) % n;
        while (FoodCountList[CurrentID] <= 0);
        return CurrentID;
    }

    public int GetFoodTypesCount()
    {
        int owned = 0;
        for (int i = 0; i < FoodCountList.Count; i++)
            if (FoodCountList[i] > 0) owned++;
        return owned;
    }

    public void UpdateUI()
    {
        int types = GetFoodTypesCount();
        if (types == 0) _container.SetActive(false);
        else
        {
            _container.SetActive(true);
            _controls.SetActive(types > 1);
            if (FoodCountList[CurrentID] <= 0) NextFoodID();
            ShowFood(CurrentID);
        }
        if (!MangoBonus.IsBonusActive(World)) _mangoPanel.SetActive(false);
        else
        {
            _mangoText.Text = Cached(_hourTexts, MangoBonus.LeftHours(World), "{0}h");
            _mangoPanel.SetActive(true);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var store = World.Store;
        int count = FoodAssets.Food.Count;
        FoodCountList.Clear();
        for (int id = 0; id < count; id++) FoodCountList.Add(store.GetInt(CountKey(id)));
        UpdateUI();
    }

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    private void ShowFood(int id)
    {
        _foodImage.Picture = FoodAssets.Food[id].FoodIcon;
        _countText.Text = Cached(_countTexts, FoodCountList[id], "x{0}");
        if (_nameText is not null) _nameText.Text = FoodAssets.Food[id].Name;
        _lockImage.SetActive(id == FoodIds.Mango && MangoBonus.IsBonusActive(World));
    }

    /// <summary>Every id is rewritten, also those that did not change.</summary>
    private void SaveCounts()
    {
        var store = World.Store;
        for (int id = 0; id < FoodCountList.Count; id++) store.SetInt(CountKey(id), FoodCountList[id]);
    }

    private static string Cached(Dictionary<int, string> texts, int value, string format)
    {
        if (!texts.TryGetValue(value, out var text))
            texts[value] = text = string.Format(CultureInfo.InvariantCulture, format, value);
        return text;
    }
}
