/*
 * Follows the store's advert offers from the watched advert to the coins, items, counters and
 * message they produce. Most offers need two adverts: the first moves a counter such as 1/2, the
 * second pays. Watch plays an advert through the fixture, while the last test has no advert
 * service and calls the grant method by hand. That works because the amount is stored by the
 * button's method and read when the grant arrives, so the two calls must come in that order.
 */
namespace Gallop.Game.Tests.MainMenu;

public class StoreTests
{
    [Fact]
    public void Two_500_coin_store_adverts_pay_500_once_and_the_counter_starts_again()
    {
        using var r = MenuRun.WithAds(new Dictionary<string, object> { ["Coins"] = 40 });
        var m = r.Menu;
        r.Watch(() => m.AdsGetCoinsinStore(500));
        // The first advert leaves the 40 coins alone and opens no message panel.
        Assert.Equal(40, r.Int("Coins"));
        Assert.Equal("1/2", m.Offers.Coin500Counter.Content);
        Assert.False(m.Ack.AckPanel1.ActiveSelf);

        r.Watch(() => m.AdsGetCoinsinStore(500));
        // 40 + 500 = 540; paying for both adverts would give 1040.
        Assert.Equal(540, r.Int("Coins"));
        Assert.Equal("540", m.Wallet.CoinsText.Content);
        Assert.Equal("0/2", m.Offers.Coin500Counter.Content);
        // The stored counter goes back to 0 along with the label, so the next pair of adverts can
        // pay again.
        Assert.Equal(0, r.Int("coin500counter"));
        Assert.Equal("CONGRATULATIONS! YOU HAVE GOT 500 COINS", m.Ack.AckTxt1.Content);
    }

    /// <summary>
    /// The first row lacks horse 2 and gets it with the coins; the second owns it already, so only
    /// the coins are paid and the message leaves the horse out.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "CONGRATULATIONS! YOU HAVE GOT 100 COINS AND HAVE UNLOCKED A NEW HORSE")]
    [InlineData(1, 1, "CONGRATULATIONS! YOU HAVE GOT 100 COINS")]
    public void The_special_offer_pays_horse_2_the_first_time_and_coins_once_it_is_owned(int owned, int ownedAfter, string message)
    {
        using var r = MenuRun.WithAds(new Dictionary<string, object> { ["BuyHorse2"] = owned });
        var m = r.Menu;
        // At the menu's start the horse face gives way to the coins face once horse 2 is owned.
        Assert.Equal(owned == 1, m.Offers.unlockSpecialOfferBtn_coins.ActiveSelf);
        r.Watch(m.AdsSpecialOferUnlocked);
        Assert.Equal("1/2", m.Offers.SpecialOfferCounter.Content);
        Assert.Equal(0, r.Int("Coins"));
        r.Watch(m.AdsSpecialOferUnlocked);
        Assert.Equal(100, r.Int("Coins"));
        Assert.Equal(ownedAfter, r.Int("BuyHorse2"));
        Assert.Equal("0/2", m.Offers.SpecialOfferCounter.Content);
        Assert.Equal(message, m.Ack.AckTxt1.Content);
        // Both rows end on the coins face, since horse 2 is owned either way after the payout.
        Assert.True(m.Offers.unlockSpecialOfferBtn_coins.ActiveSelf);
        Assert.False(m.Offers.unlockSpecialOfferBtn_horse.ActiveSelf);
    }

