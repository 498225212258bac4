/*
 * Lets the rider page through horses and own them through coins or counted adverts, with
 * currentIndex1 as the shared choice of horse. Ownership lives in the preference store as 1 under
 * each horse's BuyHorse key, and HorsePanelBtn redraws from there, so a purchase or grant writes
 * the key first and calls it afterwards. Advert requests only name a reason; the reward router
 * later calls the matching grant.
 */
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

// The horse stable of the menu: paging, prices, buying for coins or adverts, the all-horses offer.
public sealed partial class MenuScript
{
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

    /// <summary>
    /// horsePrice and Horse_Ad are read with the same index as horse_Texture, so they need an entry
    /// for each texture. The horse shown is stored as selected even when it is not owned, and
    /// OnStart reads it back.
    /// </summary>
    void ShowHorse()
    {
        ApplyHorseTexture();
        Prefs.SetInt("currentSelectedHorse", currentIndex1);
        horsepriceTxt.Content = horsePrice[currentIndex1].ToString();
        HorsePanelBtn();
        HorseCounter();
    }

    public void HorsePanelBtn()
    {
        bool owned = Prefs.GetInt(PrefKeys.BuyHorse(currentIndex1)) == 1;
        foreach (var b in BuyHorseBtn) b.SetActive(!owned);
        SelectHorseBtn.SetActive(owned);
        CustomizationLocked.SetActive(!owned);
        // For an owned horse the gear objects keep their present state; this method does not
        // switch them on.
        if (owned) return;
        // A horse that is not owned shows no gear.
        Modelsaddle.SetActive(false);
        Modeleyeband.SetActive(false);
        foreach (var leg in Modellegband) leg.SetActive(false);
        customBuyBtns.SetActive(false);
    }

    public void HorseCounter()
    {
        adsText.Content = Prefs.GetInt(PrefKeys.HorseAds(currentIndex1)) + "/" + Horse_Ad[currentIndex1];
    }

    public void GetaHorsenyCoins()
    {
        int balance = Prefs.GetInt("Coins");
        int price = horsePrice[currentIndex1];
        // A balance equal to the price is enough: 500 coins buy a horse priced 500 and leave 0.
        if (balance < price)
        {
            ShowNotEnoughCoins();
            return;
        }
        Prefs.SetInt("Coins", balance - price);
        // Totalcoins is kept equal to the stored balance, while UpdateCoins draws its texts from
        // the store.
        Totalcoins = balance - price;
        Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
        UpdateCoins();
        HorsePanelBtn();
    }

    void ShowNotEnoughCoins()
    {
        notenoughtCoin.SetActive(true);
        Invoke(nameof(NotenoughCoin), 1.5f);
    }

    public void NotenoughCoin() => notenoughtCoin.SetActive(false);

    public void AdsGetaHorse() => RequestReward(REWARDVIDEOWATHCFOR.get_a_horse);

    /// <summary>Counts one advert toward the horse shown when the grant arrives.</summary>
    public void GetHorseAd()
    {
        string key = PrefKeys.HorseAds(currentIndex1);
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        // With a target of 3, adverts 1 and 2 only redraw the count, and the third unlocks the
        // horse.
        if (Prefs.GetInt(key) == Horse_Ad[currentIndex1])
        {
            Prefs.SetInt(PrefKeys.BuyHorse(currentIndex1), 1);
            HorsePanelBtn();
            AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE", AckSprites[1]);
        }
        else
        {
            HorseCounter();
        }
    }

    public void AdsGetAllHorse() => RequestReward(REWARDVIDEOWATHCFOR.get_all_horses);

    public void GetAllHorsesAd()
    {
        if (!Prefs.HasKey("AllHorsesAds")) Prefs.SetInt("AllHorsesAds", 0);
        Prefs.SetInt("AllHorsesAds", Prefs.GetInt("AllHorsesAds") + 1);
        int count = Prefs.GetInt("AllHorsesAds");
        // Counts 1 to 3 only redraw the text; the fourth advert sets the keys of horses 0 to 7.
        // The count stays at 4 in the store, which is how subStart knows to hide the offer button
        // on later entries.
        if (count == 4)
        {
            for (int n = 0; n < 8; n++) Prefs.SetInt(PrefKeys.BuyHorse(n), 1);
            HorsePanelBtn();
            TopBar.SetActive(true);
            // Restores the model that UnlockHorsesPanelDisplay may have hidden, but only while
            // horse selection is open.
            if (horseSelectionpanel) HorseModel.SetActive(true);
            pack2lock.SetActive(true);
            pack2unlock.SetActive(false);
            unlockAllHorseBtn.SetActive(false);
            AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ALL HORSES", AckSprites[1]);
        }
        else
        {
            coin_countertxt[5].Content = count + "/4";
        }
    }

    public void HorseSelectionOpen(bool i) => horseSelectionpanel = i;

    public void UnlockHorsesPanelDisplay()
    {
        horse_counter++;
        // Calls 1 and 2 return here and call 3 goes on, as do 6 and 9; subStart sets the counter
        // back to 0.
        if (horse_counter % 3 != 0) return;
        TopBar.SetActive(false);
        if (horseSelectionpanel) HorseModel.SetActive(false);
    }
}
