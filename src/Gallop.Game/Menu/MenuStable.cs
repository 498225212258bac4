using System.Globalization;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>The horse stable of the menu: paging, prices, buying for coins or adverts, the all-horses offer.</summary>
public sealed class MenuStable : MenuPart
{
    /// <summary>The advert counter of the shown horse (watched out of needed).</summary>
    public Text adsText = null!;
    /// <summary>Rewarded adverts needed per horse.</summary>
    public List<int> Horse_Ad = new();
    public GameObject unlockAllHorseBtn = null!;
    /// <summary>Adverts watched toward all horses, out of 4.</summary>
    public Text AllHorsesCounter = null!;
    public List<int> horsePrice = new();
    public Text horsepriceTxt = null!;
    public Material horse_materials = null!;
    /// <summary>Mane and tail of the menu horse, coloured to suit the coat shown.</summary>
    public List<Material> HairMaterials = new();
    /// <summary>One coat per horse; its length is the number of horses.</summary>
    public List<Texture> horse_Texture = new();
    /// <summary>The horse shown.</summary>
    public int currentIndex1;
    public List<GameObject> BuyHorseBtn = new();
    public GameObject SelectHorseBtn = null!;
    /// <summary>The cover over the gear tabs while the shown horse is not owned.</summary>
    public GameObject CustomizationLocked = null!;
    /// <summary>The horse panel is open.</summary>
    public bool horseSelectionpanel;
    /// <summary>Visits of the horse panel in this menu entry.</summary>
    public int horse_counter;

    public const int AllHorsesAdverts = 4;

    /// <summary>The menu's start: the shown horse in its coat.</summary>
    public void Prepare()
    {
        // The first horse is every rider's own, however the menu was reached.
        if (Prefs.GetInt("BuyHorse0") != 1) Prefs.SetInt("BuyHorse0", 1);
        currentIndex1 = horse_Texture.Count == 0 ? 0 : Math.Clamp(Prefs.GetInt("currentSelectedHorse"), 0, horse_Texture.Count - 1);
        ApplyHorseTexture();
    }

    /// <summary>The second stage of an entry: the all-horses offer is gone once won, or shows its count.</summary>
    public void ShowAllHorsesOffer()
    {
        if (Prefs.GetInt("AllHorsesAds") == AllHorsesAdverts) unlockAllHorseBtn.SetActive(false);
        else AllHorsesCounter.Content = Prefs.GetInt("AllHorsesAds") + "/4";
    }

    public void ShowPrice() => horsepriceTxt.Content = horsePrice[currentIndex1].ToString(CultureInfo.InvariantCulture);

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
        ApplyHorseTexture();
        Prefs.SetInt("currentSelectedHorse", currentIndex1);
        ShowPrice();
        HorsePanelBtn();
        HorseCounter();
    }

    void ApplyHorseTexture() => HorseLook.Apply(horse_materials, HairMaterials, horse_Texture, currentIndex1);

    public void HorsePanelBtn()
    {
        bool owned = Prefs.GetInt(PrefKeys.BuyHorse(currentIndex1)) == 1;
        foreach (var b in BuyHorseBtn) b.SetActive(!owned);
        SelectHorseBtn.SetActive(owned);
        CustomizationLocked.SetActive(!owned);
        // A horse that is not owned shows no gear.
        if (!owned) Menu.Gear.TakeOff();
    }

    public void HorseCounter() =>
        adsText.Content = Prefs.GetInt(PrefKeys.HorseAds(currentIndex1)) + "/" + Horse_Ad[currentIndex1];

    public void GetaHorsenyCoins()
    {
        if (!Menu.Wallet.TrySpend(horsePrice[currentIndex1])) return;
        Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
        Menu.UpdateCoins();
        HorsePanelBtn();
    }

    public void AdsGetaHorse() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.get_a_horse);

    /// <summary>Counts one advert toward the horse shown when the grant arrives.</summary>
    public void GetHorseAd()
    {
        string key = PrefKeys.HorseAds(currentIndex1);
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        if (Prefs.GetInt(key) == Horse_Ad[currentIndex1])
        {
            Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
            HorsePanelBtn();
            Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE", 1);
        }
        else
        {
            HorseCounter();
        }
    }

    public void AdsGetAllHorse() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.get_all_horses);

    public void GetAllHorsesAd()
    {
        if (!Prefs.HasKey("AllHorsesAds")) Prefs.SetInt("AllHorsesAds", 0);
        Prefs.SetInt("AllHorsesAds", Prefs.GetInt("AllHorsesAds") + 1);
        int count = Prefs.GetInt("AllHorsesAds");
        if (count != AllHorsesAdverts)
        {
            AllHorsesCounter.Content = count + "/4";
            return;
        }
        for (int n = 0; n < 8; n++) Prefs.SetInt(PrefKeys.BuyHorse(n), 1);
        HorsePanelBtn();
        var panels = Menu.Panels;
        panels.TopBar.SetActive(true);
        if (horseSelectionpanel) panels.HorseModel.SetActive(true);
        // Store pack 2 holds only horse 1, which this offer pays too.
        Menu.Store.Pack2Owned();
        unlockAllHorseBtn.SetActive(false);
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ALL HORSES", 1);
    }

    public void HorseSelectionOpen(bool i) => horseSelectionpanel = i;

    public void UnlockHorsesPanelDisplay()
    {
        horse_counter++;
        if (horse_counter % 3 != 0) return;
        Menu.Panels.TopBar.SetActive(false);
        if (horseSelectionpanel) Menu.Panels.HorseModel.SetActive(false);
    }
}