    [Fact]
    public void The_limited_offer_pops_up_for_five_seconds_and_still_pays_after_it_closed()
    {
        using var r = MenuRun.WithAds();
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/StoreBtn"));
        Assert.True(m.Offers.LimitedOfferPanel.ActiveSelf);
        Assert.Equal("5", m.Offers.timer5Sec.Content);
        Assert.Equal("SECONDS LEFT", m.Offers.Timer5SecUnit!.Content);
        // The runs add up to 1.05, 4.05 and 5.15 seconds, each just past a whole second, so the
        // label has ticked to 4, then to 1, and at last the panel has closed.
        r.Host.Run(1.05f);
        Assert.Equal("4", m.Offers.timer5Sec.Content);
        r.Host.Run(3f);
        Assert.Equal("1", m.Offers.timer5Sec.Content);
        // The unit label turns singular at 1.
        Assert.Equal("SECOND LEFT", m.Offers.Timer5SecUnit.Content);
        r.Host.Run(1.1f);
        Assert.False(m.Offers.LimitedOfferPanel.ActiveSelf);

        // The panel is closed by now, so the advert is started by calling the method and not by
        // pressing its button.
        r.Watch(m.LimitedOfferAd);
        Assert.Equal("1/2", m.Offers.LimitedOfferCounter.Content);
        r.Watch(m.LimitedOfferAd);
        Assert.False(m.Offers.LimitedOfferPanel.ActiveSelf);
        Assert.Equal(50, r.Int("Coins"));
        foreach (var key in new[] { "BuyLeg2", "BuySaddle2", "BuyEye2", "BuyHorse2" }) Assert.Equal(1, r.Int(key));
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED UNLIMITED TIME OFFER", m.Ack.AckTxt1.Content);

        // Won once, it no longer pops up.
        r.Host.PressButton("LiveCanvas/StorePanel/Window/CloseBtn");
        r.Host.PressButton("LiveCanvas/mainmenu_panel/StoreBtn");
        Assert.False(m.Offers.LimitedOfferPanel.ActiveSelf);
    }

    [Fact]
    public void The_packs_pay_their_items_and_all_modes_take_two_adverts()
    {
        using var r = MenuRun.WithAds();
        var m = r.Menu;
        r.Watch(m.Pack1);
        Assert.Equal((1, 1, 1), (r.Int("BuyLeg3"), r.Int("BuySaddle3"), r.Int("BuyEye4")));
        // As with the modes pack, the lock object is switched on once the pack is owned and the
        // unlock object goes off.
        Assert.True(m.Store.pack1lock.ActiveSelf);
        Assert.False(m.Store.pack1unlock.ActiveSelf);
        r.Watch(m.Pack2);
        Assert.Equal(1, r.Int("BuyHorse1"));
        r.Watch(m.Pack3);
        // The modes pack differs from the first two: one advert only counts, and the modes stay
        // shut until the second.
        Assert.Equal(0, r.Int("Mode2Unlock"));
        Assert.Equal("1/2", m.Offers.StoreModesCounter.Content);
        r.Watch(m.Pack3);
        // The mode total in ModeUnlock reaches 2 together with the two single keys.
        Assert.Equal((1, 1, 2), (r.Int("Mode2Unlock"), r.Int("Mode3Unlock"), r.Int("ModeUnlock")));
        Assert.True(m.Modes.mode2Btn.Interactable && m.Modes.mode3Btn.Interactable);
        Assert.False(m.Store.unlockAllModesBtn.ActiveSelf);
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED ALL MODES", m.Ack.AckTxt1.Content);
    }

    [Theory]
    [InlineData("coin500counter", 2, 500)]     // already past its target: the next advert does not pay
    [InlineData("coin1kcounter", 3, 1000)]
    public void Offer_counters_pay_only_when_they_reach_their_target_exactly(string key, int past, int amount)
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { [key] = past, ["Coins"] = 7 });
        var m = r.Menu;
        // The button stores its amount (no advert service here, so nothing is shown); then the grant arrives.
        m.AdsGetCoinsinStore(amount);
        m.GetCoinAd1();
        Assert.Equal(7, r.Int("Coins"));
        // The counter still goes up, for instance from 2 to 3, and is not reset; payment hangs on
        // equality with the target, so a counter beyond it earns nothing while the 7 coins stay as
        // they were.
        Assert.Equal(past + 1, r.Int(key));
    }
}
