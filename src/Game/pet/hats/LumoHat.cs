using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;

namespace PawHouse.Game.Pet.Hats;

/// <summary>
/// The hat wardrobe: the player pages through the hats on the dog itself, buys one for coins ("{id}_hat_bought") and
/// wears one ("SelectedHat"), which is put on at every start. Hat 0 is the bare head. While the wardrobe is open the
/// home controls step aside; browsing always starts at the hat being worn.
/// </summary>
public sealed class LumoHat : Component
{
    public const string SelectedKey = "SelectedHat";
    public const string PriceFormat = "{0}<sprite index=22>";

    /// <summary>
    /// One hat: its model on the dog's head (none for the bare head), its price in coins (0 is free), its name, how
    /// high its top stands in the head's space (0 for the bare head), and its copy on the head of the dog asleep on the bed.
    /// </summary>
    public sealed record Hat(SceneObject? Mesh, int Price, string Name, float Top = 0f, SceneObject? BedMesh = null);

    internal List<Hat> _hats = new();
    internal HomeControls _controls = null!;
    internal SceneObject _selectingPanel = null!;
    internal UILabel _priceText = null!;
    internal UILabel _nameText = null!;
    internal SceneObject _buyButton = null!;
    internal SceneObject _selectButton = null!;
    private int _activeHatIndex;
    private int _seceltedHatIndex;
    private readonly Dictionary<int, string> _priceTexts = new();
    private int _shownHat;

    /// <summary>The hat on display while browsing.</summary>
    public int BrowsedHat => _activeHatIndex;

    /// <summary>The hat the dog wears.</summary>
    public int WornHat => _seceltedHatIndex;

    /// <summary>How high the top of the hat on the dog now (worn, or browsed) stands in the head's space; 0 bare-headed.</summary>
    public float ShownHatTop => _hats.Count == 0 ? 0f : _hats[_shownHat].Top;

    public static string BoughtKey(int id) => id.ToString(CultureInfo.InvariantCulture) + "_hat_bought";

    public void ShowShop()
    {
        // Whatever was browsed before, the wardrobe opens on the hat the dog wears, with its buttons.
        _activeHatIndex = _seceltedHatIndex;
        ShowHat(_activeHatIndex);
        ShowEnquipButton();
        _selectingPanel.SetActive(true);
        _controls.Hide(ControlsHiddenBy.Wardrobe);
    }

    public void CloseShop()
    {
        ShowHat(_seceltedHatIndex);
        _activeHatIndex = _seceltedHatIndex;
        _selectingPanel.SetActive(false);
        _controls.Show(ControlsHiddenBy.Wardrobe);
    }

    public void NextHat() => Browse((_activeHatIndex + 1) % _hats.Count);

    public void PrevHat() => Browse((_activeHatIndex - 1 + _hats.Count) % _hats.Count);

    public void BuyHat()
    {
        if (!Balance.TrySpendMoney(_hats[_activeHatIndex].Price)) return;
        World.Store.SetText(BoughtKey(_activeHatIndex), "true");
        ShowEnquipButton();
    }

    public void SetHat()
    {
        _seceltedHatIndex = _activeHatIndex;
        World.Store.SetInt(SelectedKey, _seceltedHatIndex);
        CloseShop();
    }

    protected override void OnStart() => InitializeHat();

    /// <summary>The stored hat goes on; a stored number that is no hat of the wardrobe counts as the bare head.</summary>
    private void InitializeHat()
    {
        int stored = World.Store.GetInt(SelectedKey);
        _seceltedHatIndex = stored >= 0 && stored < _hats.Count ? stored : 0;
        _activeHatIndex = _seceltedHatIndex;
        ShowHat(_seceltedHatIndex);
    }

    private void Browse(int id)
    {
        _activeHatIndex = id;
        ShowHat(id);
        ShowEnquipButton();
    }

    /// <summary>Only the hat <paramref name="id"/> shows on the dog (none for the bare head).</summary>
    private void ShowHat(int id)
    {
        _shownHat = id;
        for (int i = 0; i < _hats.Count; i++)
        {
            _hats[i].Mesh?.SetActive(i == id);
            _hats[i].BedMesh?.SetActive(i == id);
        }
        _nameText.Text = _hats[id].Name;
    }

    private bool IsOwned(int id) => _hats[id].Price == 0 || World.Store.HasKey(BoughtKey(id));

    private void ShowEnquipButton()
    {
        if (IsOwned(_activeHatIndex))
        {
            _buyButton.SetActive(false);
            _selectButton.SetActive(true);
        }
        else if (_activeHatIndex == _seceltedHatIndex)
        {
            _buyButton.SetActive(false);
            _selectButton.SetActive(false);
        }
        else
        {
            _selectButton.SetActive(false);
            UpdateUI();
            _buyButton.SetActive(true);
        }
    }

    private void UpdateUI()
    {
        int price = _hats[_activeHatIndex].Price;
        if (!_priceTexts.TryGetValue(price, out var text))
            _priceTexts[price] = text = string.Format(CultureInfo.InvariantCulture, PriceFormat, price);
        _priceText.Text = text;
    }
}
