/*
 * Plays the main menu with adverts switched on and checks which interstitial comes up and when the
 * banners show or stay away. Each test opens its own MenuRun, acts through a button or a menu
 * method, lets the host advance, and then reads the flags of Ads_Manager or the advert the test
 * network is showing. Ads_Manager.Instance and MenuScript.appopenAd are static, so they are read
 * only while a run is open.
 */
using Gallop.Engine.Sdk;
using Gallop.Game.Menu;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.MainMenu;

public class AdvertPlacementTests
{
    [Fact]
    public void Interstitials_of_one_visit_alternate_starting_with_the_second_unit()
    {
        using var r = MenuRun.WithAds();
        var ads = Ads_Manager.Instance!;
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Both units must be ready before every turn, so that the choice shows the alternation
            // and not merely which unit had loaded.
            Assert.True(r.Host.RunUntil(() => ads.interstitial?.IsShowable == true && ads.interstitial2?.IsShowable == true, 5f));
            r.Menu.Interstitial();
            // Read while the advert is up, before it is closed.
            shown.Add(r.Network.Showing!.UnitId);
            r.CloseAdvert();
        }
        Assert.Equal(new[] { ads.interstitialID2, ads.interstitialID, ads.interstitialID2 }, shown);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("HorsesBtn")]
    [InlineData("StoreBtn")]
    public void The_bottom_left_banner_covers_no_control_of_the_main_panel_nor_of_the_pages_it_opens(string? page)
    {
        using var r = MenuRun.WithAds();
        // A null page stands for the main panel itself, with nothing opened over it.
        if (page != null) Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/" + page));
        // Despite "Top" in the method's name, the banner examined next is the one anchored at the
        // bottom left.
        Ads_Manager.Instance!.ShowSmallBannerTop();
        r.Host.Frame();
        var banner = r.Host.Get<Engine.UI.Panel>("Banner" + BannerAnchor.BottomLeft);
        Assert.True(banner.GameObject.ActiveInHierarchy);
        // An overlap needs both width and height, so a button that only touches the banner's edge
        // is not covered.
        var covered = r.World.Lifecycle.All<Engine.UI.Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.Name != "AdCloseButton")
            .Where(b => b.Rect.Intersect(banner.Rect) is { Width: > 0, Height: > 0 })
            .Select(b => b.GameObject.Name).ToList();
        Assert.Empty(covered);
    }

    [Fact]
    public void Only_the_first_entry_with_the_service_alive_tries_the_app_open_advert()
    {
        using var r = MenuRun.WithAds();
        // The first entry, made by WithAds, has already cleared the flag; the return from a level
        // must then show the small banner and no full-screen advert.
        Assert.False(MenuScript.appopenAd);
        r.ReturnFromLevel();
        Assert.Null(r.Network.Showing);
        Assert.True(Ads_Manager.Instance!.smallBannerShown);
    }

    [Fact]
    public void The_bottom_left_banner_stays_away_in_an_entry_where_it_was_declined()
    {
        using var r = MenuRun.WithAds();
        Ads_Manager.Instance!.HideSmallBannerTop();
        r.World.Scenes.LoadScene(SceneNames.Gameplay);
        r.Host.Run(0.2f);
        r.World.Scenes.LoadScene(SceneNames.MainMenu);
        r.Host.Frame();
        r.Host.Frame();
        r.Menu.BLAdAppear();
        // Waits so that a banner appearing late would be caught as well.
        r.Host.Run(1.2f);
        Assert.False(Ads_Manager.Instance!.smallBannerShown);
    }

    [Fact]
    public void An_acknowledgement_over_the_quit_prompt_leaves_the_banners_as_they_are()
    {
        using var r = MenuRun.WithAds();
        var ads = Ads_Manager.Instance!;
        Assert.True(r.Host.PressButton("LiveCanvas/mainmenu_panel/QuitBtn"));
        // Taken after the quit prompt has opened, so the comparisons cover only the
        // acknowledgement: once when it opens and once after it has closed by itself, within 3.1
        // seconds.
        bool large = ads.largeBannerShown, small = ads.smallBannerShown;
        r.Menu.AckOpen("CONGRATULATIONS! YOU HAVE GOT 100 COINS", 0);
        Assert.True(r.Menu.Ack.AckPanel2.ActiveSelf);
        Assert.Equal((large, small), (ads.largeBannerShown, ads.smallBannerShown));
        r.Host.Run(3.1f);
        Assert.False(r.Menu.Ack.AckPanel2.ActiveSelf);
        Assert.Equal((large, small), (ads.largeBannerShown, ads.smallBannerShown));
    }

    [Fact]
    public void A_level_launch_shows_the_large_banner_and_hides_it_with_the_scene_change()
    {
        using var r = MenuRun.WithAds();
        var ads = Ads_Manager.Instance!;
        // Without this wait the launch could come before the large banner or the interstitial has
        // loaded, and there would be nothing to show.
        Assert.True(r.Host.RunUntil(() => ads.LargeBannerOnceLoaded && ads.interstitial2?.IsShowable == true, 6f));
        r.Menu.LevelBtn1(0);
        Assert.True(ads.largeBannerShown);
        Assert.True(r.Host.RunUntil(() => r.Network.Showing != null, 1f));   // the interstitial at 0.5 s
        r.CloseAdvert();
        Assert.True(r.Host.RunUntil(() => r.Scene == SceneNames.Gameplay, 4f));
        // One more frame after the scene change, to let the banner be hidden.
        r.Host.Frame();
        Assert.False(ads.largeBannerShown);
    }
}
