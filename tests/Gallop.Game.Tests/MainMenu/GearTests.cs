/*
 * Plays the gear card of the stable: buying with coins, trying on, the owned note, and unlocking
 * by advert. Tests press buttons by path or call the menu's methods, then compare the stored
 * purchase with what the model and card show. Tab 0 is the saddle, 1 the eye band and 2 the leg
 * band, and a purchase is stored as 1 under a key made of the kind and item number, such as
 * BuyEye3.
 */
using Gallop.Game.Actors;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class GearTests
{
    /// <summary>
    /// Opens the stable from the main panel with the given coins already stored, so the gear card
    /// can be used at once.
    /// </summary>
    static MenuRun InStable(int coins)
    {
        var r = MenuRun.Direct(new Dictionary<string, object> { ["Coins"] = coins });
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        return r;
    }

    [Theory]
    [InlineData(250, 0, 1)]
    [InlineData(249, 249, 0)]
    public void Gear_costs_250_coins_and_exactly_250_is_enough(int coins, int left, int owned)
    {
        using var r = InStable(coins);
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/GearCard/Tabs/Tab1"));
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/GearCard/Item3"));
        // The chosen item is worn before it is paid for, in both rows.
        Assert.Same(GearMaterials.TextureEye[3], GearMaterials.MatEye.MainTexture);
        Assert.True(m.Gear.Modeleyeband.ActiveSelf);
        r.Host.PressButton("LiveCanvas/HorseSelectionPanel/GearCard/customBuyBtns/BuyGearCoinsBtn");
        // With 250 coins the purchase leaves 0; with 249 nothing is taken, the buy buttons stay
        // and the note about missing coins opens.
        Assert.Equal(left, r.Int("Coins"));
        Assert.Equal(owned, r.Int("BuyEye3"));
        Assert.Equal(owned == 0, m.Gear.customBuyBtns.ActiveSelf);
        Assert.Equal(owned == 0, m.Wallet.notenoughtCoin.ActiveSelf);
    }

    [Fact]
    public void The_owned_note_shows_for_an_owned_item_of_a_bought_horse_only()
    {
        using var r = InStable(0);
        var m = r.Menu;
        const string note = "LiveCanvas/HorseSelectionPanel/GearCard/OwnedNote";
        r.Host.Run(0.1f);
        Assert.False(r.Shown(note));        // nothing owned yet: the buy buttons show instead
        // Ownership is written straight to the store, as there are no coins to buy with; selecting
        // the saddle afterwards puts the owned item on show.
        r.Store.SetInt("BuySaddle0", 1);
        m.SelectSaddle(0);
        r.Host.Run(0.1f);
        Assert.True(r.Shown(note));
        m.NextHorse();                      // not bought: its gear waits under the lock
        r.Host.Run(0.1f);
        Assert.True(m.Stable.CustomizationLocked.ActiveSelf);
        Assert.False(r.Shown(note));
        m.PreviousHorse();
        r.Host.Run(0.1f);
        Assert.True(r.Shown(note));
    }

    [Fact]
    public void The_tab_on_show_is_worn_to_try_on_and_the_others_only_when_owned()
    {
        using var r = InStable(0);
        var m = r.Menu;
        m.SelectSaddle(2);                  // not owned
        Assert.True(m.Gear.Modelsaddle.ActiveSelf);
        m.CustomBtns(1);
        // Leaving the saddle tab takes the unowned saddle off, and coming back puts it on again to
        // try.
        Assert.False(m.Gear.Modelsaddle.ActiveSelf);
        Assert.True(m.Gear.Modeleyeband.ActiveSelf);
        m.CustomBtns(0);
        Assert.True(m.Gear.Modelsaddle.ActiveSelf);
        Assert.Equal("SADDLE", m.Gear.modeltext.Content);
        Assert.Equal("BUY SADDLE", m.Gear.claimModelTxt.Content);
    }

    [Fact]
    public void A_gear_advert_unlocks_the_shown_item_and_riding_confirms_only_owned_gear()
    {
        using var r = MenuRun.WithAds();
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        m.CustomBtns(2);
        m.SelectLeg(4);
        // Watching the advert grants the item on show, here leg band 4, without any coins.
        r.Watch(m.AdsGetaModel);
        Assert.Equal(1, r.Int("BuyLeg4"));
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED A LEGBAND", m.Ack.AckTxt1.Content);
        Assert.False(m.Gear.customBuyBtns.ActiveSelf);
        m.CustomBtns(0);                    // the saddle on show is not owned
        r.Host.Run(3.1f);                   // the acknowledgement closes
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/SelectHorseBtn"));
        // Only the leg band was unlocked, so it alone is confirmed for the ride; the saddle being
        // tried on is dropped.
        Assert.True(MenuScript.legactive);
        Assert.False(MenuScript.saddleactive);
        Assert.False(MenuScript.eyeactive);
        // The ride keeps the texture of the unlocked item, although another tab was open when the
        // horse was confirmed.
        Assert.Same(GearMaterials.TextureLeg[4], GearMaterials.MatLeg.MainTexture);
    }
}
