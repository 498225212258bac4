/*
 * Tests the horse-buying panel as it works inside the level scene, where no main menu is alive.
 * InLevel leaves the menu for the level scene, builds the panel on a fresh canvas and hands back
 * the panel, the coat material it paints and a list that grows by one with each call of the hide
 * callback. The tests then step through the horses and check saved keys, shown texts and the coat.
 */
using Gallop.Engine.Graphics;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Tests.MainMenu;

public class HorsePurchasingMenuTests
{
    /// <summary>The level scene's stable panel on a canvas of the level scene.</summary>
    static (HorsePurchasingMenu Panel, Material Coat, List<int> Hidden) InLevel(MenuRun r)
    {
        r.World.Scenes.LoadScene(SceneNames.Gameplay);
        // The frame lets the scene change go through before objects are created, so that the
        // canvas belongs to the level scene and not to the menu being left.
        r.Host.Frame();
        var canvas = r.World.Create("HurdleCanvas").AddComponent<Canvas>();
        var coat = new Material("PlayerCoat");
        var hidden = new List<int>();
        var p = HorsePurchasePanelBuilder.Build(canvas.Transform, coat, () => hidden.Add(1));
        r.Host.Frame();
        return (p, coat, hidden);
    }

    [Fact]
    public void The_first_horse_is_always_owned_there_and_a_coin_purchase_is_acknowledged()
    {
        // BuyHorse0 = 0 overrides the 1 that MenuRun seeds, so the first horse counts as owned
        // although the save says otherwise.
        using var r = MenuRun.Direct(new Dictionary<string, object> { ["BuyHorse0"] = 0, ["Coins"] = 500 });
        var (p, _, _) = InLevel(r);
        // The shown horse's name and the balance, as the menu's stable has them.
        string Shown(string name) => r.Host.Get("HurdleCanvas/HorsePurchasingMenu/" + name).GetComponent<Text>()!.Content;
        Assert.Equal(("HAZEL", "500"), (Shown("HorseName"), Shown("Coins/Amount")));
        p.HorsePanelBtn();
        Assert.True(p.SelectHorseBtn.ActiveSelf);
        p.NextHorse();
        Assert.False(p.SelectHorseBtn.ActiveSelf);
        Assert.True(r.Host.PressButton("HurdleCanvas/HorsePurchasingMenu/BuyHorseCoinsBtn"));
        // Horse 1 costs 400 coins, so 500 leaves 100.
        Assert.Equal(100, r.Int("Coins"));
        r.Host.Frame();
        Assert.Equal(("THUNDER", "100"), (Shown("HorseName"), Shown("Coins/Amount")));
        Assert.Equal(1, r.Int("BuyHorse1"));
        Assert.Equal("CONGRATULATIONS! YOU HAVE UNLOCKED A NEW HORSE", p.AckTxt2.Content);
        r.Host.Run(3.1f);
        Assert.False(p.AckPanel2.ActiveSelf);
    }

    [Fact]
    public void Leaving_on_a_horse_not_owned_puts_the_first_coat_back_and_keeps_the_key()
    {
        using var r = MenuRun.Direct();
        var (p, coat, hidden) = InLevel(r);
        p.PreviousHorse();
        // Stepping back from horse 0 wraps round to horse 7, and the key follows the shown horse
        // even when it is not owned.
        Assert.Equal(7, r.Int("currentSelectedHorse"));
        Assert.Same(HorseCoats.Coat(7), coat.MainTexture);
        p.BackBtnClicked();
        Assert.Same(HorseCoats.Coat(0), coat.MainTexture);
        // Leaving resets the coat but not the key, so the key may name a horse the player does not
        // own.
        Assert.Equal(7, r.Int("currentSelectedHorse"));
        Assert.Single(hidden);
    }

    [Fact]
    public void A_horse_advert_pays_the_level_panel_when_no_menu_is_alive()
    {
        using var r = MenuRun.WithAds();
        var (p, _, _) = InLevel(r);
        // With no menu instance, the reward has to find its way to the level's panel.
        Assert.Null(MenuScript.instance);
        p.NextHorse();                      // horse 1 needs two adverts
        r.Watch(p.AdsGetaHorse);
        Assert.Equal(1, r.Int("Horse1Ads"));
        Assert.Equal("1/2", p.adsText.Content);
    }
}
