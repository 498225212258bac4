/*
 * Runs the store side of the menu controller. Button methods such as Pack1 and LimitedOfferAd
 * grant nothing themselves: they call RequestReward with a reason, while methods such as
 * UnlockPack1, GetCoinAd1 and GetLimitedOffer do the granting. A grant writes ownership, coins or
 * an advert count to Prefs, redraws what depends on it and opens the acknowledgement. Offers that
 * need several adverts keep their count in Prefs, so each grant call adds one and pays only on
 * reaching its target. The panel and badge objects are shared with the rest of the class.
 */
using System.Collections;
using Gallop.Engine.Timing;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

// The store: its two pages, the three packs, coin adverts, the special offer and the limited-time offer.
public sealed partial class MenuScript
{
    public void StoreOpen()
    {
        StoreBtn.Enabled = false;
        // A count of 0 or 1 means the limited offer is still unpaid. GetLimitedOffer leaves the
        // count at 2, which keeps the panel from opening again.
        if (Prefs.GetInt("limitedOffer") <= 1)
        {
            // One countdown at a time: a second one would fight the first over the same text.
            StopRoutine(nameof(FiveSec));
            StartRoutine(nameof(FiveSec));
        }
        // StoreClose repeats this test, so the horse comes back only where the horse panel shows
        // it.
        if (horseSelectionpanel) HorseModel.SetActive(false);
    }

    public void StoreClose()
    {
        StoreBtn.Enabled = true;
        if (horseSelectionpanel) HorseModel.SetActive(true);
    }

    public void StoreNextBtn()
    {
        StorePack1.SetActive(!StorePack1.ActiveSelf);
        // Reads the state the line above has just flipped, so the pages stay opposite: with page 1
        // showing, page 1 goes off and page 2 comes on. Swapping the two lines would break this.
        StorePack2.SetActive(!StorePack1.ActiveSelf);
        PlayClickSound();
    }

    public void Pack1() => RequestReward(REWARDVIDEOWATHCFOR.pack1);
    public void Pack2() => RequestReward(REWARDVIDEOWATHCFOR.pack2);
    public void Pack3() => RequestReward(REWARDVIDEOWATHCFOR.pack3);

    public void UnlockPack1()
    {
        Prefs.SetInt("BuyLeg3", 1);
        Prefs.SetInt("BuySaddle3", 1);
        Prefs.SetInt("BuyEye4", 1);
        // The "lock" object is the one shown once the pack is owned; the "unlock" object is hidden
        // then.
        pack1lock.SetActive(true);
        pack1unlock.SetActive(false);
        RefreshLastTab();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED NEW ITEMS", AckSprites[6]);
    }

    /// <summary>
    /// Reruns the buy-button method of the gear tab given by itemNum (0 saddle, 1 eye, 2 leg), so
    /// new ownership shows at once. Other values do nothing.
    /// </summary>
    void RefreshLastTab()
    {
        if (itemNum == 2) LegBuyBtn();
        else if (itemNum == 1) EyeBuyBtn();
        else if (itemNum == 0) SaddleBuybtn();
    }

    public void UnlockPack2()
    {
        Prefs.SetInt("BuyHorse1", 1);
        pack2lock.SetActive(true);
        pack2unlock.SetActive(false);
        HorsePanelBtn();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED NEW HORSE", AckSprites[1]);
    }

    public void UnlockPack3()
    {
        // Needs two calls: the first stores 1, redraws "1/2" and returns; the second stores 2 and
        // opens both modes. The redraw comes before the return so that partial progress is
        // visible.
        Prefs.SetInt("ModeUnlock", Prefs.GetInt("ModeUnlock") + 1);
        CoinCounter();
        if (Prefs.GetInt("ModeUnlock") != 2) return;
        Prefs.SetInt("Mode2Unlock", 1);
        Prefs.SetInt("Mode3Unlock", 1);
        // The fields are set along with the stored flags before ModeCheck runs, so it finds both
        // in agreement.
        mode2unlock = mode3unlock = true;
        ModeCheck();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ALL MODES", AckSprites[5]);
    }

    public void StorePackCheck()
    {
        // Pack 1 has no flag of its own: it counts as owned when all three items are, however each
        // was obtained.
        if (Prefs.GetInt("BuyLeg3") == 1 && Prefs.GetInt("BuySaddle3") == 1 && Prefs.GetInt("BuyEye4") == 1)
        {
            pack1lock.SetActive(true);
            pack1unlock.SetActive(false);
            SaddleBuybtn();
            EyeBuyBtn();
        }
        if (Prefs.GetInt("BuyHorse1") == 1)
        {
            pack2lock.SetActive(true);
            pack2unlock.SetActive(false);
            HorsePanelBtn();
        }
    }

    /// <summary>Redraws the progress texts of the advert offers from the store.</summary>
    public void CoinCounter()
    {
        // The totals after the slash are plain text and must be kept equal to the targets tested
        // in the grant methods. Slots 2 and 4 show the same mode count; slot 6 belongs to
        // SpecialOfferCounter.
        coin_countertxt[0].Content = Prefs.GetInt("coin500counter") + "/2";
        coin_countertxt[1].Content = Prefs.GetInt("coin1kcounter") + "/3";
        coin_countertxt[2].Content = Prefs.GetInt("ModeUnlock") + "/2";
        coin_countertxt[3].Content = Prefs.GetInt("limitedOffer") + "/2";
        coin_countertxt[4].Content = Prefs.GetInt("ModeUnlock") + "/2";
    }

