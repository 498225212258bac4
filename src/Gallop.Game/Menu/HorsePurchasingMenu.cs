using System.Globalization;
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>
/// The stable as the level scene shows it before a hurdle level: the same paging and buying rules as the
/// menu's, with horse 0 always owned, no gear and no all-horses offer, and a message box of its own.
/// </summary>
public sealed class HorsePurchasingMenu : Behaviour
{
    /// <summary>The live panel, set when it starts.</summary>
    public static HorsePurchasingMenu? Instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<HorsePurchasingMenu?> Live = new();

    public Image AckImg2 = null!;
    public GameObject notenoughtCoin = null!;
    public GameObject AckPanel2 = null!;
    public GameObject SelectHorseBtn = null!;
    public Material horse_materials = null!;
    /// <summary>Mane and tail of the shown horse, when the scene hands them over.</summary>
    public List<Material> HairMaterials = new();
    public List<Texture> horse_Texture = new();
    public Text horsepriceTxt = null!;
    public Text adsText = null!;
    public Text AckTxt2 = null!;
    public int currentIndex1;
    public List<int> horsePrice = new();
    public List<int> Horse_Ad = new();
    public List<GameObject> BuyHorseBtn = new();
    public int Totalcoins;

    /// <summary>Called by <see cref="BackBtnClicked"/> to go on into the hurdle level (the level controller's
    /// HideHorseSelection).</summary>
    public Action? HideHorseSelection;

    static PreferenceStore Prefs => PreferenceStore.Current;

    protected override void OnStart()
    {
        Instance = this;
        currentIndex1 = horse_Texture.Count == 0 ? 0 : Math.Clamp(Prefs.GetInt("currentSelectedHorse"), 0, horse_Texture.Count - 1);
        Totalcoins = Prefs.GetInt("Coins");
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public void NextHorse()
    {
        currentIndex1 = HorsePaging.Step(currentIndex1, +1, horse_Texture.Count);
        ShowHorse();
    }

    public void PreviousHorse()
    {
        currentIndex1 = HorsePaging.Step(currentIndex1, -1, horse_Texture.Count);
        ShowHorse();
    }

    void ShowHorse()
    {
        HorseLook.Apply(horse_materials, HairMaterials, horse_Texture, currentIndex1);
        Prefs.SetInt("currentSelectedHorse", currentIndex1);
        horsepriceTxt.Content = horsePrice[currentIndex1].ToString(CultureInfo.InvariantCulture);
        HorsePanelBtn();
        HorseCounter();
    }

    bool Owned => currentIndex1 == 0 || Prefs.GetInt(PrefKeys.BuyHorse(currentIndex1)) == 1;

    public void HorsePanelBtn()
    {
        bool owned = Owned;
        foreach (var b in BuyHorseBtn) b.SetActive(!owned);
        SelectHorseBtn.SetActive(owned);
    }

    public void HorseCounter() =>
        adsText.Content = Prefs.GetInt(PrefKeys.HorseAds(currentIndex1)) + "/" + Horse_Ad[currentIndex1];

    public void GetaHorsenyCoins()
    {
        int balance = Prefs.GetInt("Coins");
        int price = horsePrice[currentIndex1];
        if (balance < price)
        {
            notenoughtCoin.SetActive(true);
            Invoke(nameof(NotenoughCoin), 1.5f);
            return;
        }
        Prefs.SetInt("Coins", balance - price);
        Totalcoins = balance - price;
        Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
        HorsePanelBtn();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE");
    }

    public void NotenoughCoin() => notenoughtCoin.SetActive(false);

    public void AdsGetaHorse() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.get_a_horse);

    public void GetHorseAd()
    {
        string key = PrefKeys.HorseAds(currentIndex1);
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        if (Prefs.GetInt(key) == Horse_Ad[currentIndex1])
        {
            Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
            HorsePanelBtn();
            AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE");
        }
        else
        {
            HorseCounter();
        }
    }

    /// <summary>Leaves the panel: a horse that is not owned gives the first horse's coat back.</summary>
    public void BackBtnClicked()
    {
        if (Prefs.GetInt(PrefKeys.BuyHorse(currentIndex1)) != 1 && horse_Texture.Count > 0)
            HorseLook.Apply(horse_materials, HairMaterials, horse_Texture, 0);
        HideHorseSelection?.Invoke();
    }

    public void AckOpen(string txt)
    {
        Invoke(nameof(AckClose), 3f);
        AckPanel2.SetActive(true);
        AckTxt2.Content = txt;
    }

    public void AckClose()
    {
        CancelInvoke(nameof(AckClose));
        AckImg2.Size = new Vector2(300, 300);
        AckPanel2.SetActive(false);
    }
}
