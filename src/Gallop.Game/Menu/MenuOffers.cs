using System.Collections;
using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>
/// The advert offers that count toward a prize: the coin adverts of the main panel and the store, the special
/// offer, the limited-time pop-up, and the progress texts ("1/2") that show each count.
/// </summary>
public sealed class MenuOffers : MenuPart
{
    /// <summary>The amount of the pending coin advert.</summary>
    public int Coins;
    /// <summary>The two faces of the special-offer button: a horse and coins, or coins only.</summary>
    public GameObject unlockSpecialOfferBtn_horse = null!, unlockSpecialOfferBtn_coins = null!;
    public GameObject LimitedOfferPanel = null!;
    /// <summary>The countdown of the limited-time pop-up.</summary>
    public Text timer5Sec = null!;
    /// <summary>The unit under the countdown, so the bare number reads as the seconds left.</summary>
    public Text? Timer5SecUnit;

    /// <summary>The store's 500-coin and 1000-coin offers ("coin500counter" of 2, "coin1kcounter" of 3).</summary>
    public Text Coin500Counter = null!, Coin1kCounter = null!;
    /// <summary>The all-modes pack, in the store and on the main panel ("ModeUnlock" of 2).</summary>
    public Text StoreModesCounter = null!, MainModesCounter = null!;
    /// <summary>The limited-time offer ("limitedOffer" of 2).</summary>
    public Text LimitedOfferCounter = null!;
    /// <summary>The special offer ("SpecialOffer" of 2).</summary>
    public Text SpecialOfferCounter = null!;

    /// <summary>Redraws the progress texts of the store's offers from the store.</summary>
    public void CoinCounter()
    {
        Coin500Counter.Content = Prefs.GetInt("coin500counter") + "/2";
        Coin1kCounter.Content = Prefs.GetInt("coin1kcounter") + "/3";
        StoreModesCounter.Content = Prefs.GetInt("ModeUnlock") + "/2";
        LimitedOfferCounter.Content = Prefs.GetInt("limitedOffer") + "/2";
        MainModesCounter.Content = Prefs.GetInt("ModeUnlock") + "/2";
    }

    /// <summary>The second stage of an entry: the horse face gives way once horse 2 is owned, and the count shows.</summary>
    public void ShowSpecialOffer()
    {
        if (Prefs.GetInt("BuyHorse2") == 1 && Prefs.GetInt("SpecialOffer") <= 1)
        {
            unlockSpecialOfferBtn_horse.SetActive(false);
            unlockSpecialOfferBtn_coins.SetActive(true);
        }
        ShowSpecialOfferCount();
    }

    public void AdsGetCoins(int coinAmount)
    {
        Coins = coinAmount;
        MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.getcoins);
    }

    public void AdsGetCoinsinStore(int coinAmount)
    {
        Coins = coinAmount;
        MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.coin_store);
    }

    public void GetCoinAd()
    {
        Menu.Wallet.Add(Coins);
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE GOT " + Coins + " COINS", 0);
    }

    /// <summary>The store's coin offers pay after 2 adverts (500 coins) or 3 adverts (1000 coins).</summary>
    public void GetCoinAd1()
    {
        string key; int target; string message;
        if (Coins == 1000) { key = "coin1kcounter"; target = 3; message = "CONGRATULATIONS! YOU HAVE GOT 1000 COINS"; }
        else if (Coins == 500) { key = "coin500counter"; target = 2; message = "CONGRATULATIONS! YOU HAVE GOT 500 COINS"; }
        else { CoinCounter(); return; }
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        if (Prefs.GetInt(key) == target)
        {
            GetCoinAd();
            Prefs.SetInt(key, 0);
            Menu.AckOpen(message, 0);
        }
        CoinCounter();
    }

    public void AdsSpecialOferUnlocked() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.specialoffer);

    public void AdsSpecialOferUnlocked1()
    {
        Prefs.SetInt("SpecialOffer", Prefs.GetInt("SpecialOffer") + 1);
        if (Prefs.GetInt("BuyHorse2") == 0 && Prefs.GetInt("SpecialOffer") == 2)
        {
            Menu.Wallet.Add(100);
            Prefs.SetInt("BuyHorse2", 1);
            Menu.HorsePanelBtn();
            unlockSpecialOfferBtn_horse.SetActive(false);
            unlockSpecialOfferBtn_coins.SetActive(true);
            Prefs.SetInt("SpecialOffer", 0);
            ShowSpecialOfferCount();
            Menu.AckOpen("CONGRATULATIONS! YOU HAVE GOT 100 COINS AND HAVE UNLOCKED A NEW HORSE", 0);
        }
        else if (Prefs.GetInt("SpecialOffer") == 2)
        {
            Menu.Wallet.Add(100);
            Prefs.SetInt("SpecialOffer", 0);
            ShowSpecialOfferCount();
            Menu.AckOpen("CONGRATULATIONS! YOU HAVE GOT 100 COINS", 0);
        }
        else
        {
            ShowSpecialOfferCount();
        }
    }

    void ShowSpecialOfferCount() => SpecialOfferCounter.Content = Prefs.GetInt("SpecialOffer") + "/2";

    /// <summary>Opens the limited-time pop-up for its five seconds; one countdown at a time, since a second
    /// one would fight the first over the same text.</summary>
    public void ShowLimitedOffer()
    {
        StopRoutine(nameof(FiveSec));
        StartRoutine(nameof(FiveSec));
    }

    IEnumerator FiveSec()
    {
        LimitedOfferPanel.SetActive(true);
        Menu.PlayWooshSound();
        for (int t = 5; t > 0; t--)
        {
            timer5Sec.Content = t.ToString(CultureInfo.InvariantCulture);
            if (Timer5SecUnit != null) Timer5SecUnit.Content = t == 1 ? "SECOND LEFT" : "SECONDS LEFT";
            yield return new WaitSeconds(1f);
        }
        LimitedOfferPanel.SetActive(false);
        Menu.PlayWooshSound();
    }

    public void LimitedOfferAd() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.limitedoffer);

    public void GetLimitedOffer()
    {
        Prefs.SetInt("limitedOffer", Prefs.GetInt("limitedOffer") + 1);
        CoinCounter();
        if (Prefs.GetInt("limitedOffer") != 2) return;
        Prefs.SetInt("BuyLeg2", 1);
        Prefs.SetInt("BuySaddle2", 1);
        Prefs.SetInt("BuyEye2", 1);
        Prefs.SetInt("BuyHorse2", 1);
        Menu.Wallet.Add(50);
        LimitedOfferPanel.SetActive(false);
        Menu.Gear.RefreshLastTab();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED UNLIMITED TIME OFFER", 6);
        StopRoutine(nameof(FiveSec));
    }

    public void LimitedTimeOfferBack()
    {
        LimitedOfferPanel.SetActive(false);
        StopRoutine(nameof(FiveSec));
    }
}
