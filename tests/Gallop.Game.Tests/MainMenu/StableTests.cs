/*
 * Exercises the menu's horse stable: paging through the horses, and owning them by default, by
 * advert or by coins. The tests drive the menu's methods or press its real buttons, then compare
 * the stored keys with what the stable shows. Ownership lives in the BuyHorse keys, one number per
 * horse from 0 to 7, where 1 means owned. The last test counts visits, because the offer for all
 * horses interrupts the third one.
 */
using System.Globalization;
using Gallop.Game.Actors;

namespace Gallop.Game.Tests.MainMenu;

public class StableTests
{
    [Fact]
    public void Paging_wraps_both_ways_and_writes_the_shown_horse_at_once()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        // Stepping back from horse 0 lands on 7, the last one, and NextHorse below wraps from 7 to
        // 0.
        m.PreviousHorse();
        Assert.Equal(7, m.Stable.currentIndex1);
        // The index is stored while paging, before any select button is pressed.
        Assert.Equal(7, r.Int("currentSelectedHorse"));
        Assert.Same(HorseCoats.Coat(7), m.Stable.horse_materials.MainTexture);
        Assert.All(m.Stable.HairMaterials, h => Assert.Equal(HorseCoats.ManeColors[7], h.Color));
        Assert.Equal(m.Stable.horsePrice[7].ToString(CultureInfo.InvariantCulture), m.Stable.horsepriceTxt.Content);
        Assert.True(m.Stable.CustomizationLocked.ActiveSelf);
        m.NextHorse();
        Assert.Equal(0, m.Stable.currentIndex1);
        Assert.False(m.Stable.CustomizationLocked.ActiveSelf);
        Assert.True(m.Stable.SelectHorseBtn.ActiveSelf);
        // Assert.All passes on an empty list, so this count is what gives the colour checks their
        // force.
        Assert.Equal(2, m.Stable.HairMaterials.Count);
        Assert.All(m.Stable.HairMaterials, h => Assert.Equal(HorseCoats.ManeColors[0], h.Color));
    }

    [Fact]
    public void The_first_horse_is_owned_even_when_the_menu_is_entered_without_the_start_up()
    {
        // A stored 0 is seeded on purpose: entering the menu must overwrite it, not just fill in a
        // missing key.
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["BuyHorse0"] = 0 });
        Assert.Equal(1, r.Int("BuyHorse0"));
        Assert.True(r.Menu.Stable.SelectHorseBtn.ActiveSelf);
        Assert.False(r.Menu.Stable.CustomizationLocked.ActiveSelf);
    }

    [Fact]
    public void A_horse_bought_by_adverts_counts_up_to_its_target_and_the_all_horses_offer_needs_four()
    {
        using var r = MenuRun.WithAds();
        var m = r.Menu;
        m.NextHorse();
        m.NextHorse();                      // horse 2 needs two adverts
        Assert.Equal("0/2", m.Stable.adsText.Content);
        r.Watch(m.AdsGetaHorse);
        Assert.Equal("1/2", m.Stable.adsText.Content);
        // The first advert moves only the counter; ownership changes with the second.
        Assert.Equal(0, r.Int("BuyHorse2"));
        r.Watch(m.AdsGetaHorse);
        Assert.Equal(1, r.Int("BuyHorse2"));
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE", m.Ack.AckTxt1.Content);

        // Three adverts bring the counter to 3/4; the fourth, after the loop, grants the horses.
        for (int i = 1; i <= 3; i++)
        {
            r.Watch(m.AdsGetAllHorse);
            Assert.Equal(i + "/4", m.Stable.AllHorsesCounter.Content);
        }
        r.Watch(m.AdsGetAllHorse);
        // Horses 0 to 7, including 0 and 2, which were owned before the offer paid out.
        Assert.All(Enumerable.Range(0, 8), n => Assert.Equal(1, r.Int("BuyHorse" + n)));
        Assert.Equal(4, r.Int("AllHorsesAds"));
        Assert.False(m.Stable.unlockAllHorseBtn.ActiveSelf);
    }

    /// <summary>
    /// 1000 coins less 400 leave 600 and the horse; 399 fall one short, so neither coins nor
    /// ownership change.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 600, 1)]
    [InlineData(399, 400, 399, 0)]
    public void Coins_buy_the_shown_horse_only_when_they_cover_its_price(int coins, int price, int left, int owned)
    {
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["Coins"] = coins });
        var m = r.Menu;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/NextHorseBtn"));
        // Ties the price in the test data to the one on screen, so a changed price table fails
        // here and not in the sums below.
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), m.Stable.horsepriceTxt.Content);
        Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/BuyHorseCoinsBtn"));
        Assert.Equal(left, r.Int("Coins"));
        Assert.Equal(owned, r.Int("BuyHorse1"));
        Assert.Equal(owned == 0, m.Wallet.notenoughtCoin.ActiveSelf);
        // By now the warning must have gone by itself; in the bought case it was never up.
        r.Host.Run(1.6f);
        Assert.False(m.Wallet.notenoughtCoin.ActiveSelf);
    }

    [Fact]
    public void Every_third_visit_the_stable_clears_the_screen_for_the_all_horses_offer()
    {
        using var r = MenuRun.Direct();
        var m = r.Menu;
        for (int visit = 1; visit <= 3; visit++)
        {
            Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/HorsesBtn"));
            bool third = visit == 3;
            Assert.Equal(third, r.Shown("LiveCanvas/AllHorsesOfferPanel"));
            Assert.Equal(!third, m.Panels.TopBar.ActiveSelf);
            Assert.Equal(!third, m.Panels.HorseModel.ActiveSelf);
            // The offer hides the top bar and the horse model, so it has to be closed before the
            // next check can hold on the third visit.
            if (third) Assert.True(r.Host.PressButton("LiveCanvas/AllHorsesOfferPanel/Window/CloseBtn"));
            Assert.True(m.Panels.TopBar.ActiveSelf && m.Panels.HorseModel.ActiveSelf);
            // Going back shows the main panel again, whose button starts the next visit.
            Assert.True(r.Host.PressButton("LiveCanvas/HorseSelectionPanel/BackBtn"));
        }
    }
}