    public void AdsGetCoins(int coinAmount)
    {
        // Coins carries the amount from this request to the grant: GetCoinAd pays it, and
        // GetCoinAd1 also picks the offer by it.
        Coins = coinAmount;
        RequestReward(REWARDVIDEOWATHCFOR.getcoins);
    }

    public void AdsGetCoinsinStore(int coinAmount)
    {
        Coins = coinAmount;
        RequestReward(REWARDVIDEOWATHCFOR.coin_store);
    }

    public void GetCoinAd()
    {
        int total = Prefs.GetInt("Coins") + Coins;
        Prefs.SetInt("Coins", total);
        Totalcoins = total;
        UpdateCoins();
        AckOpen("CONGRATULATIONS! YOU HAVE GOT " + Coins + " COINS", AckSprites[0]);
    }

    /// <summary>The store's coin offers pay after 2 adverts (500 coins) or 3 adverts (1000 coins).</summary>
    public void GetCoinAd1()
    {
        string key; int target; string message;
        // The pending amount chooses the counter and target. An amount other than 1000 or 500 pays
        // nothing and counts nothing; the texts are only redrawn.
        if (Coins == 1000) { key = "coin1kcounter"; target = 3; message = "CONGRATULATIONS! YOU HAVE GOT 1000 COINS"; }
        else if (Coins == 500) { key = "coin500counter"; target = 2; message = "CONGRATULATIONS! YOU HAVE GOT 500 COINS"; }
        else { CoinCounter(); return; }
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        // For 500 coins, the first call moves the counter from 0 to 1 and shows "1/2". The second
        // reaches 2, pays through GetCoinAd and resets the counter, so "0/2" shows and the offer
        // can be earned again.
        if (Prefs.GetInt(key) == target)
        {
            GetCoinAd();
            Prefs.SetInt(key, 0);
            AckOpen(message, AckSprites[0]);
        }
        CoinCounter();
    }

    public void AdsSpecialOferUnlocked() => RequestReward(REWARDVIDEOWATHCFOR.specialoffer);

    public void AdsSpecialOferUnlocked1()
    {
        Prefs.SetInt("SpecialOffer", Prefs.GetInt("SpecialOffer") + 1);
        // The horse's ownership is read before it is granted, which decides between coins with a
        // horse and coins alone. A count of 1 falls through to the last branch and only redraws
        // the text.
        if (Prefs.GetInt("BuyHorse2") == 0 && Prefs.GetInt("SpecialOffer") == 2)
        {
            AddCoins(100);
            Prefs.SetInt("BuyHorse2", 1);
            HorsePanelBtn();
            unlockSpecialOfferBtn_horse.SetActive(false);
            unlockSpecialOfferBtn_coins.SetActive(true);
            // Starting again from 0 makes the offer repeatable; with BuyHorse2 now set, the next
            // two adverts pay 100 coins only.
            Prefs.SetInt("SpecialOffer", 0);
            SpecialOfferCounter();
            AckOpen("CONGRATULATIONS! YOU HAVE GOT 100 COINS AND HAVE UNLOCKED A NEW HORSE", AckSprites[0]);
        }
        else if (Prefs.GetInt("SpecialOffer") == 2)
        {
            AddCoins(100);
            Prefs.SetInt("SpecialOffer", 0);
            SpecialOfferCounter();
            AckOpen("CONGRATULATIONS! YOU HAVE GOT 100 COINS", AckSprites[0]);
        }
        else
        {
            SpecialOfferCounter();
        }
    }

    void SpecialOfferCounter() => coin_countertxt[6].Content = Prefs.GetInt("SpecialOffer") + "/2";

    void AddCoins(int amount)
    {
        // Prefs holds the balance; Totalcoins is copied from it afterwards, before UpdateCoins
        // runs.
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + amount);
        Totalcoins = Prefs.GetInt("Coins");
        UpdateCoins();
    }

    IEnumerator FiveSec()
    {
        LimitedOfferPanel.SetActive(true);
        PlayWooshSound();
        // Shows 5, 4, 3, 2, 1 with a one-second wait after each, then closes the panel by itself.
        for (int t = 5; t > 0; t--)
        {
            timer5Sec.Content = t.ToString();
            yield return new WaitSeconds(1f);
        }
        LimitedOfferPanel.SetActive(false);
        PlayWooshSound();
    }

    public void LimitedOfferAd() => RequestReward(REWARDVIDEOWATHCFOR.limitedoffer);

    public void GetLimitedOffer()
    {
        // Unlike the coin offers, this count is not reset, so the offer pays once: a further call
        // would make it 3 and return at the test below.
        Prefs.SetInt("limitedOffer", Prefs.GetInt("limitedOffer") + 1);
        CoinCounter();
        if (Prefs.GetInt("limitedOffer") != 2) return;
        Prefs.SetInt("BuyLeg2", 1);
        Prefs.SetInt("BuySaddle2", 1);
        Prefs.SetInt("BuyEye2", 1);
        Prefs.SetInt("BuyHorse2", 1);
        AddCoins(50);
        LimitedOfferPanel.SetActive(false);
        RefreshLastTab();
        AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED UNLIMITED TIME OFFER", AckSprites[6]);
        // Without this the countdown would run on and play its closing sound after the panel has
        // gone.
        StopRoutine(nameof(FiveSec));
    }

    public void LimitedTimeOfferBack()
    {
        LimitedOfferPanel.SetActive(false);
        StopRoutine(nameof(FiveSec));
    }
}
