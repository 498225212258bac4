/*
 * Handles the store's opening, paging and advert packs as one part of the menu. The Pack methods
 * only request an advert; the UnlockPack methods write ownership to Prefs, switch the badges and
 * open the acknowledgement. Work belonging to gear, horses, modes or offers is reached through
 * Menu, so those parts must be set before these methods run.
 */
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>The store: its two pages and the three advert packs with their owned badges.</summary>
public sealed class MenuStore : MenuPart
{
    public Button StoreBtn = null!;
    public GameObject StorePack1 = null!, StorePack2 = null!;
    /// <summary>Per pack: the badge shown once it is owned (lock) and the advert button shown while it is not (unlock).</summary>
    public GameObject pack1lock = null!, pack2lock = null!, pack3lock = null!, pack1unlock = null!, pack2unlock = null!,
        pack3unlock = null!;
    /// <summary>The main panel's button of the all-modes pack.</summary>
    public GameObject unlockAllModesBtn = null!;

    public void StoreOpen()
    {
        StoreBtn.Enabled = false;
        // The offer is shown while its stored count is 0 or 1, that is, until it has been paid at
        // 2.
        if (Prefs.GetInt("limitedOffer") <= 1) Menu.Offers.ShowLimitedOffer();
        if (Menu.Stable.horseSelectionpanel) Menu.Panels.HorseModel.SetActive(false);
    }

    public void StoreClose()
    {
        StoreBtn.Enabled = true;
        if (Menu.Stable.horseSelectionpanel) Menu.Panels.HorseModel.SetActive(true);
    }

    public void StoreNextBtn()
    {
        StorePack1.SetActive(!StorePack1.ActiveSelf);
        // Uses page 1's state after the flip above, so exactly one page is active afterwards.
        StorePack2.SetActive(!StorePack1.ActiveSelf);
        Menu.PlayClickSound();
    }

    public void Pack1() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.pack1);
    public void Pack2() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.pack2);
    public void Pack3() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.pack3);

    public void UnlockPack1()
    {
        Prefs.SetInt("BuyLeg3", 1);
        Prefs.SetInt("BuySaddle3", 1);
        Prefs.SetInt("BuyEye4", 1);
        Pack1Owned();
        Menu.Gear.RefreshLastTab();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED NEW ITEMS", 6);
    }

    public void UnlockPack2()
    {
        Prefs.SetInt("BuyHorse1", 1);
        Pack2Owned();
        Menu.HorsePanelBtn();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED NEW HORSE", 1);
    }

    public void UnlockPack3()
    {
        Prefs.SetInt("ModeUnlock", Prefs.GetInt("ModeUnlock") + 1);
        Menu.CoinCounter();
        // The first advert stores 1 and stops here with the counter redrawn; the second stores 2
        // and goes on to open the modes.
        if (Prefs.GetInt("ModeUnlock") != 2) return;
        Menu.Modes.OpenBoth();
        Menu.AckOpen("CONGRATULATIONS! YOU HAVE UNLOCKED ALL MODES", 5);
    }

    public void StorePackCheck()
    {
        // Rebuilds the badges from item ownership, so items gained outside the pack count too. All
        // three are required.
        if (Prefs.GetInt("BuyLeg3") == 1 && Prefs.GetInt("BuySaddle3") == 1 && Prefs.GetInt("BuyEye4") == 1)
        {
            Pack1Owned();
            Menu.SaddleBuybtn();
            Menu.EyeBuyBtn();
        }
        if (Prefs.GetInt("BuyHorse1") == 1)
        {
            Pack2Owned();
            Menu.HorsePanelBtn();
        }
    }

    void Pack1Owned()
    {
        pack1lock.SetActive(true);
        pack1unlock.SetActive(false);
    }

    /// <summary>
    /// Changes only the badge, not ownership. It is public because the all-horses offer in
    /// MenuStable also grants horse 1 and calls it.
    /// </summary>
    public void Pack2Owned()
    {
        pack2lock.SetActive(true);
        pack2unlock.SetActive(false);
    }

    /// <summary>Both modes are open: pack 3 is owned and its offer leaves the main panel.</summary>
    public void AllModesOwned()
    {
        pack3lock.SetActive(true);
        pack3unlock.SetActive(false);
        unlockAllModesBtn.SetActive(false);
        // Sets the count to its target whatever it was, so a stored 0 or 1 does not leave an owned
        // pack showing unfinished progress when the counters are next drawn.
        Prefs.SetInt("ModeUnlock", 2);
    }
}
